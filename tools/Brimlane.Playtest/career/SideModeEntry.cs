using System.Globalization;

namespace Brimlane.Playtest;

/// <summary>
/// A side mode's entry page as a player reads it: what each star pays and in which money, and what a start costs now.
/// </summary>
static class SideModeEntry
{
    const string Start = "window/start";
    const string StarIconCash = "icon_buck1";
    const string PriceIconCash = "icon_cash";
    const int MostStars = 3;

    /// <summary>Opens the mode's page from its tile on the mode page; false while the tile is locked.</summary>
    public static bool Open(string tile)
    {
        Player.GoHome();
        Player.Tap("main_play_button");
        if (!Player.CanTap($"mode_mode/{tile}"))
        {
            return false;
        }

        Player.Tap($"mode_mode/{tile}");
        Player.WaitUntil(() => Player.CanTap(Start), what: "the side mode's page");
        return true;
    }

    /// <summary>
    /// The stars worth riding for when one kind of money is short: the most stars whose reward is paid in it, or all
    /// three when no row pays in it.
    /// </summary>
    public static int AimFor(bool wantsCash)
    {
        for (var stars = MostStars; stars > 1; stars--)
        {
            if (IsCash(Icon($"window/star/star{stars}/cash_pic")) == wantsCash)
            {
                return stars;
            }
        }

        return wantsCash == IsCash(Icon("window/star/star1/cash_pic")) ? 1 : MostStars;
    }

    /// <summary>Starts the race when it is free or the price shown can be paid; false, and nothing paid, if not.</summary>
    public static bool TryStart()
    {
        if (!Player.IsShown("window/start/start1/cash_free"))
        {
            var price = int.Parse(Player.Text("window/start/start1/cash_txt"), CultureInfo.InvariantCulture);
            var isCash = Icon("window/start/start1/cash_icon") == PriceIconCash;
            if (price > (isCash ? Purse.Cash : Purse.Gold))
            {
                return false;
            }
        }

        Player.Tap(Start);
        return true;
    }

    static bool IsCash(string icon) => icon == StarIconCash;

    static string Icon(string path) => Player.Shown(path).Select(found => found.Get<Sprite>()?.SpriteName)
        .OfType<string>().FirstOrDefault() ?? throw new PlayException($"No icon shows at \"{path}\".");
}
