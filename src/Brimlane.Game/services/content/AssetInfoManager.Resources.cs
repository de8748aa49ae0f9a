/// <summary>Holds what has been loaded: the cache over the resource store, and the asset bundles.</summary>
public partial class AssetInfoManager
{
    // A path that the store does not have is remembered too, so that it is asked for only once.
    readonly Dictionary<string, Asset?> mResourcesPrefabDic = [];

    public T? LoadObjectFromResources<T>(string path) where T : Asset
    {
        if (!mResourcesPrefabDic.TryGetValue(path, out var asset))
        {
            asset = mResourcesPrefabDic[path] = ResourceStore.Load<T>(path);
        }

        return asset as T;
    }

    public void ReleaseResourceAsset(string path)
    {
        if (mResourcesPrefabDic.Remove(path, out var asset) && asset is not (null or Template))
        {
            ResourceStore.Unload(asset);
        }
    }

    public void ReleaseResourceAllAsset() => mResourcesPrefabDic.Clear();
}
