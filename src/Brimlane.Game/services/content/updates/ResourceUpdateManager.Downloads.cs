using System.Collections;

// The three kinds of download: the version file and the package get one try, content gets several.
public partial class ResourceUpdateManager
{
    const int mMaxRepeatDownLoadTimes = 5;

    /// <summary>The content stage gave up.</summary>
    public bool mForceTermination;

    /// <summary>Cleared when the version file or the package could not be fetched.</summary>
    public bool mNetworkConnections = true;

    string mCurrentDownLoadAsset = "";
    int mCurrentDownLoadAssetFailedTimes;
    Download? underWay;
    Download? apkWWW;

    delegate void HandleFinishDownload(Download download);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        underWay?.Dispose();
    }

    static void OnUpdateError() => Logger.E("www error!");

    IEnumerator DownLoadCheckApkVersionFile(string url, HandleFinishDownload finishFun)
    {
        using var download = underWay = new Download(url);
        yield return download;
        EndOnlyTry(download, finishFun);
    }

    IEnumerator DownLoadAPK(string url, HandleFinishDownload finishFun)
    {
        Logger.D("down load apk start ..." + url);
        using var download = apkWWW = underWay = new Download(url);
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
            finishFun(download);
            return;
        }

        Logger.E(download.Error);
        mNetworkConnections = false;
        OnUpdateError();
    }

    void ResetRetries()
    {
        mForceTermination = false;
        mCurrentDownLoadAsset = "";
    }

    IEnumerator DownLoad(string url, HandleFinishDownload finishFun)
    {
        mCurrentDownLoadAssetFailedTimes = url == mCurrentDownLoadAsset ? mCurrentDownLoadAssetFailedTimes + 1 : 0;
        mCurrentDownLoadAsset = url;
        if (mCurrentDownLoadAssetFailedTimes > mMaxRepeatDownLoadTimes)
        {
            mForceTermination = true;
            OnUpdateError();
            yield break;
        }

        using var download = underWay = new Download(url);
        yield return download;
        if (download.Error is null)
        {
            finishFun(download);
        }
        else
        {
            Log.Error(download.Error);
            StartRoutine(DownLoad(url, finishFun));
        }
    }
}
