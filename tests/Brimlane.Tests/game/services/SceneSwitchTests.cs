using Brimlane.Device;

namespace Brimlane.Tests;

public class SceneSwitchTests
{
    /// <summary>Percent of the loading bar once the transit, the scene and every preload are done.</summary>
    const float PreloadsDone = 90;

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

    /// <summary>
    /// The garage's lightmap waits in the store until the garage is set out, and the race's cracked screens and speed
    /// lines until the rider crashes or speeds; a tidy that gave their copies back would have them painted again then.
    /// </summary>
    [FreshFact]
    public void WhatAScenePreloadsForLaterIsHeldFromTheEndOfItsPreloadsOn()
    {
        string[] raceLater =
            ["Texture/posui0", "Texture/posui1", "Texture/posui2", "Texture/posui3", "Texture/speed", "Texture/speed1"];
        Player.Prepare();
        Scenes.Load("Boot");
        Player.WaitUntil(() => Player.IsLoading && UIPage.GetPageInstance<LoadingPage>()!.progress >= PreloadsDone);
        var lightmap = Loaded("LightmapTexture/Main-0");

        Assert.True(Scenes.IsSwitching);
        Assert.DoesNotContain(lightmap, Atmosphere.Lightmaps.Select(map => map.Colour));
        Assert.Contains(lightmap, Preparation.InScenes());

        Player.WaitForScene();
        Player.EnterRace();

        Assert.False(Scenes.IsSwitching);
        Assert.Superset(raceLater.Select(Loaded).ToHashSet<IUploadable>(), Preparation.InScenes());
        Assert.DoesNotContain(lightmap, Preparation.InScenes());

        static IUploadable Loaded(string path) => ResourcesManager.Singleton.LoadImmediate<Texture>(path)!;
    }

    /// <summary>A name that the store lacks is skipped without a word, and its asset is then loaded mid-ride.</summary>
    [FreshFact]
    public void EverythingARacePreloadsIsInTheStore()
    {
        var pools = ObjectPoolProvider.Instance;
        Player.Prepare();
        Player.Boot();

        Player.EnterRace();

        string[] named =
            [.. pools.preloadGameobjects, .. pools.preloadUIs, .. pools.preloadTextures, .. pools.preloadAudios];
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(ResourceStore.Paths));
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
