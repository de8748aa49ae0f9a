using System.Collections;
using System.Security.Cryptography;

// The content stage: compares the two asset lists, fetches what differs, and stores the server's list last. What is
// fetched waits in a folder of its own, and replaces the content only when all of it has arrived whole.
public partial class ResourceUpdateManager
{
    /// <summary>How many files there are to fetch, and how many fetches have begun.</summary>
    public int mAllNeedDownLoadSize = 1, mCurrentDownLoadSize = 1;

    /// <summary>The same in bytes. A total of many sizes may pass what one size can hold.</summary>
    public long mAllNeedDownLoadBytes = 1, mCurrentDownLoadBytes = 1;

    // Files being checked and unpacked off the main thread, an earlier update's among them.
    int unpackings;

    // Counts the updates begun, so that work that an earlier one left under way cannot reach a later one.
    int run;

    OrderedDictionary<string, AssetVersionInfo> mLocalAssetInfo = [];
    OrderedDictionary<string, AssetVersionInfo> mServerAssetInfo = [];
    Queue<AssetVersionInfo> mUpdateAssets = [];
    List<string> ready = [];
    byte[] comparedList = [];

    static string ListName => ResourceCommon.GetAssetInfoFileName(isSuffix: true);

    /// <summary>Where an update gathers its files. Content files end in their suffix; this folder does not.</summary>
    static string Staging => ResourceCommon.GetPersistPath("incoming/");

    static string Ready => Staging + "ready/";

    /// <summary>A file that has arrived is being checked and unpacked, off the main thread.</summary>
    public bool isUnpacking => unpackings > 0;

    public void UpdateAssets()
    {
        run++;
        isUpdateApkState = mComplete = false;
        mAllNeedDownLoadSize = mCurrentDownLoadSize = 0;
        mAllNeedDownLoadBytes = mCurrentDownLoadBytes = 0;
        mLocalAssetInfo = [];
        mServerAssetInfo = [];
        ready = [];
        ResetRetries();
        Attempt(() =>
        {
            ClearStaging();
            if (ResourcesManager.Open(ListName) is { } localList)
            {
                ReadLocalList(localList);
            }
            else
            {
                Logger.D("亲 你的版本信息全部丢失了 所以你准备全部重新下资源吧 !");
            }

            DownloadList(CompareLists);
        });
    }

    // A damaged list of our own must not stop every later update: it counts as lost, and everything is fetched again.
    void ReadLocalList(string text)
    {
        try
        {
            ParseAssetInfoFile(text, mLocalAssetInfo);
        }
        catch (Exception damage)
        {
            Logger.W($"The stored asset list cannot be read ({damage.Message}), so every asset is fetched again.");
            mLocalAssetInfo = [];
        }
    }

    static void ParseAssetInfoFile(string text, OrderedDictionary<string, AssetVersionInfo> table)
    {
        foreach (var element in ContentXml.RootOf(text).Elements())
        {
            var info = new AssetVersionInfo(element.Text("guid"), element.Text("md5"), element.Number("size"));
            if (info.mAssetSize < 0)
            {
                throw new InvalidDataException($"The asset \"{info.mGUID}\" is listed with a size below zero.");
            }

            table.Add(info.mGUID, info);
        }
    }

    void DownloadList(HandleFinishDownload finishFun)
    {
        var address = ResourceCommon.GetServerPath(ListName);
        StartRoutine(DownLoad(address, deadlineSeconds, AssetListLimit, toFile: null, finishFun));
    }

    void CompareLists(Download serverList)
    {
        ParseAssetInfoFile(serverList.Text, mServerAssetInfo);
        comparedList = serverList.Bytes;
        if (mServerAssetInfo.Keys.Select(ContentXml.RefusalOf).FirstOrDefault(refusal => refusal is not null) is { } no)
        {
            throw new InvalidDataException(no);
        }

        if (NeedUpdate())
        {
            mAllNeedDownLoadSize = mUpdateAssets.Count;
            Directory.CreateDirectory(Ready);
            DownLoadAssets();
        }
        else
        {
            mComplete = true;
            Complete();
        }
    }

