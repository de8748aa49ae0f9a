/*
 * Takes a race from running, through pauses and offers to continue, to its settled result.
 * GameOver records the result and either shows ContinuePage or calls DelaySettlement, which locks
 * the race, brakes the bike and starts a transition. GameSettlement, the callback of that
 * transition, stops everything through GameStop and shows the result page. The lock is
 * isReadySettlement, which InitData clears for the next race. A pause has to go through GamePause,
 * which keeps the time scale, sound, bike, monitor and mission in step.
 */
using Quen.Android;
using zq.SDK;

public enum GameState
{
    Stop,
    Runing,
    Waitting,
    Puase,
}

public enum GameResultState
{
    Failed,
    Successful,
}

/// <summary>
/// Runs one race: builds it, keeps the state that every other part of it reads, pauses it and ends it.
/// </summary>
public partial class GameControllor : TUSingleton<GameControllor>
{
    const float MetresPerSecondPerKph = 0.2778f;
    const int MostRevives = 2;
    const float SettlementTransitionSeconds = 0.5f;

    public GameResultState gameResultState;
    public GameState gameState;
    public bool isReadySettlement;
    public int relifeCount;

    /// <summary>Metres a second for each unit of speed.</summary>
    public float globalSpeedScale;

    /// <summary>Once true the result stands: nothing ends, pauses or restarts the race again.</summary>
    public bool IsRaceOver => isReadySettlement;

    public void GamePause(bool state)
    {
        if (IsRaceOver)
        {
            return;
        }

        // A scale of 0 stops scaled time and 1 restores normal speed, so any other scale in force
        // before a pause is lost on resuming.
        Clock.TimeScale = state ? 0 : 1;
        gameState = state ? GameState.Puase : GameState.Runing;
        AudioManager.Singleton.PauseAll(state);
        MotorManager.Singleton.MotorPause(state);
        MotorManager.Singleton.MonitorPause(state);
        MissionInfoManager.Singleton.MissionPause(state);
    }

    public void GameOver(GameResultState state)
    {
        if (IsRaceOver)
        {
            return;
        }

        // Kept even when ContinuePage is shown, because GameStop reads it whenever the settlement
        // comes.
        gameResultState = state;
        // A failure with relifeCount at 0 or 1 brings up the page; at 2 it settles at once, as a
        // win does at any count.
        if (state == GameResultState.Failed && relifeCount < MostRevives)
        {
            UIPage.ShowPage<ContinuePage>();
        }
        else
        {
            DelaySettlement();
        }
    }

    public void DelaySettlement()
    {
        if (IsRaceOver)
        {
            return;
        }

        // Set before the transition begins, so that a second win or loss during that half second
        // cannot settle the race again.
        isReadySettlement = true;
        MotorManager.Singleton.BrakePress(true);
        MaskTransfer.Singleton.OnShow(
            MaskTransfer.TransferType.Settlement, SettlementTransitionSeconds, GameSettlement, null);
    }

    public void GameSettlement()
    {
        GameStop();
        UIPage.ShowPage<SettlementPage>();
    }

    public void EscapeCallback()
    {
        if (gameState == GameState.Stop)
        {
            var device = SDKConnect.Singleton;
            if (device.IsFullScreenShowing() || device.IsFullScreenSmallIsShowing())
            {
                device.HideAds();
            }
        }
        else if (!IsShowing<InGamePage>() || IsShowing<CountDownPage>())
        {
            UIPage.ClosePage();
        }
        else if (!IsRaceOver)
        {
            // Reached while the ride display is up, no count-down shows and the result is still
            // open.
            UIPage.ShowPage<PausePage>();
        }
    }

    public void CountGameTime() => GameContext.Instance.play_time++;

    protected override void OnFirstFrame()
    {
        // The factor is about 1 / 3.6, so a speedBase of 2 gives 0.5556. It is worked out once,
        // from the bike chosen at that moment.
        globalSpeedScale = MotorParse.Singleton.curMotor.speedBase * MetresPerSecondPerKph;
        CallRepeating(CountGameTime, 0, 1);
    }

    protected override void Update()
    {
        if (PlatformInfo.IS_USE_ANDROID && Input.WentDown(Key.Escape))
        {
            EscapeCallback();
        }
    }

    /// <summary>
    /// A page that has no instance yet counts as not showing.
    /// </summary>
    static bool IsShowing<T>()
        where T : UIPage => UIPage.GetPageInstance<T>()?.isActive() == true;
}
