/*
 * Works the screens of WidgetManager through taps, the Escape key and direct calls, and checks
 * which of three prefabs are visible. The constructor registers a one-button prefab per screen;
 * First, Second and Dialog hold them by name, and a click leads on to the next screen or back.
 * Messages passed to a panel screen end up in the static Heard list. Slow states stand in for the
 * screens where the order of a switch's callbacks is tested.
 */
using System.Collections;
using rV.UI;
using rV.Vantis;
using rV.Vantis.Routers;
using rV.Vantis.UI;

namespace Brimlane.Tests;

public class UIStateTests
{
    static readonly List<string> Heard = [];

    /// <summary>Seconds that the screens' leave tweens wait before they start.</summary>
    static float LeaveDelay;

    public UIStateTests()
    {
        Player.Prepare();
        // The offsets keep the three buttons apart, so a tap can tell them apart when a dialog and
        // its panel show together.
        Register("first", x: -200);
        Register("second", x: 0);
        Register("dialog", x: 200);
    }

    static WidgetManager Manager => WidgetManager.Instance;

    static string Shown => string.Join(' ', ((string[])["first", "second", "dialog"]).Where(Player.IsShown));

    [FreshFact]
    public void ClicksLeadForwardAndBackAndADialogLeavesItsPanelShowing()
    {
        var facade = TobbleVantis.Instance;
        facade.Get<IRouter>()!.RegisterProvider(UIProvider.PROVIDER_UI, new UIProvider(Manager));
        Assert.Null(Manager.GetState("NoSuchState"));
        Assert.IsType<First>(Manager.GetState(typeof(First).AssemblyQualifiedName!));
        Assert.Equal("", Shown);

        facade.UINext<First>("hello");
        Assert.Equal(["hello"], Heard);
        var tweens = Manager.GetState<First>()!.go.GetAllInChildren<UITweener>();
        // The prefab adds its group 999 tween first and 888 second, so entering has switched on
        // 999 and left 888 off.
        Assert.Equal([true, false], tweens.Select(tween => tween.Enabled));

        Assert.Equal("second", After(() => Player.Tap("first")));
        Assert.Equal("second dialog", After(() => Player.Tap("second")));
        Assert.Equal("second", After(() => Player.Tap("dialog")));
        Assert.Equal("first", After(() => Player.Press(Key.Escape)));
        // First is at the bottom of the history, so a second Escape changes nothing.
        Assert.Equal("first", After(() => Player.Press(Key.Escape)));
        Assert.IsType<First>(facade.UICurrent());
    }

