/*
 * Draws a design's side silhouette as an icon, nose to the right, in a fixed yellow instead of the
 * design's paints. Paint first sets a transform that lets the rest use the design's own metres,
 * then works from back to front. Later shapes cover parts of earlier ones, so the order of the
 * calls matters.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>Paints a car's side view from its design, as a flat icon.</summary>
static class CarIcon
{
    public const float Width = 96;
    public const float Height = 48;

    static readonly Colour Body =
        Colour.Hex(0xFFC21A), Dark = Colour.Hex(0x14171F), Light = Colour.Hex(0xF2F4F8);

    public static void Paint(SKCanvas canvas, CarDesign design)
    {
        var (cabin, length) = (design.Cabin, design.Length);
        var scale = (Width - 4) / length;
        // Flips y to point up and centres the car between road and roof. For the sedan, 92 / 4.643
        // gives 19.8 units a metre, so its 1.44 m roof lands at 9.7 and the road at 38.3.
        canvas.Translate(2, (Height + cabin.Roof * scale) / 2);
        canvas.Scale(scale, -scale);

        Vector2 OnBelt(float z, float above = 0) => new(z, design.BeltAt(z) + above);
        float pillar = (cabin.RearTop + cabin.FrontTop) / 2, glassTop = cabin.Roof - 0.12f;
        // The feet reach 0.2 below the belt, so that the body, painted next, hides the joint.
        Vector2[] roof =
        [
            OnBelt(cabin.RearFoot, -0.2f), OnBelt(cabin.RearFoot), new(cabin.RearTop, cabin.Roof),
            new(cabin.FrontTop, cabin.Roof), OnBelt(cabin.FrontFoot), OnBelt(cabin.FrontFoot, -0.2f),
        ];
        canvas.Shape(Body, Spline.Rounded(roof, 0.14f));
        canvas.Shape(
            Body, Spline.Rounded([new(0, design.Sill), .. design.Belt, new(length, design.Sill)], 0.12f, closed: true));
        canvas.Shape(
            Dark,
            OnBelt(cabin.RearFoot + 0.3f, 0.03f),
            new(cabin.RearTop + 0.16f, glassTop),
            new(cabin.FrontTop - 0.1f, glassTop),
            OnBelt(cabin.FrontFoot - 0.28f, 0.05f));
        canvas.Line(Body, OnBelt(pillar), new(pillar, glassTop), 0.1f);
        canvas.Line(Colour.Hex(0xFFE58A), OnBelt(0.5f, -0.14f), OnBelt(length - 0.6f, -0.1f), 0.06f);
        canvas.Block(Colour.Hex(0xF0433A), 0, design.TailLampY - 0.12f, 0.2f, 0.16f, 0.04f);
        canvas.Block(Light, length - 0.26f, design.HeadLampAt.Y - 0.1f, 0.26f, 0.13f, 0.04f);
        // Arch, tyre and rim go from large to small, or the larger discs would hide the others.
        foreach (var axle in design.Axles)
        {
            canvas.Disc(Dark, axle, design.WheelRadius, design.WheelRadius + 0.08f);
            canvas.Disc(Colour.Hex(0x4A5160), axle, design.WheelRadius, design.WheelRadius);
            canvas.Disc(Light, axle, design.WheelRadius, design.WheelRadius * 0.52f);
        }
    }
}
