/*
 * Tests how pointer and key input reaches widgets, and what is left over for the game, the tilt
 * and the orbit camera. Pads from WidgetBench note a press as +, a release as - and a click as !,
 * and Heard runs a frame before it returns and clears those notes. Drag and Tap queue pointer
 * input in pixels and then run three frames, so their effects are there when they return.
 */
using static Brimlane.Tests.WidgetBench;

namespace Brimlane.Tests;

public class WidgetTouchTests
{
    [FreshFact]
    public void Only_the_topmost_visible_widget_takes_a_tap()
    {
        var bench = new WidgetBench();
        var front = bench.Place(new Panel { Depth = 2, Clip = new(new(0, -50), new(50, 50)) });
        var pad = bench.Pad("front", front.Object);
        // Panel depth decides before widget depth: a widget at 99 in a panel of depth 1 stays
        // behind the panel of depth 2.
        bench.Pad("back", bench.Place(new Panel { Depth = 1 }).Object).Get<Widget>()!.Depth = 99;

        // The front panel is clipped to x from 0 to 50, so the tap at -20 falls through to the
        // back.
        Tap(20, 0);
        Tap(-20, 0);
        Assert.Equal("front+ front- front! back+ back- back!", bench.Heard());

        // A disabled button still takes the tap, so the pad behind it hears nothing, whereas a
        // panel with alpha 0 lets the tap through.
        pad.Add(new Button { Enabled = false });
        Tap(20, 0);
        Assert.Equal("", bench.Heard());
        Assert.False(WidgetProbe.Reaches(pad));

        front.Alpha = 0;
        Tap(20, 0);
        Assert.Equal("back+ back- back!", bench.Heard());
    }

    [FreshFact]
    public void A_press_that_is_dragged_hidden_or_loses_focus_is_released_without_a_click()
    {
        var bench = new WidgetBench();
        var pad = bench.Pad("a");
        Drag(Pixel(-40, 0), Pixel(40, 0));
        Assert.Equal("a+ a-", bench.Heard());

        // The pointer is not released in this loop, so the interruption itself must bring the a-.
        // Losing focus goes first because the pad stays hidden after the second round.
        foreach (var interrupt in new[] { Input.LoseFocus, () => pad.SetActive(false) })
        {
            Input.PressPointer();
            Frames.Run(1);
            interrupt();
            Assert.Equal("a+ a-", bench.Heard());
        }
    }

    [FreshFact]
    public void Keys_hold_several_widgets_and_take_hold_again_when_one_returns()
    {
        var bench = new WidgetBench();
        var gas = bench.Pad("gas", keys: new() { Keys = [Key.Up, Key.W], Holds = true });
        bench.Pad("horn", x: 200, keys: new() { Keys = [Key.H], Holds = true });
        Array.ForEach([Key.Up, Key.W, Key.H], Input.PressKey);
        Assert.Equal("gas+ horn+", bench.Heard());

        // W still holds the pad, so letting go of Up is no release. The same held key presses the
        // pad again when it returns.
        Input.ReleaseKey(Key.Up);
        Assert.Equal("", bench.Heard());

        gas.SetActive(false);
        gas.SetActive(true);
        Assert.Equal("gas- gas+", bench.Heard());

        Input.LoseFocus();
        Assert.Equal("gas- horn-", bench.Heard());
    }

    [FreshFact]
    public void A_key_clicks_one_uncovered_widget_once_and_is_hidden_from_the_game()
    {
        var bench = new WidgetBench();
        bench.Pad("page", keys: new() { Keys = [Key.Enter, Key.Space] });
        var popUp = bench.Pad("ok", keys: new() { Keys = [Key.Enter] });
        Input.PressKey(Key.Enter);
        Input.PressKey(Key.Space);
        // The later pad covers the page and takes Enter, while Space reaches no widget and stays
        // visible to the game. Without Holds a key clicks as it goes down; the release is noted
        // when the pad is hidden, and the page does not then pick up the Enter still held.
        Assert.Equal("ok+ ok!", bench.Heard());
        Assert.Equal((false, true), (Input.WentDown(Key.Enter), Input.WentDown(Key.Space)));

        popUp.SetActive(false);
        Assert.Equal("ok-", bench.Heard());
    }

