/*
 * Makes the pools usable by key: the base class's OnWake calls RegisterActions, and each action
 * unpacks the data array by position and calls the provider that created it. None of the actions
 * has a type argument, so they answer to Route without type arguments, or to RouteWithResult with
 * the result type alone.
 */
using rV.Vantis.Routers.Action;

// The pools as keyed actions.
public partial class ObjectPoolProvider
{
    public const string PROVIDER_OBJECTPOOL = "PROVIDER_OBJECTPOOL";
    public const string ACTION_OBJECTPOOL_CREATE = "ACTION_OBJECTPOOL_CREATE";
    public const string ACTION_OBJECTPOOL_DELETE = "ACTION_OBJECTPOOL_DELETE";
    public const string ACTION_OBJECTPOOL_GET = "ACTION_OBJECTPOOL_GET";
    public const string ACTION_OBJECTPOOL_RETAIN = "ACTION_OBJECTPOOL_RETAIN";
    public const string ACTION_OBJECTPOOL_RELEASE = "ACTION_OBJECTPOOL_RELEASE";

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_OBJECTPOOL_CREATE, new CreateRecyclePoolAction(this));
        RegisterAction(ACTION_OBJECTPOOL_DELETE, new DeleteRecyclePoolAction(this));
        RegisterAction(ACTION_OBJECTPOOL_GET, new GetRecyclePoolAction(this));
        RegisterAction(ACTION_OBJECTPOOL_RETAIN, new RetainRecycleAction(this));
        RegisterAction(ACTION_OBJECTPOOL_RELEASE, new ReleaseRecycleAction(this));
    }

    abstract class AbsObjectPoolAction(ObjectPoolProvider provider)
    {
        protected readonly ObjectPoolProvider provider = provider;
    }

    sealed class CreateRecyclePoolAction(ObjectPoolProvider owner) : AbsObjectPoolAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Chosen by the number and types of the values: a path and a template make a pool with a
        /// count of 1 that is not global, and four values set both. Any other shape, such as three
        /// values or a null template, gives null. The new pool goes to the caller and is not added
        /// to gameObjectRecycles, which the other actions search.
        /// </summary>
        public object? ActWithResult(object?[] data) => data switch
        {
            [string path, Template template] => provider.CreateRecyclePool(path, template, 1, false, null),
            [string path, Template template, int count, bool isGlobal] =>
                provider.CreateRecyclePool(path, template, count, isGlobal, null),
            _ => null,
        };
    }

    sealed class DeleteRecyclePoolAction(ObjectPoolProvider owner) : AbsObjectPoolAction(owner), IAction_Void_0
    {
        /// <summary>
        /// The second value is the force flag and must be present. The form has no result, so a
        /// caller is not told when the deletion is refused because an object is out.
        /// </summary>
        public void Act(object?[] data) => provider.DeleteRecyclePool((string)data[0]!, (bool)data[1]!);
    }

    sealed class GetRecyclePoolAction(ObjectPoolProvider owner) : AbsObjectPoolAction(owner), IAction_Result_0
    {
        public object? ActWithResult(object?[] data) => provider.GetRecyclePool((string)data[0]!);
    }

    sealed class RetainRecycleAction(ObjectPoolProvider owner) : AbsObjectPoolAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Null if no registered pool has the path. Unlike CreateEx, this neither makes the pool
        /// nor sets a parent.
        /// </summary>
        public object? ActWithResult(object?[] data) => provider.Retain((string)data[0]!);
    }

    sealed class ReleaseRecycleAction(ObjectPoolProvider owner) : AbsObjectPoolAction(owner), IAction_Void_0
    {
        /// <summary>
        /// Needs no path, because Release looks for the object itself in each registered pool.
        /// </summary>
        public void Act(object?[] data) => provider.Release((SceneObject?)data[0]);
    }
}
