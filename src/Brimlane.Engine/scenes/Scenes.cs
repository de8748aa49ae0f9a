namespace Brimlane.Engine;

/// <summary>The scenes that can be loaded by name, and the objects of the one that is open.</summary>
public static class Scenes
{
    // Parting hooks may make or detach objects, which belong to the old scene too. One that keeps doing so is let be.
    const int ClearingPasses = 4;

    static readonly Dictionary<string, Action> Builders = [];
    static readonly Queue<(string Name, bool IsAdditive, Operation Operation)> Loads = [];

    /// <summary>Raised between the old scene's end and the new one's start, to reset what is set for each scene.</summary>
    public static event Action? Cleared;

    public static string Current { get; private set; } = "";

    /// <summary>A load in the background has been asked for and has not happened yet.</summary>
    public static bool IsLoading => Loads.Count > 0;

    /// <summary>
    /// Whether a switch of scenes is under way behind a loading page, which whoever switches says. Until it ends, what
    /// the new scene is to hold may lie only in pools and loaded assets, and the start of play waits on it.
    /// </summary>
    public static bool IsSwitching { get; set; }

    public static IEnumerable<string> Names => Builders.Keys;

    public static IReadOnlyList<SceneObject> RootObjects => Roots;

    internal static List<SceneObject> Roots { get; } = [];

    /// <param name="build">Makes the scene's objects, which wake together when it returns.</param>
    public static void Register(string name, Action build) => Builders.Add(name, build);

    /// <summary>Replaces the open scene at once, or adds to it.</summary>
    public static void Load(string name, bool additive = false)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene \"{name}\".");
            return;
        }

        if (!additive)
        {
            Clear();
            Current = name;
        }

        Log.Guard(() => Assembling.Inertly(() =>
        {
            build();
            return name;
        }));
    }

    /// <summary>Loads at the start of a coming frame, one scene to a frame.</summary>
    public static Operation LoadInBackground(string name, bool additive = false)
    {
        var operation = new Operation();
        Loads.Enqueue((name, additive, operation));
        return operation;
    }

    internal static void AdvanceLoads()
    {
        if (Loads.TryDequeue(out var load))
        {
            Load(load.Name, load.IsAdditive);
            load.Operation.Complete();
        }
    }

    static void Clear()
    {
        for (var pass = 0; pass < ClearingPasses; pass++)
        {
            Destruction.Destroy(Roots.FindAll(root => !root.IsKept));
        }

        Cleared?.Invoke();
    }
}
