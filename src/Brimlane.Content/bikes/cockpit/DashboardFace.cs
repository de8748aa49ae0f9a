/*
 * Paints a dashboard's fixed markings into a texture. Of sets up the canvas and calls Paint, which
 * works from back to front: case, dials, readout frame, then lamps. Places are held with y upward,
 * as the dashboard gives them, and are flipped only on their way to the canvas, by At or, for
 * lettering, by Text.
 */
using System.Globalization;
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>Paints what a dashboard shows behind its needles and digits, in millimetres about its middle.</summary>
sealed class DashboardFace(SKCanvas canvas, Dashboard dashboard)
{
    public static readonly Vector2 Size = new(300, 150);

    const int PixelsPerMillimetre = 3;
    const int MarksPerStep = 4;

    static readonly SKColor Pale = new(0xFFF4F1E6), Dark = new(0xFF0C1018), Warning = new(0xFFF0433A);
    static readonly SKColor[] TellTales =
        [new(0xFF1E5A33), new(0xFF29B6F6), new(0xFF3DD16F), new(0xFF6B4A12), new(0xFF1E5A33)];

    readonly SKColor accent = dashboard.Accent.ToSkia();

    public static Texture Of(Dashboard dashboard) =>
        new((int)Size.X * PixelsPerMillimetre, (int)Size.Y * PixelsPerMillimetre, canvas =>
        {
            // Scale comes first so that the shift after it is in millimetres; the texture is 900
            // by 450 pixels with the origin at its middle.
            canvas.Scale(PixelsPerMillimetre);
            canvas.Translate(Size.X / 2, Size.Y / 2);
            new DashboardFace(canvas, dashboard).Paint();
        });

    void Paint()
    {
        if (dashboard.Case.Length > 0)
        {
            PaintCase();
        }

        Array.ForEach(dashboard.Dials, PaintDial);
        if (dashboard.Readout is { } readout)
        {
            PaintReadout(readout);
        }

        for (var i = 0; i < TellTales.Length; i++)
        {
            using var lamp = Fill(TellTales[i]);
            // The 2 is the middle index of the five lamps, which puts them at -20 to 20; another
            // number of lamps needs another middle.
            canvas.DrawCircle(At(dashboard.Lamps + new Vector2((i - 2) * 10, 0)), 3, lamp);
        }
    }

    void PaintCase()
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. dashboard.Case.Select(At)]);
        using var path = outline.Detach();
        var lit = Mix(Dark, dashboard.Dials.Length > 0 ? 0.08f : 0.26f);
        // The lit colour holds to 42 mm from the middle, 0.35 of the radius, and then fades to
        // dark.
        using var glow = Glow(Vector2.Zero, Size.X * 0.4f, lit, Dark);
        canvas.DrawPath(path, glow);
    }

    void PaintDial(Dial dial)
    {
        var r = dial.Radius;
        var ink = dashboard.HasPaleDials ? Dark : Pale;
        using var face = dashboard.HasPaleDials
            ? Glow(dial.Centre, r, Pale, new SKColor(0xFFD8CFB4))
            : Glow(dial.Centre, r, Dark, Mix(Dark, 0.22f));
        canvas.DrawCircle(At(dial.Centre), r, face);

        // Share runs clockwise from 0 to 1 along the sweep, and reach is a part of the radius. A
        // sweep of 240 starts at 210 degrees, passes the top at 90 and ends at -30.
        Vector2 On(float share, float reach) =>
            dial.Centre + Spline.Direction(90 + dial.Sweep * (0.5f - share)) * (r * reach);

        // A top of 160 in steps of 20 gives 32 marks, 5 apart, with a number at every fourth. The
        // division is whole, so Top * 4 must be a multiple of Step, or the marks drift from the
        // values that they stand for.
        var marks = dial.Top * MarksPerStep / dial.Step;
        for (var mark = 0; mark <= marks; mark++)
        {
            var share = mark / (float)marks;
            // With 32 marks the red begins at mark 27 (0.84), which is 135 on a dial to 160.
            bool major = mark % MarksPerStep == 0, red = share > 0.82f;
            Line(On(share, major ? 0.8f : 0.87f), On(share, 0.95f), major ? 1.9f : 0.9f, red ? Warning : ink);
            if (mark < marks)
            {
                // The ring is made of straight pieces from each mark to the next, so the last mark
                // starts none.
                Line(On(share, 0.97f), On((mark + 1f) / marks, 0.97f), 1.8f, red ? Warning : accent);
            }

            if (major)
            {
                var value = mark / MarksPerStep * dial.Step;
                Text(value.ToString(CultureInfo.InvariantCulture), On(share, 0.6f), r * 0.24f, ink);
            }
        }

        Text(dial.Unit, dial.Centre - new Vector2(0, r * 0.62f), r * 0.19f, dashboard.HasPaleDials ? Dark : accent);
    }

    void PaintReadout(Readout readout)
    {
        var height = readout.Height;
        Text("km/h", readout.Centre - new Vector2(0, height * 0.5f + 8), 10, accent);

        // A rising scale frames the digits.
        const int Bars = 17;
        // For a height of 40 the 17 bars stand 6.25 apart over a width of 100, and rise from 3 to
        // 11. The last four, from share 0.81, are in the warning colour.
        for (var bar = 0; bar < Bars; bar++)
        {
            var share = bar / (Bars - 1f);
            var foot = readout.Centre + new Vector2((share - 0.5f) * height * 2.5f, height * 0.5f + 7);
            var top = foot + new Vector2(1.5f, 3 + height * 0.2f * share);
            Line(foot, top, height * 0.1f, share > 0.8f ? Warning : accent);
        }
    }

    void Line(Vector2 from, Vector2 to, float width, SKColor colour)
    {
        // A fill paint will do, because DrawLine strokes whatever the paint's style.
        using var pen = Fill(colour);
        pen.StrokeWidth = width;
        canvas.DrawLine(At(from), At(to), pen);
    }

    void Text(string text, Vector2 centre, float size, SKColor colour)
    {
        using var font = Font.Heading.ToSkia(size);
        using var pen = Fill(colour);
        // Skia places text by its baseline, so half the height of a capital is added to centre it:
        // with capitals 0.7 of the size, size 10 moves the baseline down by 3.5.
        canvas.DrawText(text, centre.X, size * Font.Heading.CapHeight / 2 - centre.Y, SKTextAlign.Center, font, pen);
    }

    SKColor Mix(SKColor ground, float share) => Colour.Lerp(
        new Colour(ground.Red / 255f, ground.Green / 255f, ground.Blue / 255f), dashboard.Accent, share).ToSkia();

    /// <summary>
    /// Up to 0.35 of the radius the middle colour is even; past the radius, Clamp carries the rim's
    /// colour on.
    /// </summary>
    static SKPaint Glow(Vector2 centre, float radius, SKColor middle, SKColor rim) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(At(centre), radius, [middle, rim], [0.35f, 1], SKShaderTileMode.Clamp),
    };

    static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    static SKPoint At(Vector2 place) => new(place.X, -place.Y);
}
