/// <summary>The bundle folders inside the package and among the saved data.</summary>
public static class BundlePath
{
    public static readonly string bundleConfig = "GameAssetBundle";
    public static readonly string packagePath = $"{Host.ProgramFolder}/StreamingAssets/{bundleConfig}";
    public static readonly string cachedPath = $"{Host.DataFolder}/{bundleConfig}";
    public static readonly string downloadPath = $"jar:file://{Host.ProgramFolder}!/assets/{bundleConfig}/";
}
