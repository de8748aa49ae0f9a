/*
 * Loads demo scenes by name and checks what they log, where they put objects and how long pooled
 * effects live. Each test begins with Open, which registers the content, loads the scene and runs
 * frames for the given time. Key presses and further frames then carry the same scene on, and the
 * results are read from the log lines, from the root objects or from a component.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class DemoTests
{
    static void Open(string scene, float seconds)
    {
        ContentCatalog.Register();
        Scenes.Load(scene);
        Frames.RunFor(seconds);
    }

    /// <summary>
    /// Searches root objects only. A copy placed under a parent is not in this list, which is why
    /// the test with a parent reads that parent's children instead.
    /// </summary>
    static List<Transform> Copies() =>
        [.. Scenes.RootObjects.Where(root => root.Name.EndsWith(Template.CloneSuffix)).Select(root => root.Transform)];

    [FreshFact]
    public void TheSecondWaitStandsStillUntilEnterStartsTimeAgain()
    {
        Open("test", 5);
        Assert.Equal(["搞死你!"], Logged.Lines);

        // Five seconds have brought only the first line, so the two further lines within 2.2
        // seconds must be the effect of this key.
        Input.PressKey(Key.KeypadEnter);
        Frames.RunFor(2.2f);
        Assert.Equal(["搞死你!", "复活你!", "你死定了!"], Logged.Lines);
    }

    [FreshTheory]
    [InlineData("RvSqliteTest")]
    [InlineData("LightMapTest")]
    [InlineData("RainEffect")]
    [InlineData("WaterDropAndRainEffect")]
    [InlineData("RainHeavy")]
    public void ADemoWithNothingToSayRunsWithoutAnError(string scene)
    {
        Open(scene, 3);

        Assert.NotEmpty(Scenes.RootObjects);
    }

    [FreshTheory]
    [InlineData("TestBase", "Func1 base!", "Func2 base!")]
    [InlineData("GenericTest", "Int32")]
    [InlineData("JsonTest", "Name = Noor, Age = 27", "\"Age\":27", "json:{", "Age:27", "JsonArray", "Leather gloves")]
    public void ADemoLogsItsResults(string scene, params string[] parts)
    {
        Open(scene, 0.1f);

        // Zip stops at the shorter list, so without this check missing or extra lines would go
        // unnoticed.
        Assert.Equal(parts.Length, Logged.Lines.Length);
        Assert.All(parts.Zip(Logged.Lines), pair => Assert.Contains(pair.First, pair.Second));
    }

    [FreshFact]
    public void TheWheeledBikeRidesOnItsSpringsAndSteers()
    {
        Open("MotorTest", 4);
        var bike = SceneObject.FindActive("Scooter")!;
        // With no key pressed the bike must ride straight: more than 4 along Z and at most 0.01 to
        // either side. That makes the later X above 0.5 a result of the steering.
        Assert.True(bike.Transform.Position is { Z: > 4, Y: > 0 and < 0.1, X: > -0.01 and < 0.01 });
        Assert.Equal(0.3, bike.Find("Front wheel")!.Transform.Position.Y, 0.02);

        Input.PressKey(Key.D);
        Frames.RunFor(3);
        Assert.Equal(5, bike.Get<MotorTest>()!.backWheelCollider.SteerAngle);
        Assert.True(bike.Transform.Position.X > 0.5);
    }

    [FreshFact]
    public void ScatteringReplacesWhatLayOnItsLayer()
    {
        Open("InitDemo_1", 0.1f);
        Assert.Equal(150, Copies().Count(copy => copy.Position is { X: >= 50 and <= 950, Z: >= 50 and <= 950 }));

        // The test gives this second component no settings. It must clear the 150 copies left by
        // the first and put none in their place.
        new SceneObject("Again").Add<InitDemo_1>();
        Frames.Run();
        Assert.Empty(Copies());
    }

    [FreshFact]
    public void TheGridHasACopyOnEveryPoint()
    {
        Open("InitDemo_2", 0.1f);

        // Distinct merges copies that share a point, so 64 counts occupied places and not merely
        // objects.
        Assert.Equal(64, Copies().Select(copy => copy.Position).Distinct().Count());
        Assert.Equal(new Point3(14, 0, 14), Copies()[^1].Position);
    }

    [FreshFact]
    public void TheFrameRateIsZeroUntilItsFirstInterval()
    {
        Open("ShowFPS", 0.9f);
        var counter = SceneObject.FindActive("ShowFPS")!.Get<ShowFPS>()!;
        Assert.Equal("FPS:0.00", counter.text);

        // At 0.9 seconds the first interval is still open and the text shows zero; 2.4 seconds in
        // all are enough for a reading.
        Frames.RunFor(1.5f);
        Assert.Equal("FPS:60.00", counter.text);
    }

    [FreshFact]
    public void AnEffectGoesBackToItsPoolAfterItsTimeUnlessThatIsNegative()
    {
        Open("Loading", 0);
        GameEffectManager.Singleton.PlayWorldEffect(EffectType.RainHeavy, default, isLoop: true, null, destroyTime: 1);
        GameEffectManager.Singleton.PlayWorldEffect(EffectType.RainHeavy, default, isLoop: true, null, destroyTime: -1);
        // Collected while both effects still play, in the order they were started, so the first
        // result belongs to destroyTime 1 and the second to -1.
        var emitters = Copies().Select(copy => copy.Object.GetInChildren<ParticleEmitter>()!).ToList();

        Frames.RunFor(7);

        Assert.Equal([false, true], emitters.Select(emitter => emitter.Count > 0));
    }

    [FreshFact]
    public void AnEffectGivenBackEarlyAndTakenAgainLivesItsNewTime()
    {
        Open("Loading", 0);
        var effects = GameEffectManager.Singleton;
        effects.PlayWorldEffect(EffectType.RainHeavy, default, isLoop: true, null, destroyTime: 2);
        var first = Assert.Single(Copies()).Object;
        effects.DestroyEffect(first);
        effects.PlayWorldEffect(EffectType.RainHeavy, default, isLoop: true, null, destroyTime: 5);
        // The pool has handed out the same object again, so a timer left over from the first play
        // would now hit the second.
        Assert.Same(first, Assert.Single(Copies()).Object);

        // The first play would have ended at 2 seconds, the second ends at 5. The object must
        // therefore be active after 3 seconds and inactive after 6.
        Frames.RunFor(3);
        Assert.True(first.ActiveSelf);
        Frames.RunFor(3);
        Assert.False(first.ActiveSelf);
    }

    [FreshFact]
    public void AnEffectGoesBackEvenIfItsParentIsHiddenByThen()
    {
        Open("Loading", 0);
        var parent = new SceneObject();
        GameEffectManager.Singleton.PlayLocalEffect(EffectType.RainHeavy, parent.Transform, Vector3.One, true, 1);
        parent.SetActive(false);

        Frames.RunFor(2);

        // ActiveSelf leaves the hidden parent out of account, so false shows that the effect
        // itself was switched off.
        Assert.False(Assert.Single(parent.Transform.Children).Object.ActiveSelf);
    }
}
