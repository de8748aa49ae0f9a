using Brimlane.Device;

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

    [FreshTheory]
    [InlineData(Track.LowEndApiLevel, true)]
    [InlineData(Activity.UsualApiLevel, false)]
    public void AStoppedClockRunsAgainAndOnlyALowEndPhoneKeepsItsAssets(int apiLevel, bool keepsAssets)
    {
        Player.Prepare(apiLevel: apiLevel);
        Player.Boot();
        ResourceStore.Register("note", () => new TextAsset("hello"));
        var note = ResourcesManager.Singleton.LoadImmediate<TextAsset>("note");
        Clock.TimeScale = 0;

        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing);

        Assert.Equal((GameSceneManager.SceneType.Playing, 1f), (GameSceneManager.Singleton.curScene, Clock.TimeScale));
        Player.WaitForScene();
        Assert.Equal("Playing", Scenes.Current);
        Assert.Equal(keepsAssets, ReferenceEquals(note, ResourcesManager.Singleton.LoadImmediate<TextAsset>("note")));
    }
}
