using static System.FormattableString;

namespace Brimlane.Playtest;

/// <summary>
/// One career from a fresh save, as a player meets it: the stages in order, each started from its card on the map,
/// on what the races, the level-ups, the daily reward and the quests have paid, bought through the garage's pages.
/// When the money for the rank that a stage asks is not there, the player comes back the next day, for a week at most.
/// </summary>
sealed class EarnedCareer(int seed)
{
    const int TilesAPage = 9;

    /// <summary>Days the player comes back for the money for one stage: a whole round of the daily reward.</summary>
    const int MostDaysAStage = 7;

    /// <summary>A drag this long turns the map one page.</summary>
    const float PageSwipe = 70;

    readonly Random chance = new(seed);
    readonly Purse purse = new();
    readonly List<string> faults = [];
    int races;
    int retries;
    int days;
    string stop = "";
    string lostOn = "";

    /// <summary>The stages won, the races ridden, one line that says how far it got and why, and the faults met.</summary>
    public (int Won, int Races, string Line, string[] Faults) RideAll()
    {
        using var installation = new ScratchInstallation();
        Player.Prepare(seed);

        // The hints that pause a first race are taken as read; the money is the fresh save's own.
        Progress.Set(Purse.Cash, Purse.Gold, level: 1, stagesCleared: 0);
        Player.Boot();
        var won = 0;
        try
        {
            while (won < Trials.Stages && Stage(won + 1))
            {
                won++;
            }
        }
        catch (PlayException failure)
        {
            faults.Add($"stage {won + 1}: {failure.Message}");
            stop = $"broken off at stage {won + 1}";
        }

        faults.AddRange(Logged.TakeErrors().Distinct());
        var line = Invariant($"seed {seed}: {won}/{Trials.Stages} won in {races} races, {retries} of them retries, ")
            + Invariant($"{days} days waited; {(won == Trials.Stages ? "the career is won" : stop)}\n  {purse}");
        return (won, races, line, [.. faults]);
    }

    /// <summary>Rides a stage until it is won, buying what it needs on the way; false if it cannot go on.</summary>
    bool Stage(int number)
    {
        var (ride, tries) = Trials.BestOf(Trials.MostTries, () => Try(number), ride => ride is not { IsWon: false });
        retries += tries - 1;
        if (ride is { IsWon: false })
        {
            stop = Invariant($"stage {number}: lost {tries} times, the last on {lostOn}");
        }

        return ride is { IsWon: true };
    }

    /// <summary>One race at the stage, after buying its rank if need be; none if the rank cannot be had.</summary>
    Ride? Try(int number)
    {
        if (!GetRank(number))
        {
            return null;
        }

        Player.Tap("mission_down/start");
        var ride = Race();
        if (!ride.IsWon)
        {
            // Losing makes a player spend on the bike what they can spare.
            lostOn = Invariant($"{Bike.name} at rank {Bike.pr.CurrentPR}");
            Player.GoHome();
            RankShopper.UpgradeOnce(purse);
        }

        return ride;
    }

    static MotorParse.MotorInfo Bike => MotorParse.Singleton.motorInfo[GameGlobalData.Singleton.userMotoIndex];

    /// <summary>Leaves the stage's card showing its start button, waiting for the money a day at a time.</summary>
    bool GetRank(int number)
    {
        for (var waited = 0; ; waited++)
        {
            CollectRewards();
            OpenCard(number);
            if (Player.CanTap("mission_down/start"))
            {
                return true;
            }

            var need = RankShopper.NeededRank();
            if (RankShopper.Cheapest(need) is { IsAffordable: true } plan)
            {
                RankShopper.Buy(plan, purse);

                // The bike pages' last tab leads back to the card only when no other tab was taken on the way.
                if (!Player.OpenPages.Contains("missionpanel"))
                {
                    Player.GoHome();
                    OpenCard(number);
                }

                return true;
            }

            if (waited == MostDaysAStage)
            {
                var lacked = RankShopper.Cheapest(need)?.Shortfall ?? "a bike of that rank";
                stop = Invariant($"stage {number}: needs rank {need}, best bike affordable reaches ")
                    + Invariant($"{RankShopper.BestAffordable()}; lacked {lacked}");
                return false;
            }

            ComeBackTomorrow();
        }
    }

    /// <summary>From the start button to the main page, through the settlement and its pop-ups.</summary>
    Ride Race()
    {
        Ride ride = null!;
        purse.Book(Purse.Races, () =>
        {
            Player.WaitForScene();
            ride = Ride.Through(new PersonRider(chance));
            Player.WaitUntil(() => Player.CanTap("jiesuan_next_button") || Popup() is not null, what: "the settlement");
        });
        races++;
        for (var popup = Popup(); popup is not null; popup = Popup())
        {
            purse.Book(Purse.Levels, () => Player.Tap(popup));
        }

        Player.Tap("jiesuan_next_button");
        Player.WaitForScene();
        return ride;
    }

    /// <summary>The button that closes the pop-up over the settlement: a level reached, or a plea for a rating.</summary>
    static string? Popup() => new[] { "tanchuang/tanchuang_bg/tanchuang_ok", "rate/rate_top/back" }
        .FirstOrDefault(Player.CanTap);

    /// <summary>Claims the daily reward when one is due, and every quest done, through their pages.</summary>
    void CollectRewards()
    {
        Player.GoHome();
        Player.Tap("main_daily_button");
        if (Player.CanTap("meiridenglu_get"))
        {
            purse.Book(Purse.Daily, () => Player.Tap("meiridenglu_get"));
        }

        Player.GoHome();
        Player.Tap("main_play_button");
        if (Player.IsShown("mode_quest/mode_quest_new"))
        {
            Player.Tap("mode_mode/mode_quest");
            for (var slot = 0; slot < QuestState.SlotCount; slot++)
            {
                if (Player.CanTap($"quest{slot}/quest_get_button"))
                {
                    purse.Book(Purse.Quests, () => Player.Tap($"quest{slot}/quest_get_button"));
                }
            }
        }

        Player.GoHome();
    }

    /// <summary>Leaves the game, and opens it again at the same hour of the next day.</summary>
    void ComeBackTomorrow()
    {
        days++;
        Player.SkipTime(TimeSpan.FromDays(1));
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Main);
        Player.WaitForScene();
    }

    /// <summary>Opens the stage's card from its tile on the map, turning the map's pages to it.</summary>
    static void OpenCard(int number)
    {
        Player.GoHome();
        Player.Tap("main_play_button");
        Player.Tap("mode_career");
        var page = (number - 1) / TilesAPage;
        var pages = Trials.Stages / TilesAPage;
        for (var swipes = 0; !Player.CanTap($"career{page}/career_0"); swipes++)
        {
            var shown = Enumerable.Range(0, pages).FirstOrDefault(at => Player.CanTap($"career{at}/career_0"));
            if (swipes == pages)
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
}