    [FreshFact]
    public void A_modal_panel_swallows_all_input_even_the_key_that_closes_it()
    {
        var bench = new WidgetBench();
        bench.Pad("game", x: 200);
        var sheet = bench.Place(new Panel { IsModal = true }).Object;
        var no = bench.Pad("no", sheet, keys: new() { Keys = [Key.Escape] });
        // This replaces the click handler that Pad set, so the click closes the sheet and is not
        // noted.
        WidgetListener.On(no).Click = _ => sheet.SetActive(false);
        Input.PressKey(Key.Left);
        Tap(200, 0);
        Assert.Equal(("", 0), (bench.Heard(), Input.Tilt));

        Input.PressKey(Key.Escape);
        Frames.Run(1);
        Assert.False(sheet.ActiveSelf);
        Assert.False(Input.WentDown(Key.Escape));
    }

    [FreshFact]
    public void A_tap_shorter_than_a_frame_nudges_the_tilt_and_a_hold_leans_fully()
    {
        Input.PressKey(Key.A);
        Input.ReleaseKey(Key.A);
        Frames.Run(1);
        // Press and release both come before the frame, yet the tilt must still move a little to
        // the left.
        Assert.InRange(Input.Tilt, -0.05f, -0.001f);

        Input.PressKey(Key.Right);
        Frames.RunFor(1.6f);
        Assert.Equal(20, Input.Tilt * 60, 0.01f);

        Input.ReleaseKey(Key.Right);
        Frames.RunFor(0.2f);
        Assert.Equal(0, Input.Tilt);
    }

    [FreshFact]
    public void A_scroll_view_follows_a_drag_and_springs_back_to_its_bounds()
    {
        var bench = new WidgetBench();
        var panel = bench.Place(new Panel { Clip = Area.Around(default, new(100)) });
        panel.Object.Add<ScrollView>();
        bench.Pad("a", panel.Object).Add<DragScroll>();
        bench.Pad("b", panel.Object, x: 100);

        Drag(Pixel(0, 0), Pixel(-250, 30));
        Frames.RunFor(1.5f);

        // The pads reach from -50 to 150 and the view is 100 wide, so the panel can rest at most
        // 100 to the left. The drag of -250 overshoots and springs back, which leaves b under the
        // centre for the tap.
        Assert.Equal(0, Vector3.Distance(new(-100, 0, 0), panel.Transform.LocalPosition), 0.01f);
        Tap(0, 0);
        Assert.Equal("a+ a- b+ b- b!", bench.Heard());
    }

    [FreshFact]
    public void The_orbit_circles_its_target_for_drags_that_the_filter_lets_through()
    {
        new WidgetBench().Pad("a");
        OrbitCamera.TouchFilter = (_, position) => !WidgetInput.Covers(position);
        var orbit = new OrbitCamera { Target = new SceneObject("Bike").Transform, MinPitch = 0, DriftSpeed = 0 };
        var rig = new SceneObject("Rig").Add(orbit).Transform;

        // This drag starts on the pad, so the filter refuses it. The next one starts at 100, clear
        // of the pad's edge at 50, and turns the rig.
        Drag(Pixel(0, 0), Pixel(100, 0));
        Frames.RunFor(1);
        Assert.Equal(0, rig.Euler.Y);

        Drag(Pixel(100, 0), Pixel(200, 0));
        Frames.RunFor(1);
        Assert.Equal(35, rig.Euler.Y, 0.1f);
        Assert.Equal(0, (rig.Position.ToVector() + rig.Forward * orbit.Distance).Length(), 0.001f);
    }
}
