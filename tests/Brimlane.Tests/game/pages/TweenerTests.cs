/*
 * Checks the tweening components at two levels. Tests of shape call Sample with a chosen factor
 * and read the result at once, without a clock. Tests of timing put the component on a scene
 * object through Place and run frames, so that delay, style, time scale and callbacks take part.
 * Gauge is the plainest tweener: it keeps the factor that reaches OnUpdate, which lets a test see
 * the shaped value itself.
 */
using static UITweener;

namespace Brimlane.Tests;

public class TweenerTests
{
    [Theory]
    [InlineData(Method.EaseIn, false, 0.5f, 0.29289)]
    [InlineData(Method.EaseIn, true, 0.5f, 0.08579)]
    [InlineData(Method.EaseOut, true, 0.5f, 0.91421)]
    [InlineData(Method.EaseInOut, false, 0.25f, 0.09085)]
    [InlineData(Method.EaseInOut, true, 0.25f, 0.01651)]
    [InlineData(Method.BounceIn, false, 0.2f, 0.30274)]
    [InlineData(Method.BounceOut, false, 0.8f, 0.69726)]
    [InlineData(Method.Linear, false, 1.5f, 1)]
    public void MethodsShapeTheFactor(Method method, bool isSteeper, float factor, double expected)
    {
        // Without a curve, the method alone shapes the factor. EaseIn at 0.5 gives 1 - sin 45° =
        // 0.29289, and steeper squares that to 0.08579. BounceOut at 0.8 mirrors BounceIn at 0.2:
        // 1 - 0.30274 = 0.69726. The last case shows 1.5 held to 1.
        var tweener = new Gauge { method = method, steeperCurves = isSteeper, animationCurve = null };

        tweener.Sample(factor, false);

        Assert.Equal(expected, tweener.Value, 1e-5);
    }

    [Theory]
    [InlineData(nameof(Easing.SineEaseInOut), 0.25, 0.353553)]
    [InlineData(nameof(Easing.QuadEaseInOut), 0.75, 0.875)]
    [InlineData(nameof(Easing.CubicEaseOutIn), 0.25, 0.4375)]
    [InlineData(nameof(Easing.ExpoEaseOut), 1, 1)]
    [InlineData(nameof(Easing.CircEaseOut), 0.5, 0.866025)]
    [InlineData(nameof(Easing.ElasticEaseIn), 0, -0.000488)]
    [InlineData(nameof(Easing.ElasticEaseOut), 0.15, 1.353553)]
    [InlineData(nameof(Easing.ElasticEaseInOut), 0.6125, 1.105112)]
    [InlineData(nameof(Easing.BackEaseOut), 0.5, 1.087698)]
    [InlineData(nameof(Easing.BackEaseInOut), 0.25, -0.099682)]
    [InlineData(nameof(Easing.BounceEaseOut), 0.5, 0.765625)]
    [InlineData(nameof(Easing.BounceEaseInOut), 0.25, 0.117188)]
    public void EasingsRunFromTheirStartValueOverTheirDuration(string name, double share, double expected)
    {
        // The easings are static fields that hold delegates, hence the null target; nameof in the
        // cases keeps the names tied to real fields.
        var easing = (EasingFunction)typeof(Easing).GetField(name)!.GetValue(null)!;

        // The arguments are time, start, change and duration. QuadEaseInOut at a share of 0.75 is
        // called with time 3 and must give 10 + 2 * 0.875 = 11.75. Elastic and back easings may
        // leave the range from 10 to 12.
        Assert.Equal(10 + 2 * expected, easing(4 * share, 10, 2, 4), 1e-5);
    }

    [Theory]
    [InlineData(Ease.Linear, 2, 0.5)]
    [InlineData(Ease.InQuad, 15, 0.25)]
    [InlineData(Ease.OutCirc, 15, 0.866)]
    [InlineData(Ease.OutBounce, 30, 0.766)]
    [InlineData(Ease.Unset, 2, 0)]
    [InlineData((Ease)32, 2, 0)]
    public void AnEaseIsSampledIntoTheCurve(Ease ease, int keys, double halfWay)
    {
        var tweener = new Gauge();

        tweener.SetEase(ease);
        tweener.Sample(0.5f, false);

        Assert.Equal(keys, tweener.animationCurve!.Keys.Count);
        // The curve interpolates between its keys, so the tolerance is wider than for the exact
        // functions: OutBounce is 0.765625 halfway, and 0.766 is close enough.
        Assert.Equal(halfWay, tweener.Value, 1e-3);
    }

    [FreshTheory]
    [InlineData(Style.Once, true, 1, 1)]
    [InlineData(Style.Once, false, 0, 1)]
    [InlineData(Style.Loop, true, 0.2, 0)]
    [InlineData(Style.Loop, false, 0, 0)]
    [InlineData(Style.PingPong, true, 0.8, 0)]
    public void TheStyleDecidesWhatFollowsTheEnd(Style style, bool forward, double expected, int finishes)
    {
        // A backward run starts at factor 1. After the delay, 1.2 of the 1.7 seconds remain, which
        // is one pass of a second and 0.2 more: Loop stands at 0.2 and PingPong, on its way back,
        // at 0.8. Loop played backward rests at 0 but stays enabled.
        var tweener = Place(new Gauge { style = style, delay = 0.5f, tweenFactor = forward ? 0 : 1 });
        var count = 0;
        tweener.AddOnFinished(() => count++);

        tweener.Play(forward);
        Frames.RunFor(1.7f);

        Assert.Equal(expected, tweener.Value, 0.04);
        Assert.Equal((finishes, style != Style.Once), (count, tweener.Enabled));
    }

