using System.Collections;

/// <summary>Changes between the garage and the race behind the loading page.</summary>
public partial class GameSceneManager : TUGlobalSingleton<GameSceneManager>
{
    const float GarageLoadTime = 3;
    const float OtherLoadTime = 1;
    const float FinalWait = 0.25f;

    // Percent of the loading bar. The rest is filled at once for the final wait.
    const float TransitShare = 20;
    const float SceneShare = 20;
    const float PreloadShare = 50;

    /// <summary>The scene last asked for, even while the old one is still being taken down.</summary>
    public SceneType curScene = SceneType.test;

    LoadingPage? loadingPage;
    bool isComplete;
    bool isLoadComplete;
    ResourceAsyncOperation? operation;
    Operation? loadingOperation;
    float progress;
    float sumTime;
    float minLoadTime = OtherLoadTime;

    /// <summary>Each value is named as its scene.</summary>
    public enum SceneType { Main, Playing, test }

    /// <summary>
    /// From the loading page's opening to its closing. The engine is told, so that nothing is tidied away meanwhile.
    /// </summary>
    public bool isLoading
    {
        get => Scenes.IsSwitching;
        private set => Scenes.IsSwitching = value;
    }

    /// <summary>Must not be called while a switch is under way.</summary>
    public void EnterScene(SceneType type)
    {
        Clock.TimeScale = 1;
        minLoadTime = type == SceneType.Main ? GarageLoadTime : OtherLoadTime;

        // The controllers are looked up when the switch ends, so that they are those of the new scene.
        switch (type)
        {
            case SceneType.Main:
                StartRoutine(Enter("Main", GarageControllor.Preload, () => GarageControllor.Singleton.Loaded()));
                break;
            case SceneType.Playing:
                StartRoutine(Enter("Playing", GameControllor.Preload, () => GameControllor.Singleton.Loaded()));
                break;
            case SceneType.test:
                StartRoutine(Enter("test", null, null));
                break;
        }

        curScene = type;
    }

    /// <summary>The first half of a switch: clears the old scene away and asks for the new one.</summary>
    public IEnumerator Enter(string levelName, Action? preloadfunc, Action? loadedfunc)
    {
        isLoading = true;
        isComplete = false;
        isLoadComplete = false;
        sumTime = 0;
        UIPage.ShowPage<LoadingPage>();
        UIPage.CloseAllPage();
        SmartTimer.Singleton.Clear();
        if (!AndroidManager.Instance.IsLowPhone())
        {
            AudioManager.Singleton.Release();
            yield return ResourcesManager.Singleton.ReleaseAll();
        }

        yield return loadingOperation = Scenes.LoadInBackground("Loading");

        ClearPreloadLists();
        Debugger.Log($"scene: {levelName}!");
        operation = ResourcesManager.Singleton.LoadLevel(levelName, Finished, needAsync: true, needAddtive: false);

        void Finished()
        {
            Debugger.Log("finished callback!");
            StartRoutine(LoadCompelete(preloadfunc, loadedfunc));
        }
    }

    /// <summary>The second half, in the new scene: preloads, sits out the minimum time and hands over.</summary>
    public IEnumerator LoadCompelete(Action? preloadfunc, Action? loadedfunc)
    {
        gameObjectPool = new SceneObject("_PoolGameObject").Transform;
        uiPool = new SceneObject("_PoolUI").Transform;
        preloadfunc?.Invoke();
        yield return StartRoutine(Preload());

        while (!isComplete)
        {
            yield return null;
        }

        isLoadComplete = true;
        yield return new WaitSeconds(FinalWait);

        loadedfunc?.Invoke();
        Handle();
    }

    /// <summary>Ends a switch.</summary>
    public void Handle()
    {
        isLoading = false;
        operation = null;
        loadingOperation = null;
        needLoadCount = 1;
        loadCount = 0;
        UIPage.ClosePage<LoadingPage>();
    }

    protected override void Update()
    {
        if (!isLoading)
        {
            return;
        }

        if (loadingPage is null)
        {
            loadingPage = UIPage.GetPageInstance<LoadingPage>();
        }
        else
        {
            progress = isLoadComplete ? 100 : (loadingOperation?.Progress ?? 0) * TransitShare
                + (operation?.Prograss ?? 0) * SceneShare / 100
                + loadCount * PreloadShare / needLoadCount;
            loadingPage.progress = progress;
        }

        if (sumTime > minLoadTime)
        {
            isComplete = true;
        }
        else
        {
            sumTime += Clock.DeltaTime;
        }
    }
}
