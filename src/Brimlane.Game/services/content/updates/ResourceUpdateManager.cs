using zq.SDK;

/// <summary>
/// Keeps the program and its content in step with the update server. With the same version on offer it updates the
/// content; with another that is forced it fetches the new package.
/// </summary>
public partial class ResourceUpdateManager : TUSingleton<ResourceUpdateManager>
{
    public string? mCurVersion;
    public ApkVersionFile mApkVersionFile = new();
    public bool mComplete;

    /// <summary>The latest status.</summary>
    public string message = "init";

    /// <summary>How far the package has come, from 0 to 1.</summary>
    public float apk_progress;

    public Action? OnUpdateComplete;

    /// <summary>The version is being checked or the package fetched.</summary>
    public bool isUpdateApkState;

    /// <summary>Starts the whole update. The callback runs only if the game may go on as it is installed.</summary>
    public void UpdateApkVersion(Action? callback)
    {
        OnUpdateComplete = callback;
        isUpdateApkState = true;
        mCurVersion = SDKConnect.Singleton.getVersionName();
        message = "CurVersion: " + mCurVersion;
        if (mCurVersion == "")
        {
            message = "CurVersion wrong ......";
            return;
        }

        message = "waitting,checking apk version information!";
        StartRoutine(DownLoadCheckApkVersionFile(ResourceCommon.ApkVersionAddress, Decide));
    }

    protected override void Update()
    {
        if (isUpdateApkState && apkWWW is not null)
        {
            apk_progress = apkWWW.Progress;
        }
    }

    static void ParseApkVersionFile(string text, ref ApkVersionFile version)
    {
        var root = ContentXml.RootOf(text);
        var forced = bool.Parse(root.Text("forceUpdate"));
        version = new ApkVersionFile(root.Text("version"), forced, root.Number("size"), root.Text("updateAddress"));
    }

    void Decide(Download versionFile)
    {
        message = "get server apk version finish, ready prase......";
        ParseApkVersionFile(versionFile.Text, ref mApkVersionFile);
        var offered = mApkVersionFile.version;
        Logger.D($"mApkVersionFile.version = {offered}   mCurVersion = {mCurVersion}");

        if (offered == mCurVersion)
        {
            message = "it is same with server version, ready update assets!";
            UpdateContentIfUsed();
            return;
        }

        message = "version different";
        if (mApkVersionFile.forceUpdate)
        {
            message = "check max version: " + offered;
            Update_ThenInstallAPK();
        }
        else
        {
            message = "check min version:" + offered;
        }
    }

    void UpdateContentIfUsed()
    {
        if (ResourceCommon.isUseAssetBundle)
        {
            UpdateAssets();
            return;
        }

        isUpdateApkState = false;
        mComplete = false;
        OnUpdateComplete?.Invoke();
    }

    void Update_ThenInstallAPK()
    {
        var address = mApkVersionFile.updateAddress;
        if (ResourceCommon.isAssetOnServer && Download.IsLocal(address))
        {
            Logger.E($"The address \"{address}\" is refused: a server may not name a file of this machine.");
            return;
        }

        StartRoutine(DownLoadAPK(address, package =>
        {
            var fileName = ResourceCommon.GetFileName(ResourceCommon.ApkAddress, suffix: true);
            SDKConnect.Singleton.openFile(ReplaceLocalRes(fileName, package.Bytes));
        }));
    }

    /// <summary>Writes a file of the content folder, wholly or not at all, and returns its full path.</summary>
    static string ReplaceLocalRes(string fileName, byte[] data)
    {
        var path = ResourceCommon.GetPersistPath(fileName);
        ResourceCommon.CheckFolder(ResourceCommon.GetFloder(path));
        WholeFile.Write(path, file => file.Write(data));
        return path;
    }
}