    [FreshFact]
    public void OnlyGameTimeTweenersStandStillInAPause()
    {
        var (real, game) = (Place(new Gauge()), Place(new Gauge { ignoreTimeScale = false }));
        Clock.TimeScale = 0;

        Frames.RunFor(1.1f);

        Assert.Equal((1, 0), (real.Value, game.Value));
    }

    [FreshFact]
    public void FinishCallbacksAreKeptDroppedOrDeferred()
    {
        // With no duration, each Play finishes within the call, so no frames are needed.
        var tweener = Place(new Gauge { duration = 0 });
        var heard = "";
        var removed = new TweenCallback(() => heard += "never");
        tweener.AddOnFinished(new TweenCallback(() => heard += "once ", OneShot: true));
        tweener.AddOnFinished(() =>
        {
            heard += current == tweener ? "always " : "lost ";
            // Removes a callback while the finish round is under way. It was added last, so it
            // would run next, and "never" must still not be heard.
            tweener.RemoveOnFinished(removed);
        });
        tweener.AddOnFinished(removed);

        tweener.Play();
        tweener.Play();

        Assert.Equal("once always always ", heard);
        Assert.Null(current);
    }

    [FreshTheory]
    [InlineData(0, 1000, 0.0005f, "", "1")]
    [InlineData(120, 120, 0.37f, "#/500", "120/500")]
    [InlineData(10, 0, 0.55f, "# (#)", "5 (5)")]
    public void ACounterRoundsUp(int from, int to, float factor, string content, string expected)
    {
        // Rounding goes up, not to the nearest: 0 to 1000 at 0.0005 is 0.5 and shows 1. Each # in
        // the content takes the number, and empty content shows the number alone.
        var counter = Place(new TweenCount { from = from, to = to, content = content });
        counter.Object.Add<Label>();

        counter.Sample(factor, false);

        Assert.Equal(expected, counter.Get<Label>()!.Text);
    }

    [FreshTheory]
    [InlineData(0.49f, false, "shut")]
    [InlineData(0.5f, false, "open")]
    [InlineData(0, true, "open")]
    public void ASpriteIsSwappedHalfWayAndAtAnyFinish(float factor, bool isFinished, string expected)
    {
        var swap = new TweenSprite { target = new Sprite(), from = "shut", to = "open", animationCurve = null };

        // The swap happens at 0.5 itself, and a finish shows the target sprite even at factor 0.
        swap.Sample(factor, isFinished);

        Assert.Equal(expected, swap.target.SpriteName);
    }

    [FreshFact]
    public void TwoSpritesCrossFadeAndComeBack()
    {
        var (first, second) = (Place(new Sprite()), Place(new Sprite()));
        Place(new TweenAlphas { alpha1 = [first], alpha2 = [second] });

        // The expected values fit a way out of 0.9 seconds and 0.72 seconds of the way back: 0.72
        // / 0.9 = 0.8 for the first sprite, leaving 0.2 for the second.
        Frames.RunFor(0.9f + 0.72f);

        Assert.Equal(0.8, first.Alpha, 0.05);
        Assert.Equal(0.2, second.Alpha, 0.05);
    }

    [FreshFact]
    public void CameraTweensPanAgainstTheColliderAndZoom()
    {
        var pan = Place(new TweenCameraPosition { to = new(1, 0.5f, 9) });
        var zoom = pan.Object.Add(new TweenCameraScale { from = -1, to = 4 });
        var camera = pan.Object.Add<Camera>();
        pan.Object.Add(new BoxCollider { Size = new(10, 4, 1) });
        pan.Transform.LocalPosition = new(0, 0, -3);

        pan.Sample(1, true);
        zoom.Sample(1, true);

        // The pan is the negated share of the collider's size, -1 * 10 and -0.5 * 4, and z keeps
        // its -3. The zoom sets the inverse of its value, 1 / 4, and the value -1 sampled below
        // gives a size of 0.
        Assert.Equal((new Vector3(-10, -2, -3), 0.25f), (pan.Transform.LocalPosition, camera.OrthographicSize));
        zoom.Sample(0, false);
        Assert.Equal(0, camera.OrthographicSize);
    }

    [FreshFact]
    public void ARelativeStretchFollowsPressAndRelease()
    {
        var stretch = Place(new Stretch { RelativeSize = new(0.2f, 0.1f) });
        stretch.Object.Add(new TweenStretchRelative { from = Vector2.One, to = new(2, 3), duration = 0.1f });
        var button = stretch.Object.Add<ButtonTweenStretchRelative>();

        // The tween's values multiply the starting size: (0.2, 0.1) times (2, 3) is (0.4, 0.3).
        // The press must come first, since the release runs back from where it ended.
        foreach (var (isPressed, size) in new[] { (true, new Vector2(0.4f, 0.3f)), (false, new Vector2(0.2f, 0.1f)) })
        {
            button.OnPress(isPressed);
            Frames.RunFor(0.2f);
            Assert.Equal(0, Vector2.Distance(size, stretch.RelativeSize), 1e-5);
        }
    }

    static T Place<T>(T component) where T : Component => new SceneObject("holder").Add(component);

    sealed class Gauge : UITweener
    {
        public float Value { get; private set; }

        protected override void OnUpdate(float factor, bool isFinished) => Value = factor;
    }
}