    bool NeedUpdate()
    {
        mUpdateAssets = new(mServerAssetInfo.Values.Where(
            offered => mLocalAssetInfo.GetValueOrDefault(offered.mGUID)?.mMd5 != offered.mMd5));
        mAllNeedDownLoadBytes = mUpdateAssets.Sum(asset => (long)asset.mAssetSize);
        return mUpdateAssets.Count > 0;
    }

    void DownLoadAssets()
    {
        if (!mUpdateAssets.TryDequeue(out var asset))
        {
            DownloadList(StoreList);
            return;
        }

        mCurrentDownLoadSize++;
        mCurrentDownLoadBytes += asset.mAssetSize;
        Fetch(asset);
        Logger.D("update new asset = " + FileOf(asset));
    }

    static string FileOf(AssetVersionInfo asset) => asset.mGUID + ResourceCommon.assetbundleFileSuffix;

    // Each fetch arrives in a file of its own, which no download or check of another update can share.
    void Fetch(AssetVersionInfo asset)
    {
        var size = asset.mAssetSize;
        var url = ResourceCommon.GetServerPath(FileOf(asset));
        var arriving = Staging + $"arriving-{Guid.NewGuid():N}";
        StartRoutine(DownLoad(
            url, DeadlineFor(size), size, arriving, content => StartRoutine(MakeReady(asset, content, arriving))));
    }

    // Checking and unpacking a file can take long, more so one that unpacks to much: the frames go on meanwhile. What
    // the work made reaches the update only if no other has begun since.
    IEnumerator MakeReady(AssetVersionInfo asset, Download content, string packed)
    {
        var begunIn = run;
        var file = FileOf(asset);
        var made = ResourceCommon.isAssetCompress ? packed + ".unpacked" : packed;
        var isWhole = false;
        var work = BackgroundWork.Run(() =>
        {
            // A server that states no length can cut a file short without an error.
            if (content.Length < asset.mAssetSize)
            {
                throw new InvalidDataException($"{content.Url} is shorter than the asset list says.");
            }

            isWhole = HasMd5(packed, asset.mMd5);
            if (isWhole && made != packed)
            {
                GzipHelper.UnLZMAFile(packed, made);
                File.Delete(packed);
            }
        });
        unpackings++;
        yield return work;
        unpackings--;
        if (begunIn != run)
        {
            // What an earlier update left behind: its folder may be gone with it.
            zq.Common.FileHelper.DeleteFile(packed);
            zq.Common.FileHelper.DeleteFile(made);
            yield break;
        }

        Attempt(() =>
        {
            if (work.Failure is { } failure)
            {
                throw failure;
            }

            if (!isWhole)
            {
                // Damaged on the way: fetched again, as a download that failed is.
                File.Delete(packed);
                Log.Error(lastDownloadError = $"{content.Url} does not match the md5 of the asset list.");
                Fetch(asset);
                return;
            }

            File.Move(made, Ready + file);
            ready.Add(file);
            DownLoadAssets();
        });
    }

    // The list gives the hash in hexadecimal, in either letter case.
    static bool HasMd5(string path, string md5)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(MD5.HashData(file)).Equals(md5, StringComparison.OrdinalIgnoreCase);
    }

    void StoreList(Download serverList)
    {
        // The list asked for again tells that the server is still there; one that arrived damaged ends the stage.
        ParseAssetInfoFile(serverList.Text, []);

        foreach (var file in ready)
        {
            File.Move(Ready + file, ResourceCommon.GetPersistPath(file), overwrite: true);
        }

        // What is kept is the list that was compared. One published since may name content that was never fetched;
        // the compared one at worst names older content than was fetched, which the next update fetches again.
        ReplaceLocalRes(ListName, comparedList);
        ClearStaging();
        Complete();
        mComplete = true;
    }

    static void ClearStaging()
    {
        if (Directory.Exists(Staging))
        {
            Directory.Delete(Staging, recursive: true);
        }
    }
}
