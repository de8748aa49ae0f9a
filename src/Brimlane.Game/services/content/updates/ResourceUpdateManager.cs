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

    /// <summary>Called instead when the update fails, with the reason.</summary>
    public Action<string>? OnUpdateTerminated;

    /// <summary>The version is being checked or the package fetched.</summary>
    public bool isUpdateApkState;

    /// <summary>
    /// Starts the whole update. The callback runs only if the game may go on as it is installed; the other, with the
    /// reason, if the update failed.
    /// </summary>
    public void UpdateApkVersion(Action? callback, Action<string>? terminated = null)
    {
        run++;
        OnUpdateComplete = callback;
        OnUpdateTerminated = terminated;
        isUpdateApkState = true;
        mForceTermination = false;
        mCurVersion = SDKConnect.Singleton.getVersionName();
        message = "CurVersion: " + mCurVersion;
        if (mCurVersion == "")
        {
            Logger.E("CurVersion wrong ......");
            Terminate("CurVersion wrong ......");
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
        Complete();
    }

    void Update_ThenInstallAPK()
    {
        var address = mApkVersionFile.updateAddress;
        if (ResourceCommon.isAssetOnServer && Download.IsLocal(address))
        {
            var refusal = $"The address \"{address}\" is refused: a server may not name a file of this machine.";
            Logger.E(refusal);
            Terminate(refusal);
            return;
        }

        ResourceCommon.CheckFolder(Staging);
        StartRoutine(DownLoadAPK(address, mApkVersionFile.size, package =>
        {
            // A server that states no length can cut the package short without an error.
            if (package.Length < mApkVersionFile.size)
            {
                throw new InvalidDataException($"{package.Url} is shorter than the version file says.");
            }

            var fileName = ResourceCommon.GetFileName(ResourceCommon.ApkAddress, suffix: true);
            var path = ResourceCommon.GetPersistPath(fileName);
            File.Move(Arriving, path, overwrite: true);
            ClearStaging();
            SDKConnect.Singleton.openFile(path);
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

    /// <summary>Tells the caller that the update has finished. A failure of the callback is its own, not the update's.</summary>
    void Complete()
    {
        try
        {
            OnUpdateComplete?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Logger.E(failure.Message);
            Terminate(failure.Message);
        }
    }

    /// <summary>Ends a failed update: what it had gathered is thrown away, and the caller is told why.</summary>
    void Terminate(string reason)
    {
        mForceTermination = true;
        message = reason;
        try
        {
            ClearStaging();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Logger.E(failure.Message);
        }

        OnUpdateTerminated?.Invoke(reason);
    }
}
