/*
 * Boots the game, collects the names from NamedContent, and passes them kind by kind to Check,
 * which runs one test and records at most one fault for it. Templates and pages are instantiated,
 * and the sprites found inside them become checks of their own. The caller reads Count and Faults
 * after Run.
 */
namespace Brimlane.Playtest;

/// <summary>Puts every named piece of content through the real loader, and goes on after a fault.</summary>
sealed class ContentCheck
{
    /// <summary>
    /// Holds the label of each check begun, passed or not, which makes it both the guard against
    /// repeats and the count.
    /// </summary>
    readonly HashSet<string> done = [];

    public int Count => done.Count;

    public List<string> Faults { get; } = [];

    public void Run()
    {
        Player.Prepare();
        Check("the garage", () =>
        {
            Player.Boot();
            return true;
        });

        var named = new NamedContent();
        foreach (var path in named.Templates)
        {
            Check($"template {path}", () => IsWhole(Load<Template>(path)?.Instantiate(), path));
        }

        named.Textures.ForEach(path => Check($"texture {path}", () =>
        {
            using var picture = Load<Texture>(path)?.Rasterise();
            return picture is not null;
        }));
        named.Materials.ForEach(path => Check($"material {path}", () => Load<Material>(path) is not null));
        named.Sounds.ForEach(path => Check($"sound {path}", () => Load<SoundClip>(path)?.Samples.Length > 0));
        named.Sprites.ForEach(name => CheckSprite(name, "the game"));
        WakePages();
        // A load that returns quietly but leaves another scene current is a fault too.
        named.SceneNames.ForEach(name => Check($"scene {name}", () =>
        {
            Scenes.Load(name);
            return Scenes.Current == name;
        }));
    }

    static T? Load<T>(string path) where T : Asset => ResourcesManager.Singleton.LoadImmediate<T>(path);

    /// <summary>A page finds its widgets when it wakes, and raises an error for a path that leads nowhere.</summary>
    void WakePages()
    {
        foreach (var page in NamedContent.Pages())
        {
            Check($"page {page.name}", () =>
            {
                // Awake is called by hand below, so the page's root, transform and effect item
                // must be filled in first.
                var root = page.gameObjectCached = Load<Template>(page.prefabName)!.Instantiate();
                (page.transformCached, page.effectItem) = (root.Transform, root.GetOrAdd<UIEffectItem>());
                page.Awake();
                return IsWhole(root, page.prefabName);
            });
        }
    }

    /// <summary>
    /// Destroys the copy it is given, so callers must not use it afterwards. A null copy, from a
    /// template that did not load, is not whole.
    /// </summary>
    bool IsWhole(SceneObject? copy, string path)
    {
        foreach (var sprite in copy?.GetAllInChildren<Sprite>(includeInactive: true) ?? [])
        {
            if (!string.IsNullOrEmpty(sprite.SpriteName))
            {
                CheckSprite(sprite.SpriteName, path);
            }
        }

        // A copy without any mesh passes, as a page of sprites does; a mesh that is there needs a
        // material and at least one index.
        var isWhole = copy?.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .All(part => part is { Material: not null, Mesh.Indices.Length: > 0 });
        copy?.DestroyNow();
        return isWhole == true;
    }

    /// <summary>
    /// A sprite is looked up once, so a missing one is reported with the first user that named it.
    /// </summary>
    void CheckSprite(string name, string user) =>
        Check($"sprite {name}", () => Atlas.Default.Find(name) is not null, $"named by {user}");

    /// <summary>
    /// The hint is the fault's text when a test fails without logging an error.
    /// </summary>
    void Check(string what, Func<bool> isSound, string hint = "not there or incomplete")
    {
        if (done.Add(what))
        {
            var isPassed = false;
            Log.Guard(() => isPassed = isSound());
            // A logged error counts even if the test returned true, and its first line is
            // preferred to the hint. Taking the errors here also keeps them from being blamed on
            // the next check.
            if ((Logged.TakeErrors().FirstOrDefault()?.Split('\n')[0] ?? (isPassed ? null : hint)) is { } fault)
            {
                Faults.Add($"{what}: {fault}");
            }
        }
    }
}
