/*
 * Plays a staged beginner's career and pictures the race pages as they come up: loading, hints,
 * pause, continue, level-up, unlock and settlement. Take clears the tutorial flags first, then
 * runs a win, a loss and a time trial, all of which write to the shared GameGlobalData to bring up
 * the pages they need. The page order in each method follows the game's own, so a wait out of turn
 * would run into its time limit.
 */
namespace Brimlane.Playtest;

/// <summary>A new player's first win and first loss, which between them show every page of a race.</summary>
static class RacePageShots
{
    /// <summary>
    /// Stages are counted from 1 here, as EnterRace takes them, so this is index 3 in the stage
    /// list.
    /// </summary>
    const int HintedAgainStage = 4;

    public static void Take(Album album)
    {
        var save = GameGlobalData.Singleton;
        save.tutorialSet = save.tutorialOvertake = save.tutorialOvertakeAgain = false;
        save.tutorialOvertakeTask = save.tutorialFailed = false;
        Progress.Ride(bike: 0);
        FirstWin(album);
        Progress.Ride(bike: 1);
        FirstLoss(album);
        TimeTrial(album);
    }

    static void FirstWin(Album album)
    {
        // One point short of a level that unlocks something.
        Progress.SetLevel(UserInfoParse.Singleton.UnlockLevel(1) + 1);
        // Leaves the level just out of reach, so that the points from this win bring the level-up
        // and unlock dialogs pictured below.
        GameGlobalData.Singleton.userExp--;
        (GameGlobalData.Singleton.gameMode, GameGlobalData.Singleton.userMissionLevel) = (RaceMode.Career, 0);
        // The scene is entered directly, as the loading page, the set-up page and the count-down
        // must each be caught on the way in.
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing);
        album.TakePage("loading", "loadingpanel", settling: 0.5f);
        album.TakePage("tutorial-set-up", "Set");
        Player.Tap("control/ok");
        album.TakePage("count-down", "countdownpanel", settling: 0);
        album.TakePage("race-start", "ingamepanel");

        Hint(album, "Overtake", "overtake");
        Riding.Until(() => MotorManager.Singleton.userMotor.monitor!.continueOvertakeNum > 0);
        album.TakePage("race", "ingamepanel", settling: 0.3f);
        Player.Press(Key.Escape);
        album.TakePage("pause", "pausepanel");
        Player.Tap("pause_continue_button");

        Riding.Until(() => GameControllor.Singleton.IsRaceOver);
        album.TakePage("transfer", "transferpanel", settling: 0.25f);
        album.TakePage("level-up", "tanchuang_ok");
        Player.Tap("tanchuang_ok");
        // This dialog has the same button as the one just closed, so the name cannot tell them
        // apart; the default second of settling gives it time to take over.
        album.TakePage("unlock", "tanchuang_ok");
        Player.Tap("tanchuang_ok");
        album.TakePage("rate", "ratepanel");
        Player.Tap("rate_top/back");
        album.TakePage("settlement", "jiesuanpanel");
    }

    static void FirstLoss(Album album)
    {
        // Holds the target-car hint back during this race; it is cleared below, just before a
        // stage that should show it.
        GameGlobalData.Singleton.tutorialOvertakeTask = true;
        Player.EnterRace(HintedAgainStage);
        Hint(album, "OvertakeAgain", "overtake-again");
        // Waits without riding on, since this race is to be lost, and allows 300 seconds for that.
        Player.WaitUntil(() => Player.IsShown("continuepanel"), seconds: 300);
        album.TakePage("continue", "continuepanel", settling: 3);
        Player.Tap("continue_no");
        album.TakePage("tutorial-failed", "FailedUpgrade");

        GameGlobalData.Singleton.tutorialOvertakeTask = false;
        Riding.Enter(stage => stage.scene.Contains('/'));
        Hint(album, "OvertakeTask", "target-car");
        album.TakePage("race-target-car", "ingamepanel", settling: 0.5f);
    }

    static void TimeTrial(Album album)
    {
        var save = GameGlobalData.Singleton;
        Progress.SetLevel(UserInfoParse.Singleton.UnlockLevel(2));
        save.userExp--;
        save.steeringType = GameGlobalData.steer_button;
        Player.EnterRace(mode: RaceMode.TimeTrial);
        // Catches the last seconds of the clock, above 0 and below 9, with the bike upright and
        // under way.
        Riding.Until(() => SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor) is > 0 and < 9
            && Riding.Bike is { isCrash: false, isInvincible: false, isPlay: true });
        Player.Hold(Key.Up);
        album.TakePage("race-time-trial", "ingamepanel", settling: 0.1f);
        Player.Release(Key.Up);
        album.TakePage("complete", "jiesuan_complete", settling: 1.1f);
        Player.WaitUntil(() => Player.IsShown("tanchuang_ok"));
        Player.Tap("tanchuang_ok");
        album.TakePage("unlock-mode", "tanchuang_ok");
        Player.Tap("tanchuang_ok");
        album.TakePage("settlement-time-trial", "jiesuanpanel");
        save.steeringType = GameGlobalData.steer_lift;
    }

    static void Hint(Album album, string panel, string name)
    {
        // Riding.Until would otherwise dismiss the hint before its picture is taken; Enter closes
        // it afterwards so the race can go on.
        Riding.Until(() => Player.IsShown($"{panel}/bg"), dismissesHints: false);
        album.TakePage($"tutorial-{name}", panel);
        Player.Press(Key.Enter);
    }
}
