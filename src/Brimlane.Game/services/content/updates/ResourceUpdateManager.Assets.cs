// The content stage: compares the two asset lists, fetches what differs, and stores the server's list last.
public partial class ResourceUpdateManager
{
    /// <summary>How many files there are to fetch, and how many fetches have begun.</summary>
    public int mAllNeedDownLoadSize = 1, mCurrentDownLoadSize = 1;

    /// <summary>The same in bytes.</summary>
    public int mAllNeedDownLoadBytes = 1, mCurrentDownLoadBytes = 1;

    OrderedDictionary<string, AssetVersionInfo> mLocalAssetInfo = [];
    OrderedDictionary<string, AssetVersionInfo> mServerAssetInfo = [];
    Queue<AssetVersionInfo> mUpdateAssets = [];
    byte[] comparedList = [];

    static string ListName => ResourceCommon.GetAssetInfoFileName(isSuffix: true);

    public void UpdateAssets()
    {
        isUpdateApkState = mComplete = false;
        mAllNeedDownLoadSize = mCurrentDownLoadSize = mAllNeedDownLoadBytes = mCurrentDownLoadBytes = 0;
        mLocalAssetInfo = [];
        mServerAssetInfo = [];
        ResetRetries();

        if (ResourcesManager.Open(ListName) is { } localList)
        {
            ParseAssetInfoFile(localList, mLocalAssetInfo);
        }
        else
        {
            Logger.D("亲 你的版本信息全部丢失了 所以你准备全部重新下资源吧 !");
        }

        StartRoutine(DownLoad(ResourceCommon.GetServerPath(ListName), CompareLists));
    }

    static void ParseAssetInfoFile(string text, OrderedDictionary<string, AssetVersionInfo> table)
    {
        foreach (var element in ContentXml.RootOf(text).Elements())
        {
            var info = new AssetVersionInfo(element.Text("guid"), element.Text("md5"), element.Number("size"));
            table.Add(info.mGUID, info);
        }
    }

    void CompareLists(Download serverList)
    {
        ParseAssetInfoFile(serverList.Text, mServerAssetInfo);
        comparedList = serverList.Bytes;
        if (!mServerAssetInfo.Keys.All(ContentXml.AcceptGuid))
        {
            mForceTermination = true;
        }
        else if (NeedUpdate())
        {
            mAllNeedDownLoadSize = mUpdateAssets.Count;
            DownLoadAssets();
        }
        else
        {
            mComplete = true;
            OnUpdateComplete?.Invoke();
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
            StartRoutine(DownLoad(ResourceCommon.GetServerPath(ListName), StoreList));
            return;
        }

        var file = asset.mGUID + ResourceCommon.assetbundleFileSuffix;
        mCurrentDownLoadSize++;
        mCurrentDownLoadBytes += asset.mAssetSize;
        StartRoutine(DownLoad(ResourceCommon.GetServerPath(file), content =>
        {
            ReplaceLocalRes(file, Unpacked(content, asset));
            DownLoadAssets();
        }));
        Logger.D("update new asset = " + file);
    }

    // Done before anything is written. A server that states no length can cut a file short without an error.
    static byte[] Unpacked(Download content, AssetVersionInfo asset)
    {
        if (ResourceCommon.isAssetCompress)
        {
            return GzipHelper.UnLZMA(content.Bytes);
        }

        if (content.Bytes.Length < asset.mAssetSize)
        {
            throw new InvalidDataException($"{content.Url} is shorter than the asset list says.");
        }

        return content.Bytes;
    }

    void StoreList(Download serverList)
    {
        // The list asked for again tells that the server is still there; one that arrived damaged ends the stage.
        ParseAssetInfoFile(serverList.Text, []);

        // What is kept is the list that was compared. One published since may name content that was never fetched;
        // the compared one at worst names older content than was fetched, which the next update fetches again.
        ReplaceLocalRes(ListName, comparedList);
        OnUpdateComplete?.Invoke();
        mComplete = true;
    }
}
