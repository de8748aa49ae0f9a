/*
 * Walks the garage's menus by tapping named buttons, and has the Album save a picture at each
 * stop. Take is one long route in which a tap relies on the page that earlier steps left open,
 * with GoHome between branches. It also changes the running game on the way (quest counters, best
 * scores, the bike ridden), so moving a step can change later pictures. TakeShapes is a separate
 * pass over the main page alone.
 */
namespace Brimlane.Playtest;

/// <summary>A walk through every page of the garage.</summary>
static class MenuShots
{
    static readonly (int Width, int Height)[] Shapes = [(1280, 720), (1024, 768), (2560, 1080)];

    public static void Take(Album album)
    {
        album.TakePage("main", "mainpanel");
        // The bar is looked up among what is shown now, and Single throws unless exactly one
        // matches, so this must come while the main page is up.
        album.TakeAlone("top-bar", "tongyongtoppanel");
        Open("tongyong_top/set", "settings", "settingpanel");
        Open("setting_ok", "credits", "credits");
        Player.GoHome();
        Open("main_daily_button", "daily-reward", "meiridenglupanel");
        Player.GoHome();
        Open("main_flashSale_button", "flash-sale", "xianshitegoupanel");
        Player.GoHome();
        Open("tongyong_top/cash", "shop-cash", "chongzhipanel");
        // The shop page is already open here, so the wait for it ends at once and only the half
        // second of settling gives the gold side time to appear.
        Open("chongzhi_coin_choose", "shop-gold", "chongzhipanel");
        Open("chongzhi_coin2", "store-sheet", "store_yes");
        Player.Tap("store_no");
        Player.GoHome();

        Open("main_garage_button", "garage", "garagepanel");
        album.TakeAlone("bottom-bar", "tongyongdownpanel");
        Open("garage_arrow_right", "garage-for-sale", "garagepanel");
        Player.Tap("garage_arrow_left");
        Player.Tap("upgrade_arrow");
        Open("upgrade_buttons/upgrade_power", "upgrade", "upgradepanel");
        Player.Tap("color_arrow");
        Open("color_6", "colour", "colorpanel");
        Player.GoHome();

        Open("main_play_button", "mode", "modepanel");
        Open("mode_police", "mode-dialog", "modetanchuang");
        Player.Press(Key.Escape);
        CompleteAQuest();
        album.TakePage("quest-toast", "questtippanel");
        Player.Wait(5);
        // Raised by a direct call with a made-up reason, so the picture needs no save that really
        // fails.
        SaveNotices.CouldNotSave("the disk is full");
        album.TakePage("save-notice", "noticepanel", settling: 0.5f);
        Player.Wait(6);
        Open("mode_quest", "quests", "questpanel");
        Player.Press(Key.Escape);
        GiveCareerStars();
        Open("mode_career", "career", "careerpanel");
        Open("career1/career_2", "mission", "missionpanel");
        Player.GoHome();
        Player.Press(Key.Escape);
        album.TakePage("exit", "exitpanel");
        Player.Press(Key.Escape);

        // The first bike is put back before career_3 is opened, for the picture of a mission whose
        // rank is too low.
        Progress.Ride(bike: 0);
        GarageControllor.Singleton.LoadMotor();
        Player.Tap("main_play_button");
        Player.Tap("mode_career");
        Open("career1/career_3", "mission-rank-too-low", "missionpanel");
        Player.GoHome();

        void Open(string button, string name, string page)
        {
            Player.Tap(button);
            album.TakePage(name, page, settling: 0.5f);
        }
    }

    /// <summary>The main page in a usual, a square and a wide window: every wall board reads whole in each.</summary>
    public static void TakeShapes(Album album)
    {
        foreach (var (width, height) in Shapes)
        {
            album.Resize(width, height);
            album.TakePage($"main-{width}x{height}", "mainpanel");
        }
    }

    /// <summary>Whichever quests were drawn, a day like this one completes some of them.</summary>
    static void CompleteAQuest()
    {
        var day = GameContext.Instance;
        (day.overtake_car, day.row_overtake_car, day.play_time, day.die_times) = (60, 12, 1200, 10);
        (day.upgrade_times, day.color_times, day.get_cash_today, day.consume_cash) = (3, 1, 6000, 6000);
    }

    static void GiveCareerStars()
    {
        foreach (var (index, stage) in MissionParse.Singleton.mMissionParseInfo.Take(12).Index())
        {
            // The index picks conditions 0, 2, 1 in turn: stage index 1 gives 2 % 3 = 2, index 2
            // gives 4 % 3 = 1. Each score lands 120 above its condition, so the stages do not all
            // pass the same one.
            stage.bestScore = MissionParse.Singleton.GetMissionStarCondition(index)[index * 2 % 3] + 120;
        }
    }
}
