// Turns a finished race into score, stars, cash, experience and career progress.
public partial class GameControllor
{
    const float PointsPerSecondLeft = 1000;
    const float PointsPerFastSecond = 100;
    const float PointsPerTopSpeed = 100;
    const int PointsPerOvertake = 500;
    const float ReplayShare = 0.1f;

    /// <summary>The stage just won, when the win moved the selection on; a replay goes back to it.</summary>
    public int? advancedFromStage;
    public bool isNewRecord;
    public int starNum;
    public float elapsedTimeScore;
    public float timeLeftScore;
    public float highSpeedScore;
    public float overtakeScore;
    public float totalScore;
    public float tatolDisCash;
    public float highSpeedCash;
    public float overtakeCash;
    public float bonusCash;
    public float catchCarCash;
    public float oppositeDirectionCash;
    public float missionCash;
    public float totalCash;
    public float totalAddExp;

    /// <summary>
    /// Needs the monitor's clock still set, so it has to run before MonitorStop. A career win with
    /// 12.5 seconds left, a top speed of 180 and 7 overtakes scores 12500 + 18000 + 3500 = 34000. A
    /// side mode takes 100 points for each second ridden in place of the time left.
    /// </summary>
    public void CalculationTotalScore()
    {
        var player = MotorManager.Singleton.userMotor;
        var secondsLeft = MathF.Max(0, SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor));
        timeLeftScore = MathF.Ceiling(secondsLeft * PointsPerSecondLeft);
        elapsedTimeScore = MathF.Ceiling(player.motor!.runedTime * PointsPerFastSecond);
        highSpeedScore = MathF.Ceiling(player.motor.curHighSpeed * PointsPerTopSpeed);
        overtakeScore = (player.monitor?.overtakeNum ?? 0) * PointsPerOvertake;
        totalScore = overtakeScore + (RaceMode.IsCareer ? timeLeftScore : elapsedTimeScore) + highSpeedScore;

        var stages = MissionParse.Singleton;
        // The mode is tested first, so a side mode stores nothing. The best score goes to the
        // selected stage, which is why this must come before SettleWin moves the selection on.
        isNewRecord = RaceMode.IsCareer && stages.SetCurrentMissionBestScore(Cells.Ceil(totalScore));
        starNum = stages.GetMissionStarLevelByScore(Cells.Ceil(totalScore));
    }

    public void GameStop()
    {
        var isWon = gameResultState == GameResultState.Successful;
        CountPlay();
        UserInfoParse.Singleton.Add(Cells.Ceil(totalAddExp));
        // Tested before SettleWin, which raises userMissionLevelMax when the first stage is won.
        if (GameGlobalData.Singleton.userMissionLevelMax == 0)
        {
            AnalyticsLogger.Instance.TutorialStage_Complete();
        }

        // Settling comes before the stops below, because MonitorStop resets the clock that the
        // time score is read from.
        if (isWon)
        {
            SettleWin();
        }
        else
        {
            SettleLoss();
        }

        isReadySettlement = true;
        gameState = GameState.Stop;
        AudioManager.Singleton.StopAll();
        MotorManager.Singleton.MotorStop();
        MotorManager.Singleton.MonitorStop();
        MissionInfoManager.Singleton.MissionStop();
        TimeOfDayControllor.Singleton.Stop();
    }

    static void CountPlay()
    {
        var state = GameContext.Instance;
        // The career has no counter here; a side mode's play counts whether it was won or lost.
        switch (RaceMode.Current)
        {
            case RaceMode.PoliceChase:
                state.police_chase_times++;
                break;
            case RaceMode.Endless:
                state.endless_times++;
                break;
            case RaceMode.TimeTrial:
                state.time_trial_times++;
                break;
        }
    }

    /// <summary>
    /// GameStop has already added the experience by now, so a loss gives up the cash and the stars
    /// but keeps that.
    /// </summary>
    void SettleLoss()
    {
        totalScore = timeLeftScore = highSpeedScore = elapsedTimeScore = starNum = 0;
        isNewRecord = false;
        ClearCash();
        AnalyticsLogger.Instance.Level_Failed(LevelId(GameGlobalData.Singleton.userMissionLevel));
    }

    void SettleWin()
    {
        CalculationTotalScore();
        var stages = MissionParse.Singleton;
        if (!RaceMode.IsCareer)
        {
            // A side mode pays its star reward alone, without the cash tallied on the ride. With
            // no star the reward is an empty one, whose num is 0. The return keeps career progress
            // untouched.
            totalCash = stages.GetMissionStarBounusByScore(Cells.Ceil(totalScore)).num;
            return;
        }

        // The reward is added to what the ride already put in missionCash, so settling the same
        // win twice would pay it twice.
        missionCash += stages.GetCurrentMissionRewardCash();
        totalCash = missionCash
            + (tatolDisCash + highSpeedCash + overtakeCash + bonusCash + catchCarCash + oppositeDirectionCash);

        var run = GameGlobalData.Singleton;
        // After the last stage is won the furthest stage equals the count, and there is no next
        // stage to move to.
        if (run.userMissionLevelMax >= stages.mMissionParseInfo.Count)
        {
            return;
        }

        // Stores the stage before the step. With stage 4 the furthest, winning it stores 4,
        // selects 5 and raises the furthest to 5. Winning stage 2 again selects 3, which is not
        // past 4, so 2000 cash becomes 200.
        advancedFromStage = run.userMissionLevel++;
        if (run.userMissionLevelMax < run.userMissionLevel)
        {
            // Reported before the next line raises the value, so the id is that of the stage just
            // won.
            AnalyticsLogger.Instance.Level_Complete_First(LevelId(run.userMissionLevelMax));
            run.userMissionLevelMax = run.userMissionLevel;
        }
        else
        {
            totalCash *= ReplayShare;
        }
    }

    /// <summary>
    /// Serves both a new race and a loss. A cash field added to the sum in SettleWin has to be
    /// cleared here too, or it carries over into the next race.
    /// </summary>
    void ClearCash()
    {
        tatolDisCash = highSpeedCash = overtakeCash = bonusCash = 0;
        catchCarCash = oppositeDirectionCash = missionCash = totalCash = 0;
    }
}
