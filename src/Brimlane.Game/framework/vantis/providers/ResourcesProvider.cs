/// <summary>Loads and copies assets straight from the resource store. It has no actions and cannot be made.</summary>
public partial class ResourcesProvider : AbsProvider
{
    public const string PROVIDER_RESOURCES = "PROVIDER_RESOURCES";
    public const string ACTION_RESOURCES_INSERT = "ACTION_RESOURCES_INSERT";

    public static Asset? Load(string path) => Load<Asset>(path);

    public static T? Load<T>(string path) where T : Asset => ResourceStore.Load<T>(path);

    /// <summary>The template's own component: later copies follow what is changed on it.</summary>
    public static T? LoadComponent<T>(string path) where T : Component => Load<Template>(path)?.Original.Get<T>();

    public static void LoadAsync(string path, Action<Asset?> onLoaded) => LoadAsync<Asset>(path, onLoaded);

    /// <summary>A local asset is delivered before this returns, and a missing one never.</summary>
    public static void LoadAsync<T>(string path, Action<T?> onLoaded) where T : Asset =>
        NewObjectLoader(path).Load(onLoaded);

    public static void InstantiateAsync(string path, Action<Entity?> onLoaded) =>
        InstantiateAsync<Entity>(path, onLoaded);

    public static void InstantiateAsync<T>(string path, Action<T?> onLoaded) where T : Entity =>
        LoadAsync(path, asset => onLoaded(CopyOf(asset, path) as T));

    public static Entity Instantiate(string path) => CopyOf(Load(path), path);

    public static T? Instantiate<T>(string path) where T : Entity => Instantiate(path) as T;

    public static Component? InstantiateComponent(string path, Type type) =>
        ComponentOf((SceneObject)Instantiate(path), type);

    public static T? InstantiateComponent<T>(string path) where T : Component =>
        (T?)InstantiateComponent(path, typeof(T));

    /// <summary>Copies an object in place, under the same parent, and returns a component of the copy.</summary>
    public static Component? InstantiateComponent(SceneObject orig, Type type)
    {
        var copy = orig.Copy();
        copy.Transform.SetParent(orig.Transform.Parent, keepWorld: false);
        return ComponentOf(copy, type);
    }

    public static T? InstantiateComponent<T>(SceneObject orig) where T : Component =>
        (T?)InstantiateComponent(orig, typeof(T));

    public static void Unload(Asset assetToUnload) => ResourceStore.Unload(assetToUnload);

    public static void UnloadUnusedAssets() => ResourceStore.UnloadUnused();

    protected override void RegisterActions() =>
        throw new NotImplementedException("Only the static helpers of this class are of use.");

    static Component? ComponentOf(SceneObject go, Type type) => go.Components.FirstOrDefault(type.IsInstanceOfType);

    static Entity CopyOf(Asset? asset, string path) =>
        asset?.Duplicate() ?? throw new ArgumentException($"There is nothing to copy at \"{path}\".");
}
