/*
 * Ties the names by which race pages are requested to the methods that build them. Register hands
 * over the methods without calling them, so no page is built in this body.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The pages of a race, from its count-down to its result.</summary>
public static class RacePages
{
    /// <summary>
    /// The strings are lookup keys, so a builder can be renamed freely but its key cannot.
    /// </summary>
    public static void Register()
    {
        RegisterPage("tutorialpanel", TutorialPanel.Build);
        RegisterPage("countdownpanel", CountDownPanel.Build);
        RegisterPage("ingamepanel", InGamePanel.Build);
        RegisterPage("transferpanel", TransferPanel.Build);
        RegisterPage("pausepanel", PausePanel.Build);
        RegisterPage("continuepanel", ContinuePanel.Build);
        RegisterPage("jiesuanpanel", SettlementPanel.Build);
        RegisterPage("tanchuang", LevelUpPanel.Build);
        RegisterPage("ratepanel", RatePanel.Build);
    }
}
