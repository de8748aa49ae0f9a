/*
 * Serves scene loads one at a time, in the order they were asked for. LoadLevel queues a request
 * and hands back the operation that Serve later fills in. Update starts Serve only after Init and
 * while mCurrentRequest is null, and Serve clears that field through HandleResponse when the scene
 * is loaded.
 */
using System.Collections;

public partial class ResourcesManager
{
    readonly Queue<Request> mAllRequests = [];
    Request? mCurrentRequest;

    public delegate void HandleFinishLoadLevel();

    /// <summary>Queues the load of a scene; it starts in a later frame, after those queued before it.</summary>
    public ResourceAsyncOperation LoadLevel(
        string path, HandleFinishLoadLevel? handle, bool needAsync, bool needAddtive)
    {
        var operation = new ResourceAsyncOperation(RequestType.LOADSCENE);
        mAllRequests.Enqueue(new Request($"Assets/Scenes/{path}.scene", handle, operation, needAsync, needAddtive));
        return operation;
    }

    public void HandleResponse() => mCurrentRequest = null;

    protected override void Update()
    {
        if (mInit && mCurrentRequest is null && mAllRequests.TryDequeue(out mCurrentRequest))
        {
            StartRoutine(Serve(mCurrentRequest));
        }
    }

    IEnumerator Serve(Request request)
    {
        var operation = request.mResourceAsyncOperation;
        // Null when bundles are off or the list has no such path; the scene is then loaded by name
        // alone.
        var bundled = ResourceCommon.isUseAssetBundle ? mAssetInfoManager.GetAssetInfoByPath(request.mPath) : null;
        if (bundled is not null)
        {
            operation.mAllDependencesAssetSize = mAssetInfoManager.GetAllAssetSize(bundled);
            yield return mAssetInfoManager.LoadSceneAssetBundle(bundled, ref operation.mLoadDependencesAssetSize);
            // With dependencies of 30 and 20 and an own size of 50, this goes from 50 to 100, the
            // total set above.
            operation.mLoadDependencesAssetSize += bundled.mSize;
        }

        var sceneName = ResourceCommon.GetFileName(request.mPath, suffix: false);
        if (request.needAsync)
        {
            yield return operation.asyncOperation = Scenes.LoadInBackground(sceneName, request.needAddtive);
        }
        else
        {
            Scenes.Load(sceneName, request.needAddtive);
        }

        operation.Complete = true;
        if (bundled is not null)
        {
            mAssetInfoManager.UnLoadAssetBundle(bundled, unloadAllLoadedObjects: false);
        }

        // Comes before the handler, so an exception there cannot hold up the queue.
        HandleResponse();
        request.mHandleLevel?.Invoke();
    }
}
