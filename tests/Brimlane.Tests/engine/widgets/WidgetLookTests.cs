/*
 * Tests what widgets look like: their bounds in the window, parsed markup, text fitting, and the
 * vertices and batches that reach a canvas. WidgetBench supplies a root in a window of 1600 by 960
 * pixels, and its Draw gives a fresh canvas to inspect. Labels and markup are measured without a
 * bench.
 */
using static Brimlane.Tests.WidgetBench;

namespace Brimlane.Tests;

public class WidgetLookTests
{
    const string Bar = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-border="10 0 10 0"/>""";

    [FreshFact]
    public void Anchors_and_stretches_follow_the_window_and_each_other()
    {
        var bench = new WidgetBench();
        var bar = bench.Place(new Widget { Height = 48, Pivot = Side.Top }).Object;
        var icon = bench.Place(new Widget { Size = new(20) }, bar).Object;
        // The icon is anchored to the bar before the bar has its own anchor and stretch, so the
        // layout must not depend on the order of adding.
        icon.Add(new Anchor { Container = bar, Side = Side.Right, Offset = new(-10, 0) });
        bar.Add(new Anchor { Side = Side.Top });
        bar.Add(new Stretch { Style = StretchStyle.Horizontal });
        // At two pixels to the unit the bar is 96 high and the icon 40 wide. The offset puts the
        // icon's centre 20 pixels from the right edge, at 1580, 48. In the smaller window a unit
        // is one pixel, so the sizes halve.
        Assert.Equal(new Area(new(1560, 28), new(1600, 68)), WidgetProbe.BoundsOf(icon));

        Screen.Resize(640, 480);
        Assert.Equal(new Area(new(620, 14), new(640, 34)), WidgetProbe.BoundsOf(icon));
    }

    [Theory]
    [InlineData("LV.[FFFF00]3[-]", "LV.3", "...c")]
    [InlineData("5%[[FF0000]1[-]/3]", "5%[1/3]", "...c...")]
    [InlineData("[00ff00]a[FF0000]b[-]c[-]d[-]", "abcd", "ccc.")]
    [InlineData("[GGGGGG][FFF", "[GGGGGG][FFF", "............")]
    public void Markup_colours_text_and_leaves_other_brackets(string text, string plain, string coloured)
    {
        var letters = new List<Letter>();
        Markup.Parse(text, letters);
        Assert.Equal(plain, Markup.Strip(text));
        // One mark per visible letter, c for coloured and a dot for none. In the third case the
        // first [-] returns to the outer colour, the second ends that, and the last closes nothing
        // but is still removed.
        Assert.Equal(coloured, string.Concat(letters.Select(letter => letter.Colour is null ? '.' : 'c')));
    }

    [FreshFact]
    public void A_long_text_wraps_or_shrinks_to_its_room()
    {
        var label = new Label { Text = "REACH THE FINISH IN TIME", Size = new(120, 80) };
        Assert.InRange(label.TextSize.X, 110, 120);
        Assert.InRange(label.TextSize.Y, 1, 12);

        label.Wraps = true;
        Assert.InRange(label.TextSize.X, 60, 120);
        // Wrapping lets the text use several lines, so it comes out taller than the single line
        // that had to shrink to 120 wide.
        Assert.InRange(label.TextSize.Y, 35, 80);
    }

    [FreshTheory]
    [InlineData("RIDE 3 KM:[00FF00]42%[-]", 2)]
    [InlineData("RIDE 3 KM:[00FF00][-]", 1)]
    public void A_line_breaks_after_the_chosen_character_when_something_follows_it(string text, int lines)
    {
        var label = new Label { Text = text, FontSize = 10, Size = new(200, 100), BreaksAfter = ':' };

        // With room to spare, the height in font sizes is the number of lines. Colour tags with
        // nothing between them do not count as following text, so the second case stays on one
        // line.
        Assert.Equal(lines, (int)MathF.Round(label.TextSize.Y / label.FontSize));
    }

    [FreshFact]
    public void A_bar_keeps_its_border_and_ends_at_its_fill_faded_by_its_parent()
    {
        var bench = new WidgetBench();
        Atlas.Default.AddSvg("bar", () => Bar);
        var holder = bench.Place(new Widget { Alpha = 0.5f }).Object;
        var bar = new Sprite { SpriteName = "bar", Kind = SpriteKind.Filled, Width = 200, FillAmount = 0.75f };
        bench.Place(bar, holder);

        var corners = Draw().Vertices.ToArray();

        // The bar spans 600 to 1000 pixels. Its left border of 10 units ends at 620 and three
        // quarters of 400 ends the fill at 900, so the right border, which would begin at 980, is
        // not drawn.
        Assert.Equal([600, 620, 900], corners.Select(corner => corner.Position.X).Distinct().Order());
        Assert.All(corners, corner => Assert.Equal(0.5f, corner.Colour.A));
    }

    [FreshFact]
    public void A_still_page_is_one_batch_and_allocates_nothing()
    {
        var bench = new WidgetBench();
        Atlas.Default.AddSvg("bar", () => Bar);
        bench.Place(new Label { Text = "[FF0000]9[-] s", OutlineWidth = 1 }).Object.Add<Anchor>();
        bench.Place(new Sprite { SpriteName = "bar", Kind = SpriteKind.Sliced });
        bench.Pad("gas", keys: new() { Keys = [Key.Up], Holds = true });
        Input.PressKey(Key.Up);
        var canvas = new Canvas();
        Action draw = () =>
        {
            canvas.Clear();
            WidgetRoot.DrawAll(canvas);
        };
        // Two frames serve as warm-up, and the draw delegate and canvas are reused, so the third
        // frame shows what a still page costs.
        FrameLoop.Step(0.02f, draw);
        FrameLoop.Step(0.02f, draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameLoop.Step(0.02f, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, canvas.Batches.Length);
    }
}
