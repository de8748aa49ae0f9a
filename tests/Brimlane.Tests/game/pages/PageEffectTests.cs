/*
 * Runs page effects, transitions and button input in simulated time and checks when their
 * callbacks fire. Tweeners on a page belong to numbered groups, and UIEffectItem, UIGroupEffect
 * and UIEffectBubbling play such a group. Fading builds the usual subject, a node with one fade-in
 * of a given group and length. Time moves through Frames, so the waits are chosen to end between
 * the moments at which a tween or callback is due.
 */
using Brimlane.Content;
using zq.Utility;
using static Brimlane.Content.Kit;

namespace Brimlane.Tests;

public class PageEffectTests
{
    [FreshFact]
    public void AGroupReportsItsStepsAndFinishesOnceWithItsLongestTweener()
    {
        var page = Page("page",
            Fading("a", 1, 0.5f), Fading("b", 1, 1), Fading("c", 1, 0.8f), Fading("other", 2, 0.1f));
        var effects = page.Object.Add<UIEffectItem>();
        var heard = new List<string>();
        effects.StepStart(1, () => heard.Add("start"));
        effects.StepFinished(1, () => heard.Add(UITweener.current!.Name));
        effects.Finished(1, () => heard.Add("done"));

        effects.Play(1, true);
        Frames.RunFor(0.3f);
        // Replay comes at 0.3 s, before even a (0.5 s) has ended. Counted from there, a and c (0.8
        // s) are over after 0.9 s but b (1 s) is not, so the group is still in use, and "done" is
        // heard once, after b.
        effects.Replay(1);
        Frames.RunFor(0.9f);
        Assert.True(effects.IsUsing(1));
        Frames.RunFor(1);

        Assert.Equal(["start", "start", "a", "c", "start", "b", "done"], heard);
        Assert.False(effects.IsUsing(1));
        Assert.Equal(0, page.Object.Find("other")!.Get<Widget>()!.Alpha);
    }

    [FreshFact]
    public void EmptyAndLoopingGroupsFinishAtOnceAndALoopIsInUseUntilStopped()
    {
        var effects = Page("page", Group("dot").Pulses(group: 1)).Object.Add<UIEffectItem>();
        var finishes = 0;

        // Group 1 holds a loop and group 2 is empty, so neither has an end to wait for. Both
        // callbacks are called all the same, while the loop stays in use until Stop.
        effects.PlayThen(1, () => finishes++);
        effects.PlayThen(2, () => finishes++);
        Frames.RunFor(2);
        var loopingInUse = effects.IsUsing(1);
        effects.Stop(1);

        Assert.Equal((2, true, false), (finishes, loopingInUse, effects.IsUsing(1)));
    }

    [FreshFact]
    public void AGroupEffectReplaysItsGroupButRefusesALoop()
    {
        var blink = Fading("blink", 0, 0.5f);
        var finishes = 0;
        blink.Object.Get<TweenAlpha>()!.AddOnFinished(() => finishes++);
        blink.Add(new UIGroupEffect());
        Group("looping").Pulses().Add(new UIGroupEffect());

        // Runs of 0.5 s end at 0.5, 1.0 and 1.5; the fourth would end at 2.0, so 1.8 s gives three
        // finishes.
        Frames.RunFor(1.8f);

        Assert.Equal(3, finishes);
        Assert.Contains("loop stype", Assert.Single(Logged.TakeErrors()));
    }

