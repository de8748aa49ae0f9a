/*
 * Names the assets of a race for the object pool and later puts the race together from them.
 * Preload fills the pool's lists, and the bike it names depends on MotorParse's current choice, so
 * that has to be made beforehand. Loaded then clears the counters of the last race, creates the
 * bike, the sky and the mission in that order, and hands over to the count-down or the tutorial.
 * ReportStart closes the sequence with the analytics calls.
 */
using System.Globalization;

// What a race loads, and how it is put together.
public partial class GameControllor
{
    const int LightmapCount = 11;

    static readonly string[] Sounds =
    [
        "fx_rain", "fx_thunder", "fx_button", "fx_stage321", "fx_moneyin", "fx_money_out", "fx_brake", "fx_engine",
        "fx_friction", "fx_hit", "fx_overtake", "fx_police", "fx_star", "fx_speaker", "fx_stage_lose", "fx_stage_win",
    ];

    static readonly string[] Effects =
        ["Effects/Spark", "Effects/CameraBroken", "Effects/CameraRain", "Effects/CameraNitrogen"];

    static readonly string[] Pages =
    [
        "UI/ingamepanel", "UI/chongzhipanel", "UI/continuepanel", "UI/countdownpanel", "UI/jiesuanpanel",
        "UI/pausepanel", "UI/ratepanel", "UI/tanchuang", "UI/tongyongtoppanel", "UI/transferpanel",
        "UI/tutorialpanel", "UI/xianshitegoupanel",
    ];

    /// <summary>Names everything that the race spawns, so that nothing is loaded during the ride.</summary>
    public static void Preload()
    {
        // A low phone skips these lists, and MotorCreate gives it the plain Motor/Motor model
        // there. The mission's own preload below runs on either kind of phone.
        if (!AndroidManager.Instance.IsLowPhone())
        {
            var pools = ObjectPoolProvider.Instance;
            pools.preloadTextures.AddRange(ScreenOverlays.BrokenPictures);
            // The names run from Playing-0 to Playing-10, so LightmapCount has to match the
            // numbered textures.
            pools.preloadTextures.AddRange(
                Enumerable.Range(0, LightmapCount).Select(n => $"LightmapTexture/Playing-{n}"));
            pools.preloadTextures.AddRange([ScreenOverlays.SpeedPicture, ScreenOverlays.BoostPicture]);
            pools.preloadAudios.AddRange(Sounds.Select(AudioManager.Singleton.SpawnSound));
            pools.preloadGameobjects.AddRange([.. Effects, $"Motor/{MotorParse.Singleton.curMotor.id}"]);
            pools.preloadUIs.AddRange(Pages);
        }

        MissionInfoManager.Singleton.MissionPreload();
    }

    public void Loaded()
    {
        InitData();
        var bikes = MotorManager.Singleton;
        // The bike must exist before the next two calls: MotorReset does nothing without one, and
        // the painting takes its scene object unchecked.
        bikes.MotorCreate();
        bikes.MotorReset();
        ColorPage.InitPaintMaterals(bikes.userMotor.obj!);
        TimeOfDayControllor.Singleton.CreateSky();
        MissionInfoManager.Singleton.MissionStart();

        UIPage.ShowPage<TutorialPage>();
        if (GameGlobalData.Singleton.tutorialSet)
        {
            CountDownManager.Singleton.GameStartPlay();
        }
        else
        {
            UIPage.GetPageInstance<TutorialPage>()!.setActive = true;
        }

        ReportStart();
    }

    public void InitData()
    {
        relifeCount = 0;
        // While this is true GameOver and GamePause return at once, so a new race could neither
        // end nor pause without clearing it.
        isReadySettlement = false;
        timeLeftScore = highSpeedScore = overtakeScore = totalScore = totalAddExp = 0;
        ClearCash();
    }

    static string LevelId(int index) => index.ToString(CultureInfo.InvariantCulture);

    static void ReportStart()
    {
        var run = GameGlobalData.Singleton;
        var analytics = AnalyticsLogger.Instance;
        // The two are equal on the furthest stage reached. With stage 7 reached, a ride with stage
        // 3 selected reports nothing here.
        if (run.userMissionLevel == run.userMissionLevelMax)
        {
            analytics.Level_Play_First(LevelId(run.userMissionLevelMax));
        }

        switch (run.gameMode)
        {
            case RaceMode.Endless:
                analytics.Endless_statistics();
                break;
            case RaceMode.TimeTrial:
                analytics.TimeTrial_statistics();
                break;
            case RaceMode.PoliceChase:
                analytics.PoliceChase_statistics();
                break;
        }
    }
}
