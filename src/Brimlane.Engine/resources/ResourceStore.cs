namespace Brimlane.Engine;

/// <summary>Every asset that can be asked for by path. An asset is made when it is first loaded.</summary>
public static class ResourceStore
{
    static readonly Dictionary<string, Func<Asset>> Recipes = [];
    static readonly Dictionary<string, Asset> Loaded = [];

    public static IEnumerable<string> Paths => Recipes.Keys;

    /// <summary>What has been loaded and not let go of since: the assets that the open scene asked for.</summary>
    internal static IEnumerable<Asset> Held => Loaded.Values.Where(asset => asset.IsPresent());

    public static void Register(string path, Func<Asset> recipe) => Recipes.Add(path, recipe);

    public static void RegisterTemplate(string path, Func<SceneObject> recipe) =>
        Register(path, () => new Template(recipe));

    /// <summary>The asset at the path, named after its last part; none when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        if (!Loaded.GetValueOrDefault(path).IsPresent() && Recipes.TryGetValue(path, out var recipe))
        {
            var asset = Loaded[path] = recipe();
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
            asset.OnLoaded();
        }

        return Loaded.GetValueOrDefault(path) as T;
    }

    /// <summary>Lets go of an asset. Those who hold it may go on using it; the next load runs its recipe again.</summary>
    public static void Unload(Asset asset)
    {
        foreach (var (path, _) in Loaded.Where(entry => entry.Value == asset).ToList())
        {
            Loaded.Remove(path);
        }
    }

    /// <summary>Lets go of every asset, so that those which nothing refers to can be collected.</summary>
    public static Operation UnloadUnused()
    {
        Loaded.Clear();
        var operation = new Operation();
        operation.Complete();
        return operation;
    }
}
