using System.Collections;
using EngineScenes = Brimlane.Engine.Scenes;

namespace rV.Engine.Scenes;

/// <summary>Marks what one scene leaves for the next.</summary>
public interface ISceneParam;

/// <summary>Loads scenes in the background and keeps a parameter for each.</summary>
public interface ISceneManager
{
    ISceneParam? GetSceneParam(string sceneName);
    void SetSceneParam(string sceneName, ISceneParam? sceneParam);
    bool IsLoading();
    int GetCurrentSceneId();
    string GetCurrentSceneName();
    string? GetTargetSceneName();

    void LoadLevelAsync(
        string targetLevelName, string? loadingLevelName, Action? onStart, Action<float>? onProgress, Action? onFinish);
}

/// <summary>Loads a scene, by way of a loading scene if one is named. The callbacks tell of the target alone.</summary>
public class SceneManager : Singleton<SceneManager>, ISceneManager
{
    readonly Dictionary<string, ISceneParam?> sceneParams = [];

    // A count, since one load's finish may start the next.
    int loadsUnderWay;
    string? targetSceneName;

    public ISceneParam? GetSceneParam(string sceneName) => sceneParams.GetValueOrDefault(sceneName);

    public void SetSceneParam(string sceneName, ISceneParam? sceneParam) => sceneParams[sceneName] = sceneParam;

    public bool IsLoading() => loadsUnderWay > 0;

    public int GetCurrentSceneId() => EngineScenes.Names.ToList().IndexOf(EngineScenes.Current);

    public string GetCurrentSceneName() => EngineScenes.Current;

    public string? GetTargetSceneName() => targetSceneName;

    public void LoadLevelAsync(
        string targetLevelName, string? loadingLevelName, Action? onStart, Action<float>? onProgress, Action? onFinish)
    {
        Clock.TimeScale = 1;
        targetSceneName = targetLevelName;
        if (string.IsNullOrEmpty(loadingLevelName))
        {
            LoadTarget();
        }
        else
        {
            SceneLoadRunner.Instance.StartRoutine(Load(loadingLevelName, null, null, LoadTarget));
        }

        void LoadTarget() =>
            SceneLoadRunner.Instance.StartRoutine(Load(targetLevelName, onStart, onProgress, onFinish));
    }

    IEnumerator Load(string sceneName, Action? onStart, Action<float>? onProgress, Action? onFinish)
    {
        loadsUnderWay++;
        Log.Guard(onStart);
        yield return null;

        var load = EngineScenes.LoadInBackground(sceneName);
        while (!load.IsDone || EngineScenes.IsLoading)
        {
            Log.Guard(() => onProgress?.Invoke(load.Progress));
            yield return null;
        }

        Log.Guard(onFinish);
        loadsUnderWay--;
    }

    /// <summary>Runs the loads, so it must outlive the scene that they replace.</summary>
    sealed class SceneLoadRunner : SingletonScript<SceneLoadRunner>
    {
        public SceneLoadRunner() => IsDontDestroy = true;
    }
}
