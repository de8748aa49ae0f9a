using Brimlane.Content;
using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// The side of the "saves" check that runs in a process of its own on one damaged save: it starts the game on it
/// twice, and tells on standard output, a line at a time, when each start begins and what it came to: the garage and
/// all that the player then has, or a window that refuses the save and its reason, or a fault.
/// </summary>
static class TwoStarts
{
    public const string Mark = "@saves";
    public const int Starts = 2;

    /// <summary>How long, of the game's own time, a start may take to reach the garage or a refusal.</summary>
    public const float Patience = 20;

    public const string RefusalReason = "refusal_reason";

    const string MainPageButton = "main_garage_button";
    const string UpgradePage = "main_upgrade_button";
    const string BrakesUpgrade = "upgrade_buttons/upgrade_braking";
    const string Shop = "chongzhipanel";

    // Long enough for the first pages to arrive and settle.
    const float Settling = 0.4f;

    // The pages that may open over the main page at a start, and the buttons that close them.
    static readonly string[] Greetings = ["meiridenglu_get", "xianshitegou_lto_off"];

    public static int Run(string folder)
    {
        for (var start = 1; start <= Starts; start++)
        {
            Say($"start {start}");
            var isLast = start == Starts;
            var lines = (string[])new FreshContext().Run(() => StartOnce(folder, isLast))!;
            foreach (var line in lines)
            {
                Say(line.Split('\n')[0]);
            }
        }

        Say("end");
        return 0;
    }

    public static void CloseGreetings()
    {
        foreach (var button in Greetings.Where(Player.IsShown))
        {
            Player.Tap(button);
        }
    }

    static void Say(string line) => Console.WriteLine($"{Mark} {line}");

    /// <summary>
    /// Inside a fresh game: one start, and on the last one a purchase, to see that the next one still lands. A window
    /// that refuses the save is closed with Enter at the first start and Escape at the last.
    /// </summary>
    static string[] StartOnce(string folder, bool buys)
    {
        Host.DataFolder = folder;
        Logged.Listen();
        Player.Prepare();
        var said = new List<string>();
        try
        {
            Scenes.Load(BootScenes.First);
            Player.WaitUntil(() => IsRefused || Player.IsLoading, Patience, "the loading page or a refusal");
            Player.WaitUntil(() => IsRefused || !Player.IsLoading, Patience, "the garage or a refusal");
            Player.Wait(Settling);
            if (IsRefused)
            {
                said.Add($"refused {Player.Text(RefusalReason)}");
                Player.Press(buys ? Key.Escape : Key.Enter);
                if (!Host.IsQuitRequested)
                {
                    said.Add("fault the window that refuses the save does not close on Enter or Escape");
                }
            }
            else
            {
                // Backing out of the greetings claims no reward, which would change the money.
                Player.GoHome();
                said.Add(Player.IsShown(MainPageButton) ? "garage" : "fault no main page: " + string.Join(", ", Player.OpenPages));
                said.AddRange(Thing.ReadAll().Select(thing => $"thing {thing}"));
                // A save that lost its preferences starts with the tutorial, which bars the upgrades for a while.
                if (buys && Player.CanTap(UpgradePage) && BuyFault() is { } fault)
                {
                    said.Add($"fault {fault}");
                }
            }
        }
        catch (Exception error)
        {
            said.Add($"fault {error.Message}");
        }

        Log.Guard(Host.Close);
        said.AddRange(Logged.TakeErrors().Select(error => $"fault logged: {error}"));
        return [.. said];
    }

    static bool IsRefused => Player.IsShown(RefusalReason);

    /// <summary>
    /// An upgrade of the brakes, bought now, must land on disk and be paid, or else neither, with the shop shown for
    /// want of cash.
    /// </summary>
    static string? BuyFault()
    {
        var cash = GameGlobalData.Singleton.userCash;
        var before = OnDisk();
        Player.Tap(UpgradePage);
        Player.Tap(BrakesUpgrade);
        var (paid, landed) = (GameGlobalData.Singleton.userCash < cash, OnDisk() != before);
        return (paid, landed) switch
        {
            (true, true) => null,
            (false, false) when Player.OpenPages.Contains(Shop) => null,
            (true, false) => "an upgrade bought after the starts was paid for but did not land",
            (false, true) => "an upgrade bought after the starts landed without being paid for",
            _ => "an upgrade could not be bought after the starts",
        };
    }

    /// <summary>The brakes of every bike, read from the file by a connection of its own.</summary>
    static string OnDisk() => string.Join(",", new RouterDefault.Model().SelectAll<BikeShop>().Select(bike => bike.braking));
}
