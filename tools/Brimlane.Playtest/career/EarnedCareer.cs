using System.Globalization;
using static System.FormattableString;

namespace Brimlane.Playtest;

/// <summary>
/// One career from a fresh save, as a player meets it: the stages in order, each started from its card on the map,
/// on what the races, the level-ups, the daily reward and the quests have paid, bought through the garage's pages.
/// When the money for the rank that a stage asks is not there, the player rides for it: a won stage again or a side
/// mode, whichever has paid best a race, a day's worth of races at a time, claiming the daily reward and the quests as
/// the days pass, up to a limit of races a stage.
/// </summary>
sealed class EarnedCareer(int seed, int budget) : ICareerRider
{
    const int TilesAPage = 9;

    /// <summary>Races ridden to earn before the player leaves the game until the next day.</summary>
    const int RacesADay = 10;

    /// <summary>Races, or days without one, that the player gives to earning the rank of one stage.</summary>
    const int MostEarningAStage = 120;

    /// <summary>A drag this long turns the map one page.</summary>
    const float PageSwipe = 70;

    /// <summary>A career race is ridden for every star.</summary>
    const int AllStars = 3;

    /// <summary>The reward that a stage's card shows for winning it.</summary>
    const string StageReward = "mission_down/mission_bg/mission_bg/bonus/bonus_txt1";

    readonly Random chance = new(seed);
    readonly Purse purse = new();
    readonly EarningRaces earnings = new();
    int races;
    int earningRaces;
    int racesToday;
    int days;

    public bool IsHandedEveryStage => false;

    /// <summary>
    /// The stages won, the races ridden, one line that says how far it got and why, and the faults met, among them
    /// winning fewer stages than <paramref name="floor"/>.
    /// </summary>
    public (int Won, int Races, string Line, string[] Faults) RideAll(int floor)
    {
        using var installation = new ScratchInstallation();
        Player.Prepare(seed);

        // The hints that pause a first race are taken as read; the money is the fresh save's own.
        Progress.Set(Purse.Cash, Purse.Gold, level: 1, stagesCleared: 0);
        Player.Boot();
        var stages = StageLoop.Ride(this, Enumerable.Range(1, StageLoop.Stages)).ToList();
        var won = stages.Count(outcome => outcome.IsWon);
        var retries = stages.Sum(outcome => Math.Max(0, outcome.Tries - 1));
        var end = stages[^1] is { IsWon: false } last ? $"stage {last.Number}: {last.Stop}" : "the career is won";
        var line = Invariant($"seed {seed}: {won}/{StageLoop.Stages} won in {races} races, {retries} of them retries ")
            + Invariant($"and {earningRaces} ridden to earn, over {days} days; {end}\n  {purse}\n  earning: {earnings}");
        string[] tooFew = won < floor ? [Invariant($"seed {seed} won {won} stages, fewer than {floor}; {end}")] : [];
        return (won, races, line, [.. stages.SelectMany(outcome => outcome.Faults), .. Logged.TakeErrors().Distinct(), .. tooFew]);
    }

    /// <summary>
    /// Before each try, buys the stage's rank if need be, riding for the money when it is short; no more once the budget
    /// of races and days is spent.
    /// </summary>
    public string? ComeToBike(int number) =>
        IsBudgetSpent ? Invariant($"the budget of {budget} races and days spent") : GetRank(number);

    /// <summary>Starts the race from the stage's card, which shows what winning it pays.</summary>
    public Ride Race(int number)
    {
        var reward = int.Parse(Player.Text(StageReward), CultureInfo.InvariantCulture);
        Player.Tap("mission_down/start");
        var ride = RideFromStart();
        if (ride.IsWon)
        {
            earnings.Won(number, reward);
        }

        return ride;
    }

    /// <summary>Losing makes a player spend on the bike what they can spare; no other bike is bought for it.</summary>
    public bool AfterLoss(int number, bool areTriesSpent)
    {
        Player.GoHome();
        RankShopper.UpgradeOnce(purse);
        return false;
    }

    /// <summary>A day waited counts as much of the player's time as a race ridden.</summary>
    bool IsBudgetSpent => races + days >= budget;

    /// <summary>
    /// Leaves the stage's card showing its start button, riding for the money when it is short; null when it does, or
    /// what was lacked.
    /// </summary>
    string? GetRank(int number)
    {
        for (var given = 0; ; given++)
        {
            CollectRewards();
            OpenCard(number);
            if (Player.CanTap("mission_down/start"))
            {
                return null;
            }

            var need = RankShopper.NeededRank();
            var wanted = RankShopper.Cheapest(need);
            if (wanted is { IsAffordable: true })
            {
                RankShopper.Buy(wanted, purse);

                // The bike pages' last tab leads back to the card only when no other tab was taken on the way.
                if (!Player.OpenPages.Contains("missionpanel"))
                {
                    Player.GoHome();
                    OpenCard(number);
                }

                return null;
            }

            if (given == MostEarningAStage || IsBudgetSpent)
            {
                var lacked = wanted?.Shortfall ?? "a bike of that rank";
                var why = given == MostEarningAStage
                    ? Invariant($"{given} races and days given to its rank")
                    : Invariant($"the budget of {budget} races and days spent");
                return Invariant($"{why}; needs rank {need}, best bike affordable reaches ")
                    + Invariant($"{RankShopper.BestAffordable()}; lacked {lacked}");
            }

            if (racesToday == RacesADay || !Earn(inCash: wanted is not { } plan || plan.Gold <= Purse.Gold))
            {
                ComeBackTomorrow();
            }
        }
    }

    /// <summary>One race ridden for money at the way that has paid best; false if none can be started now.</summary>
    bool Earn(bool inCash)
    {
        foreach (var way in earnings.Ranked(inCash))
        {
            var (cash, gold) = (Purse.Cash, Purse.Gold);
            var levels = purse.Moved(Purse.Levels);
            if (Enter(way, inCash) is not { } enoughStars)
            {
                continue;
            }

            RideFromStart(enoughStars);
            var levelsNow = purse.Moved(Purse.Levels);
            earnings.Paid(
                way, Purse.Cash - cash - (levelsNow.Cash - levels.Cash), Purse.Gold - gold - (levelsNow.Gold - levels.Gold));
            earningRaces++;
            racesToday++;
            return true;
        }

        return false;
    }

    /// <summary>Starts a race for money, and gives the stars worth riding for; none if it cannot start.</summary>
    int? Enter(string way, bool inCash)
    {
        if (way == EarningRaces.ReplayName)
        {
            if (earnings.BestReplay == 0)
            {
                return null;
            }

            OpenCard(earnings.BestReplay);
            if (!Player.CanTap("mission_down/start"))
            {
                return null;
            }

            Player.Tap("mission_down/start");
            return AllStars;
        }

        var tile = Array.Find(EarningRaces.SideModes, side => side.Mode == way).Tile;
        if (!SideModeEntry.Open(tile))
        {
            return null;
        }

        var enoughStars = SideModeEntry.AimFor(inCash);
        var isStarted = false;
        purse.Book(Purse.Entries, () => isStarted = SideModeEntry.TryStart());
        return isStarted ? enoughStars : null;
    }

    /// <summary>From the start button to the main page, through the settlement and its pop-ups.</summary>
    Ride RideFromStart(int enoughStars = AllStars)
    {
        Ride ride = null!;
        purse.Book(Purse.Races, () =>
        {
            Player.WaitForScene();
            ride = Ride.Through(new Rider(Sight.Person, chance), enoughStars);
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
        racesToday = 0;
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
        var pages = StageLoop.Stages / TilesAPage;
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
