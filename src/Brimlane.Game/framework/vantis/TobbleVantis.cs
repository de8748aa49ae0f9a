/*
 * Turns typed calls into routed ones: each wrapper in TobbleVantis picks a key and the router
 * overload that fits the action, packs its values into the data array by position, and leaves the
 * router to find the provider. The router is itself one of the collaborators in the base class's
 * dictionary, put there by Init, which the base constructor calls. A key that no provider holds
 * ends in a logged warning and a default result.
 */
using rV.Engine.Scenes;
using rV.UI;
using rV.Vantis.Routers;

namespace rV.Vantis;

/// <summary>A process-wide object that holds its collaborators by type.</summary>
public abstract class AbsVantis<TSelf> : Singleton<TSelf> where TSelf : AbsVantis<TSelf>
{
    readonly Dictionary<Type, object> members = [];

    protected AbsVantis() => Init();

    /// <summary>
    /// Files the object under T as the call names it, not under its own class: after
    /// Register&lt;IRouter&gt;(new RouterDefault()), Get&lt;IRouter&gt;() finds it and
    /// Get&lt;RouterDefault&gt;() gives null. Registering the same T again replaces the entry.
    /// </summary>
    public virtual void Register<T>(T t) where T : class => members[typeof(T)] = t;

    public virtual void Unregister<T>() => members.Remove(typeof(T));

    public virtual T? Get<T>() where T : class => (T?)members.GetValueOrDefault(typeof(T));

    protected abstract void Init();
}

/// <summary>
/// The keyed actions as typed calls. The scene, UI and timer calls need their providers registered with the router
/// first; the default router does not hold them.
/// </summary>
public class TobbleVantis : AbsVantis<TobbleVantis>
{
    /// <summary>
    /// Looked up on each use, so another router registered under IRouter takes over from the next
    /// call.
    /// </summary>
    IRouter Router => Get<IRouter>()!;

    public void SceneSetSceneParam(string sceneName, ISceneParam? sceneParam) =>
        Router.Route(SceneProvider.ACTION_SCENE_SET_PARAM, sceneName, sceneParam);

    public T? SceneGetSceneParam<T>(string sceneName) =>
        Router.RouteWithResult<T>(SceneProvider.ACTION_SCENE_GET_PARAM, sceneName);

    public void SceneLoadAsync(string targetSceneName, string? loadingScene, ISceneParam? sceneParam) =>
        Router.Route(SceneProvider.ACTION_SCENE_LOAD_ASYNC, targetSceneName, loadingScene, sceneParam);

    public void SceneRegister(Action? onStart, Action<float>? onProgress, Action? onFinish) =>
        Router.Route(SceneProvider.ACTION_SCENE_REGISTER, onStart, onProgress, onFinish);

    public void SceneUnregister(Action? onStart, Action<float>? onProgress, Action? onFinish) =>
        Router.Route(SceneProvider.ACTION_SCENE_UNREGISTER, onStart, onProgress, onFinish);

    /// <summary>
    /// Also false when no provider holds the key, since the missing answer becomes default(bool).
    /// </summary>
    public bool SceneIsLoading() => Router.RouteWithResult<bool>(SceneProvider.ACTION_SCENE_IS_LOADING);

    /// <summary>
    /// The messages travel as one nested array behind the name: UINext&lt;T&gt;(1, 2) sends [name,
    /// [1, 2]]. UILast passes its array as the data itself, so UILast(1, 2) sends [1, 2].
    /// </summary>
    public void UINext<T>(params object?[] messages) =>
        Router.Route(UIProvider.ACTION_UI_NEXT, typeof(T).Name, messages);

    public void UILast(params object?[] messages) => Router.Route(UIProvider.ACTION_UI_LAST, messages);

    public IUIState? UICurrent(params object?[] messages) =>
        Router.RouteWithResult<IUIState>(UIProvider.ACTION_UI_CURRENT, messages);

    public void EventRegister<T>(Action<T> onPost) => Router.Route<T>(EventProvider.ACTION_EVENT_REGISTER, onPost);

    public void EventUnregister<T>(Action<T> onPost) => Router.Route<T>(EventProvider.ACTION_EVENT_UNREGISTER, onPost);

    public void EventPost<T>(T t) => Router.Route<T>(EventProvider.ACTION_EVENT_POST, [t]);

    /// <summary>
    /// The first type argument is the type of the answer, the second the one handed to the action,
    /// so the action runs with T and must return a List&lt;T&gt;.
    /// </summary>
    public List<T>? DataSelect<T>() => Router.RouteWithResult<List<T>, T>(AbsDataProvider.ACTION_DATA_SELECT);

    public void DataUpdate<T>(T t) => Router.Route<T>(AbsDataProvider.ACTION_DATA_UPDATE, [t]);

    public TimeProvider.Timer? GetTimer(string key) =>
        Router.RouteWithResult<TimeProvider.Timer>(TimeProvider.ACTION_TIMER_GET_TIMER, key);

    public TimeProvider.BgTimer? GetBgTimer(string key) =>
        Router.RouteWithResult<TimeProvider.BgTimer>(TimeProvider.ACTION_TIMER_GET_BGTIMER, key);

    public void SetKvPref<T>(string key, T value) =>
        Router.Route<T>(GameContextProvider.GAMECONTEXT_SET_PREF, key, value);

    public T? GetKvPref<T>(string key) => Router.RouteWithResult<T, T>(GameContextProvider.GAMECONTEXT_GET_PREF, key);

    public void SetKv<T>(string key, T value) => Router.Route<T>(GameContextProvider.GAMECONTEXT_SET_MEM, key, value);

    public T? GetKv<T>(string key) => Router.RouteWithResult<T, T>(GameContextProvider.GAMECONTEXT_GET_MEM, key);

    protected override void Init() => Register<IRouter>(new RouterDefault());
}
