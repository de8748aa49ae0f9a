namespace Brimlane.Playtest;

/// <summary>Finds the main page from wherever the game is, the way a lost player would.</summary>
static class WayHome
{
    const int MostSteps = 60;

    // Tried in this order; where none is in reach, the back key is.
    static readonly string[] Exits =
    [
        "tanchuang_ok",
        "control/ok",
        "Overtake/bg",
        "OvertakeAgain/bg",
        "OvertakeTask/bg",
        "continue_no",
        "pause_home_button",
        "jiesuan_next_button",
        "tongyong_top/back",
    ];

    /// <returns>None when the main page was reached with a bike to ride, or else what stood in the way.</returns>
    /// <param name="ledger">Audits each step, since the way may pass a reward or the store's answer.</param>
    public static string? Walk(Ledger ledger)
    {
        Input.LoseFocus();
        for (var step = 0; step < MostSteps; step++)
        {
            Frames.Run(10, Clock.LongestFrame);
            ledger.Check();
            if (Player.CanTap("main_play_button"))
            {
                return null;
            }

            ledger.Watch();
            if (Array.Find(Exits, Player.CanTap) is { } exit)
            {
                Player.Tap(exit);
            }
            else
            {
                Player.Press(Key.Escape);
            }
        }

        return $"The main page cannot be reached from {Scenes.Current} with {string.Join(", ", Player.OpenPages)} open.";
    }
}
