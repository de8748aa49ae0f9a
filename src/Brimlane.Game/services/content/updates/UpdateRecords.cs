/// <summary>An entry of an asset list, as far as the updater compares it.</summary>
public record AssetVersionInfo(string mGUID, string mMd5, int mAssetSize);

/// <summary>The version of the program that the update server offers, and where to get it.</summary>
public record ApkVersionFile(string version = "", bool forceUpdate = false, int size = 0, string updateAddress = "");

/// <summary>The names of the events around a load.</summary>
public static class AppEvents
{
    public const string Loading = "Loading";
    public const string EndLoad = "EndLoad";
}
