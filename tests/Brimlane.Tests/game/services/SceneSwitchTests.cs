namespace Brimlane.Tests;

public class SceneSwitchTests
{
    [FreshFact]
    public void TheGarageIsHeldBehindARisingPercentageForItsMinimumTime()
    {
        var shown = new List<float>();
        Player.Prepare();
        Scenes.Load("Boot");
        Player.WaitUntil(() => Player.IsLoading);

        Player.WaitUntil(() =>
        {
            shown.Add(UIPage.GetPageInstance<LoadingPage>()!.progress);
            return !Player.IsLoading;
        });

        Assert.Equal(shown.Order(), shown);
        Assert.Equal([90, 100], shown.Distinct().TakeLast(2));
        Assert.InRange(Clock.RealTime, 3.35, 3.45);
        Assert.Equal(("Main", 1), (Scenes.Current, GameGlobalData.Singleton.enterGameCount));
        Assert.DoesNotContain("loadingpanel", Player.OpenPages);
    }
}
