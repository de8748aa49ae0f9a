using System.Collections;
using System.Xml.Linq;

/// <summary>One entry of the asset list, with its bundle and asset while they are loaded.</summary>
public class AssetInfo
{
    /// <summary>The asset's project path, as <see cref="PathOf"/> forms it.</summary>
    public string mPath = "";
    public string mName = "";
    public string mSuffix = "";

    /// <summary>Also the name of the content file.</summary>
    public string mAssetGUID = "";
    public int mLevel;
    public int mSize;

    /// <summary>The guids of the bundles that this one needs directly.</summary>
    public readonly List<string> mDependencys = [];

    public Asset? mAsset;
    public Bundle? mAssetBundle;
    public int mReferenceCount;

    string ContentFile => ResourceCommon.GetPersistPath(mAssetGUID + ResourceCommon.assetbundleFileSuffix);

    public static string PathOf<T>(string resourcePath) =>
        $"Assets/Resources/{resourcePath}{GetAssetSuffixByType(typeof(T))}";

    public static string GetAssetSuffixByType(Type type) =>
        type == typeof(Template) ? ".prefab"
        : type == typeof(Material) ? ".mat"
        : type == typeof(Texture) ? ".tga"
        : type == typeof(SoundClip) ? ".ogg"
        : "";

    public void Import(XElement element)
    {
        mPath = element.Text("path");
        mName = element.Text("name");
        mSuffix = element.Text("suffix");
        mAssetGUID = element.Text("guid");
        mLevel = element.Number("level");
        mSize = element.Number("size");
        if (element.Text("depency") is { Length: > 0 } guids)
        {
            mDependencys.AddRange(guids.Split(','));
        }
    }

    public void LoadAssetBundle()
    {
        mReferenceCount++;
        if (!mAssetBundle.IsPresent())
        {
            GetAssetBundleFromFile();
        }
    }

    public void GetAssetBundleFromFile()
    {
        if (File.Exists(ContentFile))
        {
            mAssetBundle = Bundle.FromFile(ContentFile);
        }
    }

    public IEnumerator LoadAssetBundleAsync()
    {
        mReferenceCount++;
        return GetAssetBundleFromBytes();
    }

    public IEnumerator GetAssetBundleFromBytes()
    {
        if (!File.Exists(ContentFile))
        {
            yield break;
        }

        var load = Bundle.FromBytesInBackground(File.ReadAllBytes(ContentFile));
        yield return load;
        mAssetBundle = load.Bundle;
    }

    public void Load<T>() where T : Asset
    {
        if (!mAsset.IsPresent())
        {
            mAsset = mAssetBundle?.Load<T>(mPath);
        }
    }

    /// <summary>
    /// With true, takes back one load, and with the last of them drops the bundle and its asset. With false, drops
    /// the bundle alone, whatever the count.
    /// </summary>
    public Asset? UnloadAssetBundle(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            if (mReferenceCount == 0 || --mReferenceCount > 0)
            {
                return mAsset;
            }

            mAsset = null;
        }

        mAssetBundle?.Unload(unloadAllLoadedObjects);
        mAssetBundle = null;
        return mAsset;
    }
}
