using System.Collections;

// The three kinds of download: the version file and the package get one try, content gets several. Each has one
// deadline and a most that it takes, and the large ones go straight to a file.
public partial class ResourceUpdateManager
{
    const int mMaxRepeatDownLoadTimes = 5;
    const long VersionFileLimit = 64 << 10;
    const long AssetListLimit = Download.MemoryLimit;

    /// <summary>How long any file may take to arrive, before the time that its size adds.</summary>
    public static float deadlineSeconds = 30;

    /// <summary>The slowest transfer that a file is given time for.</summary>
    public static int slowestBytesPerSecond = 32 << 10;

    /// <summary>The update gave up.</summary>
    public bool mForceTermination;

    /// <summary>Cleared when the version file or the package could not be fetched.</summary>
    public bool mNetworkConnections = true;

    string mCurrentDownLoadAsset = "";
    int mCurrentDownLoadAssetFailedTimes;
    string lastDownloadError = "";
    Download? underWay;
    Download? apkWWW;

    delegate void HandleFinishDownload(Download download);

    /// <summary>Where a download is written while it arrives.</summary>
    static string Arriving => Staging + "arriving";

    protected override void OnDestroy()
    {
        base.OnDestroy();
        underWay?.Dispose();
    }

    static void OnUpdateError() => Logger.E("www error!");

    static float DeadlineFor(long bytes) => deadlineSeconds + (float)bytes / slowestBytesPerSecond;

    IEnumerator DownLoadCheckApkVersionFile(string url, HandleFinishDownload finishFun)
    {
        using var download = underWay = new Download(url, deadlineSeconds, VersionFileLimit);
        yield return download;
        EndOnlyTry(download, finishFun);
    }

    IEnumerator DownLoadAPK(string url, long size, HandleFinishDownload finishFun)
    {
        Logger.D("down load apk start ..." + url);
        using var download = apkWWW = underWay = new Download(url, DeadlineFor(size), size, Arriving);
        yield return download;
        Logger.D("down load apk finish ...");
        apkWWW = null;
        if (download.Error is null)
        {
            apk_progress = 1;
        }

        EndOnlyTry(download, finishFun);
    }

    void EndOnlyTry(Download download, HandleFinishDownload finishFun)
    {
        if (download.Error is null)
        {
            Handle(download, finishFun);
            return;
        }

        Logger.E(download.Error);
        mNetworkConnections = false;
        OnUpdateError();
        Terminate(download.Error);
    }

    void ResetRetries()
    {
        mForceTermination = false;
        mCurrentDownLoadAsset = "";
    }

    IEnumerator DownLoad(string url, float deadline, long limit, string? toFile, HandleFinishDownload finishFun)
    {
        mCurrentDownLoadAssetFailedTimes = url == mCurrentDownLoadAsset ? mCurrentDownLoadAssetFailedTimes + 1 : 0;
        mCurrentDownLoadAsset = url;
        if (mCurrentDownLoadAssetFailedTimes > mMaxRepeatDownLoadTimes)
        {
            OnUpdateError();
            Terminate(lastDownloadError);
            yield break;
        }

        var begunIn = run;
        using var download = underWay = new Download(url, deadline, limit, toFile);
        yield return download;
        if (begunIn != run)
        {
            // An update begun since has its own downloads; this one neither goes on nor tries again.
            yield break;
        }

        if (download.Error is null)
        {
            Handle(download, finishFun);
        }
        else
        {
            Log.Error(lastDownloadError = download.Error);
            StartRoutine(DownLoad(url, deadline, limit, toFile, finishFun));
        }
    }

    /// <summary>Runs a step of the update; one that fails ends the update.</summary>
    void Handle(Download download, HandleFinishDownload finishFun) => Attempt(() => finishFun(download));
}
