namespace rV.Engine.GameObjects;

/// <summary>Finds scene objects and components, making them where they are missing.</summary>
public static class GameObjectExtensions
{
    public static T GetComponentOrNew<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    public static Component GetComponentOrNew(this SceneObject go, Type type) =>
        go.Components.FirstOrDefault(type.IsInstanceOfType) ?? go.Add(type);

    /// <summary>A type that must be added is looked up among the game's and then among the engine's.</summary>
    public static Component GetComponentOrNew(this SceneObject go, string typeName)
    {
        var engine = typeof(Component);
        return go.Components.FirstOrDefault(component => component.GetType().Name == typeName)
            ?? go.GetComponentOrNew(Type.GetType(typeName)
                ?? engine.Assembly.GetType($"{engine.Namespace}.{typeName}", throwOnError: true)!);
    }

    public static SceneObject FindOrNew(string name, SceneObject? obj = null) =>
        obj.IsPresent() ? obj : SceneObject.FindActive(name) ?? new SceneObject(name);

    /// <summary>The parent's descendant at the path, or else a new child with the name.</summary>
    public static SceneObject FindOrNew(string name, string path, SceneObject parent)
    {
        if (parent.Find(path) is { } found)
        {
            return found;
        }

        var made = new SceneObject(name);
        made.Transform.SetParent(parent.Transform);
        return made;
    }

    /// <summary>Finds an object by name, using the list as a cache. A miss is added to it too.</summary>
    public static SceneObject? GetGameObject(string name, List<SceneObject?> list)
    {
        if (name != "" && list.Find(entry => entry.IsPresent() && entry.Name == name) is { } cached)
        {
            return cached;
        }

        list.Add(SceneObject.FindActive(name));
        return list[^1];
    }

    public static string GetFullPath(this SceneObject go) =>
        go.Transform.Parent is { } parent ? $"{parent.Object.GetFullPath()}/{go.Name}" : go.Name;

    public static SceneObject? FindByPath(string path) => path.Split('/', 2) is [var root, var rest]
        ? SceneObject.FindActive(root)?.Find(rest)
        : SceneObject.FindActive(path);

    /// <summary>Destroys the object after some seconds of real time.</summary>
    public static void DestroyDelay(this SceneObject go, float delay) =>
        Handler.Instance.HandleDelay(go.Destroy, delay, isRealTime: true);
}
