/*
 * Lofts the two big shells of a car: the lower body, cut away over the wheels, and the cabin that
 * stands on it. Hull picks places along the car and has HullSection draw the outline at each,
 * while Glasshouse stacks level rings from the belt up to the roof. Both draw the right half and
 * let Section.Mirrored complete it, so the finishes are chosen by point number and depend on the
 * order of those points.
 */
namespace Brimlane.Content;

// The lofted hull with its wheel arches, and the glasshouse on top of it.
sealed partial class CarBody
{
    const float ShoulderDepth = 0.17f;
    const float ArchGap = 0.06f;
    /// <summary>
    /// The hull stops this far inside both ends of the car, and the bumper boxes cover the rest.
    /// </summary>
    const float EndInset = 0.07f;

    public float RoofHalfWidth => design.HalfWidth - 0.26f;

    float ArchRadius => design.WheelRadius + ArchGap;

    void Hull()
    {
        float tail = EndInset, nose = design.Length - EndInset;
        // Even steps of angle put more stations where an arch is steepest. The extra ones, 0.02
        // outside, bring the edge back down to the sill almost upright.
        var arches = design.Axles.SelectMany(axle => (float[])
        [
            axle - ArchRadius - 0.02f,
            .. Spline.Arc(new(axle, 0), ArchRadius, 0, 180, isNear ? 6 : 3).Select(point => point.X),
            axle + ArchRadius + 0.02f,
        ]);
        // Clamping can make belt points coincide, so Distinct drops the repeats that would give
        // spans of no length. The arcs run from front to back, so the sort is needed to keep the
        // loft from folding over itself.
        float[] stations = [.. design.Belt.Select(p => Math.Clamp(p.X, tail, nose)).Concat(arches).Distinct().Order()];

        // The skirt and the underside, with the insides of the arches, are bare plastic.
        Finish Livery(float along, float around) => around is > 5 and < 9 ? Plastic : Finish.Paint;
        using (model.Creased(44))
        {
            model.Loft(Livery, [.. stations.Select(HullSection)]);
        }

        // Stops the view through the arches.
        var archTop = design.WheelRadius + ArchRadius;
        // The size of the block, not its place: it stays 0.25 inside either flank and 0.35 inside
        // either end.
        var floor = new Vector3(design.Width - 0.5f, archTop - design.Sill + 0.02f, design.Length - 0.7f);
        model.Block(Shadowed, new(0, design.Sill - 0.04f, design.Length / 2), floor);
    }

    Vector3[] HullSection(float z)
    {
        float fromEnd = MathF.Min(z, design.Length - z), top = design.BeltAt(z);
        // The sides draw in over the last 0.55 of the car: nothing at 0.55 from the end, about 0.1
        // at 0.07.
        var half = design.HalfWidth - 0.13f * MathF.Pow(Maths.Clamp01(1 - fromEnd / 0.55f), 2);
        var fromAxle = design.Axles.Min(axle => MathF.Abs(z - axle));
        var arch = design.WheelRadius + MathF.Sqrt(MathF.Max(ArchRadius * ArchRadius - fromAxle * fromAxle, 0));
        // The 0.001 keeps a station at the very end of an arc inside the arch when rounding puts
        // it slightly too far out.
        var bottom = fromAxle > ArchRadius + 0.001f ? design.Sill : MathF.Max(design.Sill, arch);
        var skirt = bottom + (bottom > design.Sill ? 0.035f : 0.09f);
        // Eight points from top to bottom; Livery counts on numbers 5 to 7 being the skirt and
        // underside. The Max calls keep the shoulder above the skirt where a tall arch cuts into
        // it.
        return Section.Mirrored(
            z,
            new(0, top + 0.045f),
            new(half * 0.55f, top + 0.032f),
            new(half - 0.11f, top),
            new(half - 0.03f, MathF.Max(top - 0.06f, skirt + 0.02f)),
            new(half, MathF.Max(top - ShoulderDepth, skirt + 0.01f)),
            new(half, skirt),
            new(half - 0.01f, bottom),
            new(0, bottom));
    }

    void Glasshouse()
    {
        var cabin = design.Cabin;
        var middle = float.Lerp(cabin.RearTop, cabin.FrontTop, cabin.FrontTop - cabin.RearTop > 1.2f ? 0.52f : 0.3f);

        // A level ring from the windscreen round to the rear window, "rise" of the way from the belt to the roof.
        Vector3[] Ring(float rise, float lift = 0, float inset = 0)
        {
            // Zero at belt and roof and 0.035 halfway, so the glass bows outward while its edges
            // stay in place.
            var swell = 0.035f * float.SinPi(rise);
            var half = float.Lerp(design.HalfWidth - 0.1f, RoofHalfWidth, rise) + swell - inset;
            var front = float.Lerp(cabin.FrontFoot, cabin.FrontTop, rise) + swell - inset;
            var rear = float.Lerp(cabin.RearFoot, cabin.RearTop, rise) - swell + inset;
            Vector3 At(float x, float z) =>
                new(x, float.Lerp(design.BeltAt(z) - 0.01f, cabin.Roof - 0.07f, rise) + lift, z);
            // Keeps the ring's points in order on a short cabin: the pillar's rear edge stays at
            // least 0.01 ahead of the next point.
            var pillar = MathF.Max(middle, rear + cabin.Pillar + 0.1f);
            return Section.Mirrored(
                At(0, front), At(half - 0.07f, front - 0.1f), At(half, front - 0.19f), At(half, pillar + 0.05f),
                At(half, pillar - 0.05f), At(half, rear + cabin.Pillar + 0.04f), At(half - 0.02f, rear + 0.11f),
                At(half - 0.11f, rear + 0.05f), At(0, rear));
        }

        // One finish for each span of the right half, from the middle of the windscreen back to
        // the middle of the rear window.
        Finish[] panes = [Glass, design.Roof, Glass, Plastic, Glass, design.Roof, design.Roof, Glass];
        // Only the spans between rises 0.13 and 0.95 hold panes. The left half folds onto the
        // right: with 16 spans, 13.5 becomes 2.5 and takes pane 2.
        Finish Livery(float along, float around) => along switch
        {
            < 1 => Finish.Paint,
            < 3 => panes[(int)MathF.Min(around, 2 * panes.Length - around)],
            _ => design.Roof,
        };

        using (model.Creased(48))
        {
            model.Loft(
                Livery,
                [Ring(0), Ring(0.13f), Ring(0.55f), Ring(0.95f), Ring(1, 0.03f, 0.045f), Ring(1, 0.07f, 0.22f)]);
        }
    }
}
