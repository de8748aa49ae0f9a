using rV.Engine.Scenes;
using rV.Vantis.Routers.Action;

/// <summary>Scene loads as keyed actions, with listeners that hear of every load.</summary>
public class SceneProvider : AbsSingletonProvider<SceneProvider>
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

    readonly SceneManager sceneManager = new();
    Action? onStartListeners;
    Action<float>? onProgressListeners;
    Action? onFinishListeners;

    public SceneProvider() => RegisterActions();

    public void Register(Action? onStart, Action<float>? onProgress, Action? onFinish)
    {
        onStartListeners += UnlessIn(onStartListeners, onStart);
        onProgressListeners += UnlessIn(onProgressListeners, onProgress);
        onFinishListeners += UnlessIn(onFinishListeners, onFinish);
    }

    public void Unregister(Action? onStart, Action<float>? onProgress, Action? onFinish)
    {
        onStartListeners -= onStart;
        onProgressListeners -= onProgress;
        onFinishListeners -= onFinish;
    }

    public void LoadAsync(string targetSceneName, string? loadingSceneName) => sceneManager.LoadLevelAsync(
        targetSceneName,
        loadingSceneName,
        () => onStartListeners?.Invoke(),
        progress => onProgressListeners?.Invoke(progress),
        () => onFinishListeners?.Invoke());

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_SCENE_LOAD_ASYNC, new VoidAction(data =>
        {
            sceneManager.SetSceneParam((string)data[0]!, (ISceneParam?)data[2]);
            LoadAsync((string)data[0]!, (string?)data[1]);
        }));
        RegisterAction(ACTION_SCENE_SET_PARAM,
            new VoidAction(data => sceneManager.SetSceneParam((string)data[0]!, (ISceneParam?)data[1])));
        RegisterAction(ACTION_SCENE_GET_PARAM, new ResultAction(data => sceneManager.GetSceneParam((string)data[0]!)));
        RegisterAction(ACTION_SCENE_REGISTER,
            new VoidAction(data => Register((Action?)data[0], (Action<float>?)data[1], (Action?)data[2])));
        RegisterAction(ACTION_SCENE_UNREGISTER,
            new VoidAction(data => Unregister((Action?)data[0], (Action<float>?)data[1], (Action?)data[2])));
        RegisterAction(ACTION_SCENE_GET_CURRENT, new ResultAction(_ => sceneManager.GetCurrentSceneName()));
        RegisterAction(ACTION_SCENE_GET_TARGET, new ResultAction(_ => sceneManager.GetTargetSceneName()));
        RegisterAction(ACTION_SCENE_IS_LOADING, new ResultAction(_ => sceneManager.IsLoading()));
    }

    static T? UnlessIn<T>(T? listeners, T? listener) where T : Delegate =>
        listeners?.GetInvocationList().Contains(listener) == true ? null : listener;
}
