public enum RequestType { LOADSCENE }

/// <summary>A scene load waiting for its turn.</summary>
public record Request(
    string mPath,
    ResourcesManager.HandleFinishLoadLevel? mHandleLevel,
    ResourceAsyncOperation mResourceAsyncOperation,
    bool needAsync,
    bool needAddtive)
{
    public readonly RequestType mRequestType = RequestType.LOADSCENE;
}

/// <summary>How far a scene load has come.</summary>
public class ResourceAsyncOperation(RequestType requestType)
{
    const float BundleShare = 0.8f;
    const float SceneShare = 0.2f;

    public readonly RequestType mRequestType = requestType;
    public bool Complete;

    /// <summary>Bytes of the scene's bundle and those it needs; 0 without bundles.</summary>
    public int mAllDependencesAssetSize;
    public int mLoadDependencesAssetSize;
    public Operation? asyncOperation;

    /// <summary>From 0 to 100.</summary>
    public int Prograss
    {
        get
        {
            if (Complete)
            {
                return 100;
            }

            var scene = (int)((asyncOperation?.Progress ?? 0) * 100);
            if (mAllDependencesAssetSize == 0)
            {
                return scene;
            }

            var bundles = (int)(mLoadDependencesAssetSize * 100f / mAllDependencesAssetSize);
            return (int)(bundles * BundleShare) + (int)(scene * SceneShare);
        }
    }
}
