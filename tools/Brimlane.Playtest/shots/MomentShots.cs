/*
 * Brings the game into states that need a history, then pictures what follows: a colour tried but
 * not bought, a count-down after a pause, a scrape along the rail, the results of the side modes.
 * Take runs four scenarios in turn, and each enters its own scene or race first, so none needs the
 * place where the last one ended. Riding.Until carries the bike to a condition, while Player holds
 * keys or taps where the scenario itself must act.
 */
namespace Brimlane.Playtest;

/// <summary>Moments that come only after something else: a resume, a crash, a preview left unpaid.</summary>
static class MomentShots
{
    // Long enough for the banner to land, short of the score card that replaces it.
    const float BannerSettling = 0.9f;
    const float RevealSeconds = 8;
    const float ScrapeSeconds = 2.5f;

    public static void Take(Album album)
    {
        Garage(album);
        Resumes(album);
        RailCrash(album);
        SideModeResults(album);
    }

    static void Garage(Album album)
    {
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Main);
        Player.WaitForScene();
        Player.GoHome();
        var owned = MotorParse.Singleton.curMotor.color.colors;
        // The lowest colour index not owned: with 0, 1 and 3 owned it is 2. First throws if the
        // current bike owns them all.
        var unpaid = Enumerable.Range(0, ColorPage.cols.Length).First(colour => !owned.Contains(colour));

        Player.Tap("main_garage_button");
        Player.Tap("color_arrow");
        Player.Tap($"color_{unpaid}");
        album.TakePage("colour-unpaid", "colorpanel", settling: 0.5f);
        Player.Tap("garage_arrow");
        album.TakePage("garage-after-colour", "garagepanel");
        Player.Tap("color_arrow");
        // The same colour is tried again because the page is now left another way, straight home
        // instead of through the garage arrow.
        Player.Tap($"color_{unpaid}");
        Player.GoHome();
        album.TakePage("main-after-colour", "mainpanel");
    }

    static void Resumes(Album album)
    {
        Player.EnterRace();
        Riding.Until(() => Riding.Bike.mileage > 250 && !Riding.Bike.isInvincible);
        Player.Press(Key.Escape);
        Player.Tap("pause_continue_button");
        album.TakePage("count-down-resume", "countdownpanel", settling: 0.2f);
        // The next count-down uses the same page, so this one must be gone first, or a later wait
        // could be met by it.
        Player.WaitUntil(() => !Player.IsShown("countdownpanel"));

        // Still the same race, so the mark is further on than the 250 that was already passed.
        Riding.Until(() => Riding.Bike.mileage > 500 && !Riding.Bike.isInvincible);
        Riding.Bike.CrashResult();
        // A short wait puts the pause inside the crash, before the bike is riding again.
        Player.Wait(0.3f);
        Player.Press(Key.Escape);
        Player.Tap("pause_continue_button");
        album.TakePage("count-down-after-crash", "countdownpanel", settling: 0.2f);
        Player.WaitUntil(() => !Player.IsShown("countdownpanel"));
    }

    static void RailCrash(Album album)
    {
        Player.EnterRace();
        Riding.Until(() => Riding.Bike.GetSpeed() > Motor.HighSpeed + 10 && !Riding.Bike.isInvincible);
        Player.Hold(Key.Up);
        Player.Hold(Key.Right);
        Player.WaitUntil(() => Riding.Bike.isCrash);
        Player.Release(Key.Right);
        Player.Release(Key.Up);
        Player.WaitUntil(() => !Riding.Bike.isCrash);
        // Tells a rail crash from a car crash by the distance from the middle of the road: with a
        // half road of 12, a bike at 6 throws and one at 8 passes. Without this the picture could
        // show the wrong crash under the rail's name.
        if (MathF.Abs(RoadView.Locate(Riding.Bike).Across) < RoadView.HalfRoad - 5)
        {
            throw new PlayException("The bike met a car before the rail.");
        }

        // The bike blinks once it rides on; the first frame that shows it shows its bars.
        Player.WaitUntil(() => GameControllor.Singleton.gameState == GameState.Runing && Player.IsShown("Chetou"));
        album.Take("race-after-rail-crash");

        // Slow enough to scrape along the rail without crashing.
        Player.Hold(Key.Up);
        Player.Wait(2);
        Player.Release(Key.Up);
        Player.Hold(Key.Right);
        Player.WaitUntil(() => Riding.Bike.isHitRail);

        // Long enough for the lazy view to have swung round with the bars, were it free to.
        Player.Wait(ScrapeSeconds);
        album.Take("race-rail-scrape");
        Player.Release(Key.Right);
    }

    static void SideModeResults(Album album)
    {
        foreach (var (mode, name) in new[] { (RaceMode.PoliceChase, "police-chase"), (RaceMode.Endless, "endless") })
        {
            Player.EnterRace(mode: mode);
            Riding.Until(() => Riding.Bike.mileage > 300 && !Riding.Bike.isInvincible);
            Riding.Bike.CrashResult();
            album.TakePage($"result-banner-{name}", "jiesuan_complete", settling: BannerSettling);
            TakeResult(album, name);
        }

        Player.EnterRace(mode: RaceMode.TimeTrial);
        Riding.Until(() => Riding.Bike.mileage > 300 && !Riding.Bike.isInvincible);
        Riding.Bike.CrashResult();
        // In a time trial the crash is not taken as the end, so the ride goes on until the race is
        // over before the banner is awaited.
        Riding.Until(() => GameControllor.Singleton.IsRaceOver);
        album.TakePage("result-banner-time-trial", "jiesuan_complete", settling: BannerSettling);
    }

    // After the reveal, and past the dialogs that may follow it.
    static void TakeResult(Album album, string name)
    {
        Player.WaitUntil(() => Player.IsShown("jiesuanpanel"));
        Player.Wait(RevealSeconds);
        // Level-up and unlock dialogs share this button and their number varies, so it is tapped
        // until none is left.
        while (Player.IsShown("tanchuang_ok"))
        {
            Player.Tap("tanchuang_ok");
        }

        if (Player.IsShown("ratepanel"))
        {
            Player.Tap("rate_top/back");
        }

        album.Take($"page-result-{name}");
    }
}
