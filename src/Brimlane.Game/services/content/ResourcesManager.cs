/// <summary>Loads assets by resource path through a cache, and loads scenes one at a time.</summary>
public partial class ResourcesManager : TUGlobalSingleton<ResourcesManager>
{
    bool mInit;
    AssetInfoManager mAssetInfoManager = null!;

    /// <summary>The text of a file in the folder of downloaded content, or none.</summary>
    public static string? Open(string path)
    {
        var file = ResourceCommon.GetPersistPath(path);
        if (File.Exists(file))
        {
            return File.ReadAllText(file);
        }

        Logger.E("file not exists!");
        return null;
    }

    public void Init()
    {
        mAssetInfoManager = new AssetInfoManager();
        mInit = true;
    }

    public T? LoadImmediate<T>(string path) where T : Asset => ResourceCommon.isUseAssetBundle
        ? mAssetInfoManager.LoadObjectFromAssetBundle<T>(
            mAssetInfoManager.GetAssetInfoByPath(AssetInfo.PathOf<T>(path)))
        : mAssetInfoManager.LoadObjectFromResources<T>(path);

    public void Release<T>(string path) where T : Asset
    {
        if (ResourceCommon.isUseAssetBundle)
        {
            mAssetInfoManager.ReleaseAssetBundleAsset(AssetInfo.PathOf<T>(path));
        }
        else
        {
            mAssetInfoManager.ReleaseResourceAsset(path);
        }
    }

    /// <returns>The engine's unloading of what is no longer used, for a routine to wait on.</returns>
    public Operation ReleaseAll()
    {
        if (ResourceCommon.isUseAssetBundle)
        {
            mAssetInfoManager.ReleaseAssetBundleAllAsset();
        }
        else
        {
            mAssetInfoManager.ReleaseResourceAllAsset();
        }

        return ResourceStore.UnloadUnused();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Init();
    }
}
