using System.Reflection;

/// <summary>The switches, file names and addresses that the asset list and the content updater share.</summary>
public static partial class ResourceCommon
{
    const string PackageName = "Project.apk";

    /// <summary>Loads go to downloaded asset bundles, not to the resource store.</summary>
    public static bool isUseAssetBundle = false;

    /// <summary>Content files arrive packed with LZMA.</summary>
    public static bool isAssetCompress = true;

    /// <summary>Content comes from the update server, not from the package's own bundle folder.</summary>
    public static bool isAssetOnServer = false;

    /// <summary>The scheme and host of the update server, as the build was told.</summary>
    public static string serverHost = typeof(ResourceCommon).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "UpdateServerHost").Value!.TrimEnd('/');

    public static string buildTarget = "Android";
    public static string assetbundleFileSuffix = ".bytes";
    public static string apkVersionFileName = "Apk_version";
    public static string assetInfoFileName = "Asset_info";

    public static string build_assetbundleFilePath => buildTarget switch
    {
        "Android" => StreamingAssetsPath + "AssetBundles/Android/",
        "iPhone" => StreamingAssetsPath + "AssetBundles/Iphone/",
        "StandaloneWindows" => StreamingAssetsPath + "AssetBundles/Windows/",
        _ => "",
    };

    public static string StreamingAssetsPath => Host.Platform switch
    {
        Platform.IPhone => $"file://{Host.ProgramFolder}/Raw/",
        Platform.Android => $"jar:file://{Host.ProgramFolder}!/assets/",
        _ => $"file://{Host.ProgramFolder}/StreamingAssets/",
    };

    public static string PersistPath => $"{Host.DataFolder}/AssetBundles/";

    public static string _mServerAssetPath =>
        isAssetOnServer ? serverHost + "/AssetBundles/Android/" : build_assetbundleFilePath;

    public static string ApkAddress => GetServerPath(PackageName);

    public static string ApkVersionAddress => GetServerPath(GetApkVersionFileName(isSuffix: true));

    public static string GetApkVersionFileName(bool isSuffix) => WithSuffix(apkVersionFileName, isSuffix);

    public static string GetAssetInfoFileName(bool isSuffix) => WithSuffix(assetInfoFileName, isSuffix);

    public static string GetServerPath(string path) => _mServerAssetPath + path;

    public static string GetPersistPath(string filename) => PersistPath + filename;

    static string WithSuffix(string name, bool isSuffix) => isSuffix ? name + assetbundleFileSuffix : name;
}
