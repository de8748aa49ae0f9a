// The content stage: compares the two asset lists, fetches what differs, and stores the server's list last. What is
// fetched waits in a folder of its own, and replaces the content only when all of it has arrived whole.
public partial class ResourceUpdateManager
{
    /// <summary>How many files there are to fetch, and how many fetches have begun.</summary>
    public int mAllNeedDownLoadSize = 1, mCurrentDownLoadSize = 1;

    /// <summary>The same in bytes.</summary>
    public int mAllNeedDownLoadBytes = 1, mCurrentDownLoadBytes = 1;

    OrderedDictionary<string, AssetVersionInfo> mLocalAssetInfo = [];
    OrderedDictionary<string, AssetVersionInfo> mServerAssetInfo = [];
    Queue<AssetVersionInfo> mUpdateAssets = [];
    List<string> ready = [];
    byte[] comparedList = [];

    static string ListName => ResourceCommon.GetAssetInfoFileName(isSuffix: true);

    /// <summary>Where an update gathers its files. Content files end in their suffix; this folder does not.</summary>
    static string Staging => ResourceCommon.GetPersistPath("incoming/");

    static string Ready => Staging + "ready/";

    public void UpdateAssets()
    {
        isUpdateApkState = mComplete = false;
        mAllNeedDownLoadSize = mCurrentDownLoadSize = mAllNeedDownLoadBytes = mCurrentDownLoadBytes = 0;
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
        mAllNeedDownLoadBytes = mUpdateAssets.Sum(asset => asset.mAssetSize);
        return mUpdateAssets.Count > 0;
    }

    void DownLoadAssets()
    {
        if (!mUpdateAssets.TryDequeue(out var asset))
        {
            DownloadList(StoreList);
            return;
        }

        var file = asset.mGUID + ResourceCommon.assetbundleFileSuffix;
        var size = asset.mAssetSize;
        mCurrentDownLoadSize++;
        mCurrentDownLoadBytes += size;
        StartRoutine(DownLoad(ResourceCommon.GetServerPath(file), DeadlineFor(size), size, Arriving, content =>
        {
            MakeReady(content, file, size);
            DownLoadAssets();
        }));
        Logger.D("update new asset = " + file);
    }

    // A server that states no length can cut a file short without an error.
    void MakeReady(Download content, string file, int size)
    {
        if (content.Length < size)
        {
            throw new InvalidDataException($"{content.Url} is shorter than the asset list says.");
        }

        if (ResourceCommon.isAssetCompress)
        {
            using var packed = File.OpenRead(Arriving);
            using var unpacked = File.Create(Ready + file);
            GzipHelper.UnLZMA(packed, unpacked);
        }
        else
        {
            File.Move(Arriving, Ready + file);
        }

        ready.Add(file);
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
