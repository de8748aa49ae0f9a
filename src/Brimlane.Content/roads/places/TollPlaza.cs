/*
 * Lays out a toll station: signs and flags on the approach, booths under a curved roof, then a
 * filling station and offices. Build runs the helpers, which write to the shared site. CanopyZ
 * anchors the roof, booths, signals and their light pools, so these move together, but the paved
 * area, flags and other buildings have their own fixed z values.
 */
namespace Brimlane.Content;

/// <summary>Gantries and flags leading to a toll canopy, with a filling station beyond it.</summary>
sealed class TollPlaza : Place
{
    const float CanopyZ = 104;

    static readonly Finish Blue = Finish.Matte(0x1F62C0);

    public override bool HasFacades => true;

    /// <summary>
    /// Taking the absolute x makes one mound serve both sides.
    /// </summary>
    public override float Height(float x, float z) => 14 * Mound(MathF.Abs(x), z, new(130, 100), new(90, 100));

    public override Colour Ground(float x, float z) =>
        MathF.Abs(x) < 35 && z is > 72 and < 184 ? Colour.Hex(0x9C9C9A) : base.Ground(x, z);

    public override void Build(Site site)
    {
        site.Gantry(34, 5.4f, Signs.ToCoast, Signs.ToCity);
        site.Gantry(168, 1.5f, Signs.LaneOpen, Signs.LaneOpen, Signs.LaneOpen, Signs.LaneOpen);
        Canopy(site);
        FillingStation(site, 22, 156);
        site.Offices(Colour.Hex(0xEDEFF2), new(-30, -0.2f, 136), new(16, 10.2f, 26), new(1, 0.5f));
        site.Signpost(Signs.Tyres, -19, 56, width: 12, clearance: 5);
        site.Signpost(Signs.Cola, -18, 188, width: 12, clearance: 5);
        site.ScatterBothSides(Flora.Poplars, 9, 40, 46);
        site.ScatterBothSides(Flora.FarTrees, 10, 50, 130);
        foreach (var side in Site.Sides)
        {
            // The gap in the middle is lit by the canopy's own pools.
            foreach (var z in (float[])[20, 60, 140, 180])
            {
                site.StreetLamp(side, z);
            }

            for (var i = 0; i < 6; i++)
            {
                Flag(site, side * 10, 44 + 8 * i, i % 2 == 0 ? Blue : Finish.Matte(0xFFC21A));
                site.Plant(Flora.Bushes, side * 12, 6 + 7 * i);
            }
        }
    }

    static void Canopy(Site site)
    {
        const float Clearance = 6.8f, HalfDepth = 9;
        var model = site.Props;
        Vector3[] Rib(Vector2 way)
        {
            const float Eaves = HalfDepth + 1;
            // way is a point on the unit circle. At 40 degrees the rib is at x 23 and y 8.4, just
            // under the top of the blue block at 8.5; at 90 degrees it peaks at y 10.9.
            var middle = new Vector3(30 * way.X, Clearance - 2.9f + 7 * way.Y, CanopyZ);
            Vector3[] corners = [new(0, 0, -Eaves), new(0, 0.9f, -Eaves), new(0, 0.9f, Eaves), new(0, 0, Eaves)];
            return Section.Scaled(corners, 1, middle);
        }

        model.Loft(Finishes.Lit(0xF4F2EC, 0x504838), [.. Spline.Arc(Vector2.Zero, 1, 40, 140, 10).Select(Rib)]);
        model.Block(Blue, new(0, Clearance, CanopyZ), new(44, 1.7f, 2 * HalfDepth));
        site.Board(Signs.Toll, new(0, Clearance + 2.3f, CanopyZ - HalfDepth - 1.2f), 12);
        foreach (var x in (float[])[-8.6f, 8.6f, -14, 14, -19.4f, 19.4f])
        {
            model.Block(Finish.Matte(0xFFC21A), new(x, -0.2f, CanopyZ), new(2.2f, 0.9f, 19));
            model.Block(Finishes.White, new(x, 0, CanopyZ), new(1.9f, 3.3f, 4));
            // Slightly wider and longer than the white booth, so the glass shows on all four
            // sides.
            model.Block(Finishes.Window, new(x, 1.6f, CanopyZ), new(2.05f, 1.2f, 4.15f));
            model.Block(Blue, new(x, 3.3f, CanopyZ), new(2.4f, 0.3f, 4.6f));
            model.Column(Finishes.White, new(x, 0, CanopyZ - 7), Clearance + 3, 0.42f);
            model.Column(Finishes.White, new(x, 0, CanopyZ + 7), Clearance + 3, 0.42f);
        }

        // Runs over -1.5, -0.5, 0.5 and 1.5, the centres of four lanes about x 0.
        for (var lane = -1.5f; lane < 2; lane++)
        {
            var signal = new Vector3(lane * RoadLine.LaneWidth, Clearance - 0.1f, CanopyZ - HalfDepth - 0.2f);
            site.Board(Signs.LaneOpen, signal, 1.3f);
            site.Halo(signal - Vector3.UnitZ, 1.5f, Colour.Hex(0x20B050));
            model.Box(Finish.Lamp(0xFFF6DC), new(signal.X, Clearance, CanopyZ), new(0.4f, 0.2f, 14));
        }

        site.Pools.Add((new(-6, 0, CanopyZ), 17));
        site.Pools.Add((new(6, 0, CanopyZ), 17));
    }

    static void Flag(Site site, float x, float z, Finish cloth)
    {
        site.Props.Column(Finishes.White, site.Ground(x, z), 7.5f, 0.07f, sides: 4);
        // A hem is a top and a bottom point. wave pushes both in z for the ripple, and the top
        // falls faster than the bottom, so at 1.9 the edge runs from 7.015 down to 5.91.
        Vector3[] Hem(float along, float wave) =>
            [new(x + along, 7.3f - along * 0.15f, z + wave), new(x + along, 6.1f - along * 0.1f, z + wave)];
        site.Props.Sheet(cloth, [Hem(0, 0), Hem(0.6f, 0.25f), Hem(1.2f, -0.15f), Hem(1.9f, 0.2f)]);
    }

    static void FillingStation(Site site, float x, float z)
    {
        // The sign and the light pool take road coordinates, so they are placed before the local
        // frame opens.
        site.Signpost(Signs.Fuel, x - 9, z - 18, width: 4.4f, clearance: 8);
        site.Pools.Add((new(x, 0, z), 15));
        using (site.On(x, z))
        {
            site.Props.Block(Finishes.Lit(0xE0362C, 0x901810), new(0, 5, 0), new(15, 1.1f, 16));
            // The light panel fills y 4.8 to 5, flush with the underside of the roof and 0.5 in
            // from its edge.
            site.Props.Block(Finishes.Bulb, new(0, 4.8f, 0), new(14, 0.2f, 15));
            site.Props.Mirrored(() =>
            {
                site.Props.Block(Finishes.White, new(4, 0, 0), new(0.6f, 5, 0.6f));
                site.Props.Block(Finishes.Red, new(4, 0, -2), new(0.9f, 2, 1.2f));
            });
        }
    }
}
