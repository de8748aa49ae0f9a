/*
 * Keeps the entries of the asset list in two tables, by path for callers and by guid for the links
 * between entries. Both tables hold the same AssetInfo objects, so a bundle and its reference
 * count are shared by all that need it. Loading and unloading go through DependenciesOf first and
 * then the entry itself.
 */
using System.Collections;

// The asset list, and the loading and unloading of its bundles together with those they need.
public partial class AssetInfoManager
{
    readonly Dictionary<string, AssetInfo> mPathAssetInfos = [];
    readonly Dictionary<string, AssetInfo> mGUIDAssetInfos = [];

    public AssetInfoManager()
    {
        if (ResourceCommon.isUseAssetBundle)
        {
            LoadAssetInfoFileXml();
        }
    }

    public void LoadAssetInfoFileXml()
    {
        // Without a stored list both tables stay empty, and lookups give null.
        if (ResourcesManager.Open(ResourceCommon.GetAssetInfoFileName(isSuffix: true)) is not { } text)
        {
            return;
        }

        foreach (var element in ContentXml.RootOf(text).Elements())
        {
            var info = new AssetInfo();
            info.Import(element);
            // The guid becomes part of a file path, so a refused entry enters neither table, and
            // entries that depend on it go on without it.
            if (!ContentXml.AcceptGuid(info.mAssetGUID))
            {
                continue;
            }

            mPathAssetInfos.Add(info.mPath, info);
            mGUIDAssetInfos.Add(info.mAssetGUID, info);
        }
    }

    public AssetInfo? GetAssetInfoByPath(string path) => mPathAssetInfos.GetValueOrDefault(path);

    public AssetInfo? GetAssetInfoByGUID(string guid) => mGUIDAssetInfos.GetValueOrDefault(guid);

    public int GetAllAssetSize(AssetInfo info) => info.mSize + DependenciesOf(info).Sum(needed => needed.mSize);

    public void LoadAssetBundle(AssetInfo info, ref int loadSize)
    {
        LoadDependencyAssetBundle(info, ref loadSize);
        info.LoadAssetBundle();
        loadSize += info.mSize;
    }

    public void LoadDependencyAssetBundle(AssetInfo info, ref int loadSize)
    {
        foreach (var needed in DependenciesOf(info))
        {
            needed.LoadAssetBundle();
            loadSize += needed.mSize;
        }
    }

    /// <summary>Loads the dependencies now. The caller runs the routine and then adds the scene's own size.</summary>
    public IEnumerator LoadSceneAssetBundle(AssetInfo info, ref int loadSize)
    {
        LoadDependencyAssetBundle(info, ref loadSize);
        // The reference count rises at this call; the file is read only once the routine runs.
        return info.LoadAssetBundleAsync();
    }

    public Asset? UnLoadAssetBundle(AssetInfo info, bool unloadAllLoadedObjects)
    {
        UnloadDependencyAssetBundle(info, unloadAllLoadedObjects);
        return info.UnloadAssetBundle(unloadAllLoadedObjects);
    }

    public void UnloadDependencyAssetBundle(AssetInfo info, bool unloadAllLoadedObjects)
    {
        foreach (var needed in DependenciesOf(info))
        {
            needed.UnloadAssetBundle(unloadAllLoadedObjects);
        }
    }

    /// <summary>The entry's asset. Its bundles are held only for as long as it takes to load it.</summary>
    public T? LoadObjectFromAssetBundle<T>(AssetInfo? info) where T : Asset
    {
        // An asset still present is returned as it is, with no bundle opened and no count added.
        if (info is not null && !info.mAsset.IsPresent())
        {
            var loadSize = 0;
            LoadAssetBundle(info, ref loadSize);
            info.Load<T>();
            // False closes the bundles but leaves the asset and the counts, which
            // ReleaseAssetBundleAsset takes back later.
            UnLoadAssetBundle(info, unloadAllLoadedObjects: false);
        }
        return info?.mAsset as T;
    }

    public void ReleaseAssetBundleAsset(string path)
    {
        if (GetAssetInfoByPath(path) is { } info)
        {
            UnLoadAssetBundle(info, unloadAllLoadedObjects: true);
        }
        else
        {
            Debugger.LogError("AssetBundle can't find asset!!!");
        }
    }

    /// <summary>
    /// Takes one count from each entry and one more for each entry that needs it; a count already
    /// at zero stays there, so the order of entries does not matter.
    /// </summary>
    public void ReleaseAssetBundleAllAsset()
    {
        foreach (var info in mPathAssetInfos.Values)
        {
            UnLoadAssetBundle(info, unloadAllLoadedObjects: true);
        }
    }

    /// <summary>
    /// Direct dependencies only, not theirs in turn. Guids missing from the list are skipped alike
    /// in sizing, loading and unloading, which keeps the counts matched.
    /// </summary>
    IEnumerable<AssetInfo> DependenciesOf(AssetInfo info) =>
        info.mDependencys.Select(GetAssetInfoByGUID).OfType<AssetInfo>();
}
