/*
 * Keeps one list of listeners per load event and relays the scene manager's callbacks to them.
 * Register and Unregister change the lists, and LoadAsync starts a load whose callbacks read them.
 * The lists outlast a load, so a listener hears later ones until it is removed.
 */
using rV.Engine.Scenes;

/// <summary>Loads scenes, and tells its listeners of every load.</summary>
public partial class SceneProvider : AbsSingletonProvider<SceneProvider>
{
    readonly SceneManager sceneManager = new();
    Action? onStartListeners;
    Action<float>? onProgressListeners;
    Action? onFinishListeners;

    public SceneProvider() => RegisterActions();

    public void Register(Action? onStart, Action<float>? onProgress, Action? onFinish)
    {
        // Adding null leaves a list as it is, so with A listed, adding A again still calls it
        // once.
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

    /// <summary>
    /// The lambdas read the lists when an event occurs, so a listener registered during a load
    /// hears the rest of it.
    /// </summary>
    public void LoadAsync(string targetSceneName, string? loadingSceneName) => sceneManager.LoadLevelAsync(
        targetSceneName,
        loadingSceneName,
        () => onStartListeners?.Invoke(),
        progress => onProgressListeners?.Invoke(progress),
        () => onFinishListeners?.Invoke());

    static T? UnlessIn<T>(T? listeners, T? listener) where T : Delegate =>
        listeners?.GetInvocationList().Contains(listener) == true ? null : listener;
}