    [FreshTheory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void AScreenThatReturnsDoesNotGoOnLeaving(float leaveDelay)
    {
        // The prefab factory reads LeaveDelay when it runs, so the value is set before First is
        // opened.
        LeaveDelay = leaveDelay;
        Manager.Next<First>();
        Frames.RunFor(2);
        Manager.Next<Second>();
        Frames.RunFor(2);

        // The leave tween ends at alpha 0.5 and the enter tween at 1. Full alpha at the end shows
        // that the leave tween, even a delayed one, did not run on over the return.
        Manager.Last(null);
        Frames.RunFor(2);

        Assert.Equal(1, Manager.GetState<First>()!.go.GetInChildren<Widget>()!.Alpha);
    }

    [FreshFact]
    public void ALockStopsClicksKeysAndCalls()
    {
        Manager.Next<First>();
        Manager.Next<Second>();

        Manager.IsLocked = true;
        Assert.Equal("second", After(() => Player.Tap("second")));
        Assert.Equal("second", After(() => Player.Press(Key.Escape)));
        Assert.Equal("second", After(() => Manager.Next<First>()));

        Manager.IsLocked = false;
        Assert.Equal("second dialog", After(() => Player.Tap("second")));
    }

    [FreshFact]
    public void TheBackKeyClosesAnAdvertBeforeItGoesBack()
    {
        Manager.Next<First>();
        Manager.Next<Second>();
        DeviceBridge.Attach(new ShowingAdvert());

        // The first press is spent on the advert, which stops showing once HideExitAds is called;
        // the second press goes back.
        Assert.Equal("second", After(() => Player.Press(Key.Escape)));
        Assert.Equal("first", After(() => Player.Press(Key.Escape)));
    }

    [FreshTheory]
    [InlineData(false, "leave left enter entered")]
    [InlineData(true, "leave enter left entered")]
    public void ASwitchRunsInTurnOrAtOnceAndDropsOthersMeanwhile(bool isParallel, string order)
    {
        Slow a = new(), b = new(), c = new();
        Manager.CurrentState = a;

        Manager.Next(b, Say("leave"), Say("left"), Say("enter"), Say("entered"), isParallel);
        // In turn, a stays current while its one-frame way out is running; at once, b takes over
        // within the call.
        Assert.Same(isParallel ? b : a, Manager.CurrentState);
        // The first switch is still running, so this request is ignored together with its callback
        // and not queued: "dropped" is missing from Heard after five frames.
        Manager.Next(c, Say("dropped"), null, null, null, isParallel);
        Frames.Run(5);

        Assert.Equal(order, string.Join(' ', Heard));
        Assert.Same(a, Manager.CurrentState!.LastState);

        static Action Say(string word) => () => Heard.Add(word);
    }

    static string After(Action input)
    {
        // Waits before the input as well, so that a change made just before it has time to settle
        // and is not mistaken for the input's effect.
        Player.Wait(0.2f);
        input();
        Player.Wait(0.2f);
        return Shown;
    }

    static void Register(string name, float x) => ResourceStore.RegisterTemplate("UIPrefab/" + name, () =>
    {
        var button = new SceneObject();
        button.Add(new Widget());
        button.Add(new BoxCollider());
        button.Add(new WidgetClick());
        button.Add(new Anchor { Offset = new(x, 0) });
        button.Add(new TweenAlpha { from = 0.5f, to = 1, tweenGroup = 999, Enabled = false });
        button.Add(new TweenAlpha { from = 1, to = 0.5f, tweenGroup = 888, delay = LeaveDelay, Enabled = false });
        return button;
    });

    abstract class Screen(string holder, Action clicked) : AbsWidgetPanelState
    {
        protected override void Init() => AddCompHolder(new WidgetCompHolder(holder));
        protected override void Reset(object?[]? messages) => Heard.AddRange(messages?.OfType<string>() ?? []);
        protected override void OnClick(SceneObject go) => clicked();
        protected override void OnDrag(SceneObject go, Vector2 delta) { }
        protected override void OnPress(SceneObject go, bool pressed) { }
        protected override void OnHover(SceneObject go, bool isOver) { }
    }

    sealed class First() : Screen("first", () => Manager.Next<Second>());

    sealed class Second() : Screen("second", () => Manager.Next<Dialog>());

    sealed class Dialog : AbsWidgetDialogState
    {
        protected override void Init() => AddCompHolder(new WidgetCompHolder("dialog"));
        protected override void Reset(object?[]? messages) { }
        protected override void OnClick(SceneObject go) => TobbleVantis.Instance.UILast();
        protected override void OnDrag(SceneObject go, Vector2 delta) { }
        protected override void OnPress(SceneObject go, bool pressed) { }
        protected override void OnHover(SceneObject go, bool isOver) { }
    }

    /// <summary>
    /// No interface ties this class to DeviceBridge, so a renamed method would still compile and
    /// yet could break the link.
    /// </summary>
    sealed class ShowingAdvert
    {
        bool isShowing = true;

        public bool IsFullScreenShowing() => false;

        public bool IsFullScreenSmallIsShowing() => isShowing;

        public void HideAds() { }

        public void HideExitAds() => isShowing = false;
    }

    /// <summary>
    /// A transition lasts one frame, long enough for the test to act in the middle of a switch.
    /// </summary>
    sealed class Slow : AbsCoroutineUIState
    {
        public override void Prepare() { }
        public override string Key() => "slow";
        protected override IEnumerator PushIn(IUIState? state, object?[]? messages) => OneFrame();
        protected override IEnumerator PushOut(IUIState? state, object?[]? messages) => OneFrame();
        protected override IEnumerator PopIn(IUIState? state, object?[]? messages) => OneFrame();
        protected override IEnumerator PopOut(IUIState? state, object?[]? messages) => OneFrame();

        static IEnumerator OneFrame()
        {
            yield return null;
        }
    }
}
