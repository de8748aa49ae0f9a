using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>The folder that the pictures go into.</summary>
sealed class Album(GameWindow window, string folder)
{
    public string Folder => folder;

    /// <summary>Takes the next frame, as a player would see it.</summary>
    public void Take(string name) => FrameLoop.Step(Frames.Length, () => Save(name));

    /// <summary>Takes the next frame with the pages hidden.</summary>
    public void TakeBare(string name) => TakeWithout(name, Player.ActiveObjects());

    /// <summary>Takes a page that is never shown by itself, with the others hidden.</summary>
    public void TakeAlone(string name, string page) => TakeWithout(
        $"page-{name}",
        Player.ActiveObjects().Except(Player.Shown(page).Single().SelfAndDescendants(includeInactive: false)));

    /// <summary>Waits for a page to open and to settle, and takes it.</summary>
    public void TakePage(string name, string page, float settling = 1)
    {
        Player.WaitUntil(() => Player.IsShown(page), what: page);
        Player.Wait(settling);
        Take($"page-{name}");
    }

    /// <summary>Gives the window another shape, for the pictures that follow.</summary>
    public void Resize(int width, int height) => window.Resize(width, height);

    void TakeWithout(string name, IEnumerable<SceneObject> hidden) => FrameLoop.Step(Frames.Length, () =>
    {
        var widgets = hidden.Select(found => found.Get<Widget>()).OfType<Widget>()
            .Where(widget => widget.Enabled).ToList();
        widgets.ForEach(widget => widget.Enabled = false);
        Save(name);
        widgets.ForEach(widget => widget.Enabled = true);
    });

    void Save(string name)
    {
        var file = Path.Combine(folder, name + ".png");
        window.SavePicture(file);
        Console.WriteLine($"{file}: {window.Counts.Calls} calls, {window.Counts.Triangles} triangles");
    }
}
