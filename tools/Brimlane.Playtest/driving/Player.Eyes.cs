namespace Brimlane.Playtest;

public static partial class Player
{
    /// <summary>The names of the pages on screen, such as "mainpanel".</summary>
    public static string[] OpenPages =>
    [
        .. ActiveObjects()
            .Where(found => found.Get<Panel>() is not null && found.Name.EndsWith(Template.CloneSuffix))
            .Select(page => page.Name[..^Template.CloneSuffix.Length]),
    ];

    /// <summary>Whether an active object has this name, or a path that ends so.</summary>
    public static bool IsShown(string path) => Shown(path).Any();

    public static bool CanTap(string path) => Shown(path).Any(WidgetProbe.Reaches);

    /// <summary>What the label at a path, or the first one below it, says, without its colour markup.</summary>
    public static string Text(string path) =>
        Shown(path).Select(found => found.GetInChildren<Label>()).FirstOrDefault(label => label is not null)?.PlainText
        ?? throw new PlayException($"No label shows at \"{path}\".");

    /// <summary>The active objects with this name, or with a path that ends so; "(Clone)" need not be written.</summary>
    public static IEnumerable<SceneObject> Shown(string path)
    {
        var names = path.Split('/');
        return ActiveObjects().Where(found => EndsWith(found.Transform, names));
    }

    static bool EndsWith(Transform? place, ReadOnlySpan<string> names) =>
        names.IsEmpty
        || (place?.Name.Replace(Template.CloneSuffix, "") == names[^1] && EndsWith(place.Parent, names[..^1]));

    public static IEnumerable<SceneObject> ActiveObjects() => Scenes.RootObjects
        .Where(root => root.IsActive)
        .SelectMany(root => root.SelfAndDescendants(includeInactive: false));
}
