using Quen.Android;
using zq.SDK;

/// <summary>Runs the garage scene, in which the player's bike stands on show under the menu pages.</summary>
public partial class GarageControllor : TUSingleton<GarageControllor>
{
    // The values of GameGlobalData.garageScene.
    const int OpensOnMainPage = 0;
    const int OpensOnUpgradePage = 1;
    const int OpensOnModePage = 2;

    SoundSource? bg_ingame;
    bool canRun;

    static GameGlobalData Data => GameGlobalData.Singleton;

    /// <summary>Builds the garage, once the scene and its preloads are there.</summary>
    public void Loaded()
    {
        canRun = true;
        InitData();
        LoadCheKu();
        PersonalInfoInit();
        PersonalInfoFresh();
        ShowUI();
        MotoCheck();
        LoadMotor();
        BackgroundMusicPlay();
    }

    /// <summary>
    /// Draws new quests once a whole day has passed since the last draw, or when that lies far ahead of the clock; not
    /// while the clock shows a time that cannot be saved. A draw a little ahead of the clock counts as today's.
    /// </summary>
    public void DailyTaskCheck()
    {
        var saved = GameContext.Instance;
        var now = TimeUtility.DateTimeToMS(Clock.Now);
        if (saved.last_login_date == GameContext.Unset && SavedDate.IsDate(now))
        {
            saved.last_login_date = SavedDate.Print(now);
        }

        // A draw on a clock that was set ahead counts as today's.
        if (SavedDate.TryParse(saved.last_login_date, out var drawn) && SetBackClock.IsAhead(drawn, now))
        {
            saved.last_login_date = SavedDate.Print(now);
        }

        if (SavedDate.TryParse(saved.last_login_date, out var lastReset)
            && SavedDate.IsDate(now)
            && now - SavedDate.AsOf(lastReset, now) >= TimeSpan.MillisecondsPerDay)
        {
            Logger.D("Daily Task Fresh!");
            QuestListener.Singleton.ResetListening();
            saved.last_login_date = SavedDate.Print(now);
        }

        QuestListener.Singleton.StartListening();
    }

    public void EscapeCallback()
    {
        var device = SDKConnect.Singleton;
        if (device.IsFullScreenShowing() || device.IsFullScreenSmallIsShowing())
        {
            device.HideAds();
        }
        else if (UIPage.GetActivePage<ExitPage>() is { } exitPage)
        {
            // It is not on the back stack, so it has to be closed by name.
            UIPage.ClosePage(exitPage);
        }
        else if (UIPage.CurrentPageNodes is { Count: 1 })
        {
            UIPage.ShowPage<ExitPage>();
        }
        else
        {
            UIPage.ClosePage();
        }
    }

    protected override void Update()
    {
        if (canRun && PlatformInfo.IS_USE_ANDROID && Input.WentDown(Key.Escape))
        {
            EscapeCallback();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (canRun)
        {
            OrbitCamera.TouchFilter = null;
        }
    }

    void InitData()
    {
        FindStand();
        FindCamera();
        Data.garageSceneTimes++;
        DailyTaskCheck();
        OrbitCamera.TouchFilter = ShouldProcessTouch;
    }

    void ShowUI()
    {
        UIPage.ShowPage<CommonTopPage>();
        var mainPage = UIPage.ShowPage<MainPage>();

        // Waking the colour page fills the palette, which every bike is tinted from.
        UIPage.ClosePage(UIPage.ShowPage<ColorPage>());
        OpenRequestedPage();

        if (PlatformInfo.IS_USE_ANDROID)
        {
            SDKConnect.Singleton.GetTime();
        }
        else
        {
            mainPage?.NetOkShow();
        }

        if (Data.garageSceneTimes == 1)
        {
            SDKConnect.Singleton.ShowAds();
        }
    }

    static void OpenRequestedPage()
    {
        if (Data.garageScene == OpensOnUpgradePage)
        {
            UICommon.Singleton.ShowUpgradePage(true);
        }
        else if (Data.garageScene == OpensOnModePage)
        {
            UIPage.ShowPage<ModePage>();
            if (RaceMode.IsCareer)
            {
                UIPage.ShowPage<CareerPage>();
            }
        }

        Data.garageScene = OpensOnMainPage;
    }

    void BackgroundMusicPlay()
    {
        bg_ingame = Object.Add<SoundSource>();
        AudioManager.Singleton.PlayMusic(bg_ingame, AudioName.bg_ingame);
    }
}
