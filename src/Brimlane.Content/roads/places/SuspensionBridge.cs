/*
 * Builds a river crossing in which one curve ties the parts together. CableAt gives the cable's
 * position on the +x side for a given z, and the tube, hangers and halos read it, so they stay
 * joined when the curve changes. Mesh parts are made for one side and mirrored, while halos go
 * through the site and are placed on each side by hand.
 */
namespace Brimlane.Content;

/// <summary>A crest over a wide river, hung from two tall towers.</summary>
sealed class SuspensionBridge : Place
{
    const float River = -2.4f;
    const float CableX = 8.5f;
    const float TowerHeight = 38;
    const float Anchor = 6;
    const float Tower = 52;

    static readonly Finish Paint = Finish.Matte(0xE04A2C);

    public override float? WaterLevel => River;

    /// <summary>
    /// The bed drops to -5 over the first 16 from each end, well under the water at -2.4; x plays
    /// no part.
    /// </summary>
    public override float Height(float x, float z) => -5 * Noise.Ramp(0, 16, MathF.Min(z, Length - z));

    public override Colour Ground(float x, float z) => Height(x, z) < -2 ? Colour.Hex(0xB8A87E) : Grass;

    public override void Build(Site site)
    {
        var model = site.Props;
        site.StreetLamps(paired: true);
        model.Mirrored(() =>
        {
            // The 48 points run from 6 to 6 + 4 * 47 = 194, so the count must change with Length
            // to reach the far anchorage.
            Vector3[] cable = [.. Enumerable.Range(0, 48).Select(i => CableAt(Anchor + 4 * i))];
            model.Tube(Paint, cable, 0.26f, sides: 5);
            Anchorage(model, Anchor);
            Anchorage(model, Length - Anchor);
            foreach (var z in Every(8))
            {
                model.Block(Paint, new(7.5f, -0.8f, z), new(0.4f, 0.85f, 8));
                model.Block(Paint, new(8.1f, -0.4f, z), new(1.2f, 0.4f, 0.4f));
                model.Strut(Paint, new(CableX, 0, z), CableAt(z), 0.07f);
            }
        });

        foreach (var side in Site.Sides)
        {
            Pylon(site, Length / 2 + side * (Length / 2 - Tower));
            site.SailingBoat(new(side * 70, River, 120 + side * 25), side < 0 ? 0xFFC21A : 0x29B6F6);
            foreach (var z in Every(8))
            {
                site.Halo(CableAt(z) * new Vector3(side, 1, 1) - Vector3.UnitZ, 0.9f, Colour.Hex(0xFFE8C0));
            }
        }

        using (model.At(new(-125, River, 140), yaw: 80))
        {
            model.Hull(Finish.Matte(0x27436E), new(11, 4, 52));
            model.Block(Finishes.White, new(0, 4, -3), new(9, 3, 34));
            model.Block(Finishes.Window, new(0, 5, -3), new(9.4f, 1.1f, 31));
            model.Block(Finishes.White, new(0, 7, -1), new(7, 2.6f, 20));
            model.Column(Paint, new(0, 9, -5), 4.5f, 1.7f);
        }
    }

    // Hangs in a parabola between the towers, and in a shallower one from each to its anchor.
    static Vector3 CableAt(float z)
    {
        var fromEnd = MathF.Min(z, Length - z);
        // Both branches give 1 at the tower, so the curve has no break there; at mid-span rise is
        // 0.07 and the height 1.2 + 36.8 * 0.07, about 3.8. Max holds rise at 0 beyond the anchor,
        // because Pow of a negative base with exponent 1.4 is NaN.
        var rise = fromEnd < Tower
            ? MathF.Pow(MathF.Max(fromEnd - Anchor, 0) / (Tower - Anchor), 1.4f)
            : 0.07f + 0.93f * MathF.Pow((Length / 2 - fromEnd) / (Length / 2 - Tower), 2);
        return new(CableX, 1.2f + (TowerHeight - 1.2f) * rise, z);
    }

    // Below the rider's eye, so that it does not wall off the river.
    static void Anchorage(MeshBuilder model, float z)
    {
        model.Block(Finishes.Concrete, new(CableX + 0.3f, -4, z), new(2.2f, 4.4f, 6));
        model.Block(Paint, new(CableX, 0.4f, z), new(1, 1.2f, 1.6f));
    }

    static void Pylon(Site site, float z)
    {
        var model = site.Props;
        var floodlit = Finishes.Lit(0xE04A2C, 0x7A2C10);
        model.Mirrored(() =>
        {
            model.Block(Finishes.Concrete, new(CableX + 0.6f, River - 2, z), new(3.2f, 4.6f, 6));
            model.Block(floodlit, new(CableX + 0.2f, -2, z), new(2.2f, 15, 3.2f));
            // The upper leg starts at 13, where the lower one ends, and rises to 39.5, just over
            // the cable's 38.
            model.Block(floodlit, new(CableX + 0.1f, 13, z), new(1.8f, TowerHeight - 11.5f, 2.6f));
            model.Beam(floodlit, new(CableX, 14, z), new(-CableX, 24, z), 0.7f, 0.7f);
            model.Beam(floodlit, new(CableX, 25, z), new(-CableX, 35, z), 0.7f, 0.7f);
        });
        foreach (var y in (float[])[12, 23.5f, 35])
        {
            model.Block(floodlit, new(0, y, z), new(2 * CableX, 2, 1.8f));
        }

        foreach (var side in Site.Sides)
        {
            site.Halo(new(side * CableX, TowerHeight + 2.2f, z - 2), 2.2f, Finishes.WarningHalo);
        }
    }
}
