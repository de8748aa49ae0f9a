/*
 * Lets callers load scenes, exchange scene parameters and listen to loads through keys and
 * argument arrays. Each action holds the provider that made it and reads its arguments by
 * position, so their order is part of the contract. Loading and listening go through the provider,
 * because it owns the listeners. Parameters and queries go straight to its scene manager.
 */
using rV.Engine.Scenes;
using rV.Vantis.Routers.Action;

// The scene loads as keyed actions.
public partial class SceneProvider
{
    public const string PROVIDER_SCENE = "PROVIDER_SCENE";
    public const string ACTION_SCENE_LOAD_ASYNC = "ACTION_SCENE_LOAD_ASYNC";
    public const string ACTION_SCENE_SET_PARAM = "ACTION_SCENE_SET_PARAM";
    public const string ACTION_SCENE_GET_PARAM = "ACTION_SCENE_GET_PARAM";
    public const string ACTION_SCENE_REGISTER = "ACTION_SCENE_REGISTER";
    public const string ACTION_SCENE_UNREGISTER = "ACTION_SCENE_UNREGISTER";
    public const string ACTION_SCENE_GET_CURRENT = "ACTION_SCENE_GET_CURRENT";
    public const string ACTION_SCENE_GET_TARGET = "ACTION_SCENE_GET_TARGET";
    public const string ACTION_SCENE_IS_LOADING = "ACTION_SCENE_IS_LOADING";

    /// <summary>
    /// The constructor calls this. The manager exists by then, since field initialisers run before
    /// the constructor's body.
    /// </summary>
    protected override void RegisterActions()
    {
        RegisterAction(ACTION_SCENE_LOAD_ASYNC, new LoadSceneAsyncAction(this));
        RegisterAction(ACTION_SCENE_SET_PARAM, new SetSceneParamAction(this));
        RegisterAction(ACTION_SCENE_GET_PARAM, new GetSceneParamAction(this));
        RegisterAction(ACTION_SCENE_REGISTER, new RegisterSceneAction(this));
        RegisterAction(ACTION_SCENE_UNREGISTER, new UnregisterSceneAction(this));
        RegisterAction(ACTION_SCENE_GET_CURRENT, new GetCurrentSceneAction(this));
        RegisterAction(ACTION_SCENE_GET_TARGET, new GetTargetSceneAction(this));
        RegisterAction(ACTION_SCENE_IS_LOADING, new IsLoadingAction(this));
    }

    abstract class AbsSceneAction(SceneProvider sceneProvider)
    {
        protected readonly SceneProvider sceneProvider = sceneProvider;

        protected SceneManager Manager => sceneProvider.sceneManager;
    }

    sealed class LoadSceneAsyncAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Void_0
    {
        public void Act(object?[] data)
        {
            // All three entries must be present, though the last two may be null. A shorter array
            // throws before anything is changed.
            var (target, loading, sceneParam) = ((string)data[0]!, (string?)data[1], (ISceneParam?)data[2]);
            // Set before the load begins, so that the parameter is in place when the listeners
            // run. A null replaces whatever an earlier load left under that name.
            Manager.SetSceneParam(target, sceneParam);
            sceneProvider.LoadAsync(target, loading);
        }
    }

    sealed class SetSceneParamAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Void_0
    {
        public void Act(object?[] data) => Manager.SetSceneParam((string)data[0]!, (ISceneParam?)data[1]);
    }

    sealed class GetSceneParamAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Null means either that nothing was set or that null was. Reading does not remove the
        /// parameter, so it can be read again.
        /// </summary>
        public object? ActWithResult(object?[] data) => Manager.GetSceneParam((string)data[0]!);
    }

    sealed class RegisterSceneAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Void_0
    {
        /// <summary>
        /// The order is start, progress, finish. Pass null for an event that is not wanted: the
        /// array still needs three entries.
        /// </summary>
        public void Act(object?[] data) =>
            sceneProvider.Register((Action?)data[0], (Action<float>?)data[1], (Action?)data[2]);
    }

    sealed class UnregisterSceneAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Void_0
    {
        /// <summary>
        /// Takes the delegates that were registered, in the same order. A lambda written out anew
        /// is a different delegate and removes nothing.
        /// </summary>
        public void Act(object?[] data) =>
            sceneProvider.Unregister((Action?)data[0], (Action<float>?)data[1], (Action?)data[2]);
    }

    sealed class GetCurrentSceneAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Result_0
    {
        public object? ActWithResult(object?[] data) => Manager.GetCurrentSceneName();
    }

    sealed class GetTargetSceneAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Null before the first load. Afterwards the name stays, even once that load is over.
        /// </summary>
        public object? ActWithResult(object?[] data) => Manager.GetTargetSceneName();
    }

    sealed class IsLoadingAction(SceneProvider owner) : AbsSceneAction(owner), IAction_Result_0
    {
        /// <summary>
        /// Still true while the finish listeners run, since the manager lowers its count only after
        /// them.
        /// </summary>
        public object? ActWithResult(object?[] data) => Manager.IsLoading();
    }
}