    [FreshFact]
    public void ATipIsDroppedWhileAllBubblesAreBusy()
    {
        Node Bubble(string name) => Fading(name, 7, 0.5f).With(Heading("content", ""));
        var parent = Group("tips", Bubble("first"), Bubble("second")).Object;
        var tips = new UIEffectBubbling(parent.Transform);
        string Shown() => string.Concat(parent.GetAllInChildren<Label>().Select(label => label.Text));

        Array.ForEach(["a", "b", "c"], text => tips.BubblingPlay(7, "Bonus", text));
        Assert.Equal("ab", Shown());
        Frames.RunFor(0.6f);
        Assert.Equal(0, parent.Find("second")!.Get<Widget>()!.Alpha);
        tips.BubblingPlay(7, "Bonus", "d");
        // "c" found both bubbles busy and was lost, not queued. After 0.6 s both fades are over,
        // so "d" takes the first bubble, while the second, now invisible, still holds the text
        // "b".
        Assert.Equal("db", Shown());
    }

    [FreshFact]
    public void TransitionsTakeTurnsAndWaitUnderCover()
    {
        RacePages.Register();
        var moments = new List<float>();
        var covers = new List<float>();
        void Note() => moments.Add(Clock.RealTime);
        void NoteCover() =>
            covers.Add(Player.Shown("1").Concat(Player.Shown("2")).Min(mask => mask.Get<Widget>()!.Alpha));

        MaskTransfer.Singleton.OnShow(MaskTransfer.TransferType.Crash, 1, Note, Note);
        MaskTransfer.Singleton.OnShow(MaskTransfer.TransferType.Settlement, 0.5f, Note, Note);
        // The samples fall at 0.95 s and 2.7 s, between the two callbacks of either transition
        // (0.4 to 1.4 and 1.85 to 2.8), when the masks must be opaque. Settlement was requested
        // while Crash was pending and runs after it.
        foreach (var wait in new[] { 0.95f, 1.75f })
        {
            Frames.RunFor(wait);
            NoteCover();
        }

        Frames.RunFor(1);

        Assert.Equal([0.4f, 1.4f, 1.85f, 2.8f], moments, (expected, actual) => MathF.Abs(expected - actual) < 0.06f);
        Assert.Equal([1, 1], covers);
        Assert.Empty(Player.OpenPages);
    }

    [FreshFact]
    public void RelaysShareOnePauseBetweenClicksAndOneSwitch()
    {
        var heard = "";
        UIActionHandler.Instance.onHandleAction += (_, value, _) => (heard += value) != "";
        UIActionHandler.Instance.onPressed += (_, _) => heard += "!";
        WidgetListener[] relays = [.. "abcde".Select(name => WidgetListener.On(
            new SceneObject("relay").Add(new WidgetClick { actionValue = $"{name}" }).Object))];

        foreach (var relay in relays)
        {
            // Clicks come at 0.06, 0.12, 0.18, 0.24 and 0.30 s, on five different relays. b and d
            // get through, while c and e, 0.06 s after an accepted click, do not, so the pause is
            // shared and not kept per relay.
            Frames.Run(1, 0.06f);
            relay.Click!(relay.Object);
        }

        relays[0].Press!(relays[0].Object, true);
        WidgetClick.sIsEnable = false;
        // Lets the click pause run out, so that the switch alone is left to silence the next
        // click.
        Frames.RunFor(1);
        relays[0].Click!(relays[0].Object);
        relays[0].Press!(relays[0].Object, true);

        Assert.Equal("bd!", heard);
    }

    [FreshTheory]
    [InlineData(true, 203)]
    [InlineData(false, 200)]
    public void AnEnabledButtonSwellsUnderAPress(bool isEnabled, float pressedWidth)
    {
        var node = SkinButton("button", "white", 200, 40).ClickedBy(Key.Enter);
        node.Object.Transform.SetParent(UIPageRoot.Instance.normalRoot, keepWorld: false);
        MonoUtility.AddButton(node.Object).Enabled = isEnabled;
        Frames.Run();

        Player.Hold(Key.Enter);
        Assert.Equal(pressedWidth, node.Widget.Width, 0.01);
        Player.Release(Key.Enter);
        Assert.Equal(200, node.Widget.Width, 0.01);
    }

    static Node Fading(string name, int group, float seconds) => Group(name).FadesIn(group, seconds: seconds);
}
