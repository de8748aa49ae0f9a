using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimlane.Playtest;

/// <summary>
/// The career as a person plays it: each stage is opened on the map and started from its card, so the stage's rank
/// test holds, on a bike bought and upgraded through the garage's pages only as far as that rank asks.
/// </summary>
static partial class PersonCareer
{
    const int Stages = 45;
    const int MostTries = 5;
    const int TilesAPage = 9;

    /// <summary>Games played side by side, each riding every eighth stage in career order.</summary>
    const int Games = 8;

    /// <summary>Enough to buy every bike and every upgrade, which a player earns over the career.</summary>
    const int Cash = 3_000_000;

    const int Gold = 10_000;

    /// <summary>The level at which the garage opens.</summary>
    const int Level = 2;

    /// <summary>A drag this long turns the map one page.</summary>
    const float PageSwipe = 70;

    static readonly string[] Stats = ["power", "handing", "braking"];

    public static int Run(int seed)
    {
        var reports = new TrialReport[Stages];
        Parallel.For(0, Games, share => new FreshContext().Run(PlayShare, share, seed, reports));

        var faults = reports.SelectMany(report => report.Faults).ToList();
        Console.WriteLine(Trials.Heading);
        Array.ForEach(reports, report => Console.WriteLine(report.Row));
        faults.ForEach(fault => Console.WriteLine($"missed: {fault}"));
        Console.WriteLine($"person: {reports.Count(report => report.IsWon)}/{Stages} won");
        return faults.Count == 0 ? 0 : 1;
    }

    static void PlayShare(int share, int seed, TrialReport[] reports)
    {
        using var installation = new ScratchInstallation();
        var chance = new Random(seed * Games + share);
        Player.Prepare(seed * Games + share);
        Progress.Set(Cash, Gold, Level, stagesCleared: Stages);
        Player.Boot();
        for (var index = share; index < Stages; index += Games)
        {
            var report = Stage(index + 1, chance);
            reports[index] = report with { Faults = [.. report.Faults, .. Logged.TakeErrors().Distinct()] };
        }
    }

    static TrialReport Stage(int number, Random chance)
    {
        try
        {
            var goal = MissionParse.Singleton.mMissionParseInfo[number - 1].missionType;
            for (var tries = 1; ; tries++)
            {
                var ride = Attempt(number, chance);
                if (ride.IsWon || tries == MostTries)
                {
                    var row = Trials.Row($"{number}", goal, GameGlobalData.Singleton.userMotoIndex, tries, ride);
                    return (row, ride.IsWon, false, ride.IsWon ? [] : [$"stage {number} was not won"]);
                }
            }
        }
        catch (PlayException failure)
        {
            UICommon.Singleton.HomeBtnCallback(0);
            Player.WaitForScene();
            return ($"{number,5}  broken off", false, false, [$"stage {number}: {failure.Message}"]);
        }
    }

    /// <summary>From the main page to the settlement and back.</summary>
    static Ride Attempt(int number, Random chance)
    {
        Player.GoHome();
        OpenCard(number);
        if (!Player.CanTap("mission_down/start"))
        {
            GetRank(NeededRank());

            // The bike pages' last tab leads back to the card only when no other tab was taken on the way.
            if (!Player.OpenPages.Contains("missionpanel"))
            {
                Player.GoHome();
                OpenCard(number);
            }
        }

        Player.Tap("mission_down/start");
        Player.WaitForScene();
        var ride = Ride.Through(new PersonRider(chance));
        Player.WaitUntil(() => Player.CanTap("jiesuan_next_button") || Popup() is not null, what: "the settlement");
        for (var popup = Popup(); popup is not null; popup = Popup())
        {
            Player.Tap(popup);
        }

        Player.Tap("jiesuan_next_button");
        Player.WaitForScene();
        return ride;
    }

    /// <summary>The button that closes the pop-up over the settlement: a level reached, or a plea for a rating.</summary>
    static string? Popup() => new[] { "tanchuang/tanchuang_bg/tanchuang_ok", "rate/rate_top/back" }
        .FirstOrDefault(Player.CanTap);

    /// <summary>Opens the stage's card from its tile on the map, turning the map's pages to it.</summary>
    static void OpenCard(int number)
    {
        Player.Tap("main_play_button");
        Player.Tap("mode_career");
        var page = (number - 1) / TilesAPage;
        for (var swipes = 0; !Player.CanTap($"career{page}/career_0"); swipes++)
        {
            var shown = Enumerable.Range(0, Stages / TilesAPage).FirstOrDefault(at => Player.CanTap($"career{at}/career_0"));
            if (swipes == Stages / TilesAPage)
            {
                throw new PlayException($"The map did not turn to page {page + 1}.");
            }

            var from = new Vector2(Screen.Width / 2, Screen.Height / 2);
            Player.Drag(from, from + new Vector2(shown < page ? -PageSwipe : PageSwipe, 0));
            Player.Wait(0.6f);
        }

        Player.Tap($"career{page}/career_{(number - 1) % TilesAPage}");
        Player.WaitUntil(() => Player.OpenPages.Contains("missionpanel"), what: "the stage's card");
    }

    /// <summary>From a card that shows the upgrade button, to the same card with its start button.</summary>
    static void GetRank(int needed)
    {
        Player.Tap("mission_down/upgrade");
        if (RankOnPage("upgrade_upgrade/rank/rank_txt").Most < needed)
        {
            Player.Tap("garage_arrow");
            while (RankOnPage("garage_upgrade/rank/rank_txt").Most < needed)
            {
                Player.Tap("garage_arrow_right");
            }

            if (Player.CanTap("garage_purchase"))
            {
                Player.Tap("garage_purchase");
            }

            Player.Tap("upgrade_arrow");
        }

        while (RankOnPage("upgrade_upgrade/rank/rank_txt").Now < needed)
        {
            var stat = Stats.Where(stat => Player.CanTap($"upgrade_buttons/upgrade_{stat}")).MinBy(StatLevel)
                ?? throw new PlayException("Every upgrade is bought, and the rank is still short.");
            Player.Tap($"upgrade_buttons/upgrade_{stat}");
        }

        Player.Tap("next_arrow");
    }

    /// <summary>The stage's need, as its card reads it.</summary>
    static int NeededRank() => int.Parse(
        RankNeed().Match(Player.Text("mission_down_bg/need_txt")).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>The selected bike's rank and its most, as a bike page reads them.</summary>
    static (float Now, float Most) RankOnPage(string path)
    {
        var match = Rank().Match(Player.Text(path));
        return match.Success
            ? (float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
                float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
            : throw new PlayException($"\"{path}\" reads no rank.");
    }

    static int StatLevel(string stat) => int.Parse(
        Player.Text($"upgrade_buttons/upgrade_{stat}/upgrade_{stat}_lv_txt")[3..], CultureInfo.InvariantCulture);

    [GeneratedRegex(@"RANK NEED:[\d.]+/(\d+)")]
    private static partial Regex RankNeed();

    [GeneratedRegex(@"([\d.]+)/([\d.]+)$")]
    private static partial Regex Rank();
}
