/*
 * Shapes and fills a stretch of farm country: two mounds for terrain, crop colours for ground, and
 * props on top. Build hands the shared site to one static helper for each kind of object, and the
 * class holds no changing state. Inside a site.On block coordinates are relative to the object;
 * halos, light pools, the fence and the telegraph line take road coordinates.
 */
namespace Brimlane.Content;

/// <summary>A dip through wheat and lavender, with a red barn, silos, bales and a telegraph line.</summary>
sealed class Farmland : Place
{
    static readonly int[] Crops = [0xCCA640, 0x82AE40, 0xD2B050, 0x8E70C2, 0xC69C38, 0x96683F];

    public override float Height(float x, float z) =>
        16 * Mound(x, z, new(-120, 100), new(116, 108)) + 12 * Mound(x, z, new(140, 100), new(112, 108));

    public override Colour Ground(float x, float z)
    {
        var band = MathF.Abs(x) switch { < 35 => 0, < 70 => 1, _ => 3 };
        // The strip by distance, the 72-long field by z and the side of the road add up to pick a
        // crop. At x 40, z 80 that is 1 + 2 + 4 = 7, which wraps to index 1. The sum must not go
        // below zero, because % keeps the sign.
        var field = band + (int)(z / 72) * 2 + (x < 0 ? 0 : 4);
        return MathF.Abs(x) < 9.5f ? Grass : Colour.Hex(Crops[field % Crops.Length]);
    }

    public override void Build(Site site)
    {
        site.StreetLamps();
        Barn(site, 23, 118);
        Silo(site, 21, 139, height: 15);
        Silo(site, 29, 141, height: 12);
        using (site.On(-27, 168, yaw: 90))
        {
            site.Props.House(Finishes.White, Finish.Matte(0xB5523A), storeys: 2);
        }

        for (var i = 0; i < 7; i++)
        {
            site.Plant(Flora.Poplars, 12.5f, 8 + 9.5f * i);
            site.Plant(Flora.Poplars, -13.5f - 4.5f * i, 188);
        }

        site.ScatterBothSides([Forms.Stock(0, (model, _) => Bale(model))], 13, 12, 48);
        site.ScatterBothSides(Flora.FarTrees, 7, 60, 150);
        site.Plant(Flora.Oaks, 16, 165, size: 1.2f);
        Fence(site, 9.6f);
        TelegraphLine(site, -10);
    }

    static void Bale(MeshBuilder model)
    {
        model.Rod(Finish.Matte(0xE9B93F), new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.9f, sides: 9);
        // The core is thinner but 0.05 longer at both ends, so it shows as a darker disc on each
        // end of the bale.
        model.Rod(Finish.Matte(0xC8942E), new(-0.75f, 0.8f, 0), new(0.75f, 0.8f, 0), 0.5f, sides: 6);
    }

    static void Barn(Site site, float x, float z)
    {
        // The barn is 20 long, so its front wall is at -10; the trim sits 0.15 outside it to stay
        // visible.
        const float Front = -10.15f;
        var model = site.Props;
        site.Halo(site.Ground(x, z) + new Vector3(0, 5.6f, Front - 0.5f), 2, Finishes.LampHalo);
        site.Pools.Add((site.Ground(x, z + Front - 2), 12));
        using (site.On(x, z))
        {
            model.Gabled(Finish.Matte(0xC5372C), Finish.Matte(0x666D78), new(14, 6, 20), roofHeight: 5);
            model.Box(Finishes.Window, new(0, 7.6f, Front), new(1.8f, 1.8f, 0.2f));
            model.Mirrored(() =>
            {
                model.Beam(Finishes.White, new(2.8f, 0, Front), new(2.8f, 5, Front), 0.35f, 0.2f);
                model.Beam(Finishes.White, new(2.8f, 0, Front), new(-2.8f, 4.8f, Front), 0.3f, 0.2f);
                model.Block(Finishes.White, new(6.9f, -1, Front + 0.2f), new(0.45f, 7, 0.45f));
            });
            model.Box(Finishes.White, new(0, 4.9f, Front), new(5.9f, 0.35f, 0.25f));
        }
    }

    static void Silo(Site site, float x, float z, float height)
    {
        using (site.On(x, z))
        {
            const int Courses = 5;
            // Points are radius and height. The wall stops one step short because the arc's first
            // point supplies its top: for height 15 the wall points are at -1, 2.2, 5.4, 8.6 and
            // 11.8, and the dome starts at 15.
            Vector2[] profile =
            [
                .. Enumerable.Range(0, Courses).Select(i => new Vector2(3.2f, (height + 1) * i / Courses - 1)),
                .. Spline.Arc(new(0, height), 3.2f, 0, 90, 3),
            ];
            Finish Cladding(float along, float around) => along > Courses
                ? Finishes.Red
                : Finish.Matte((int)along % 2 == 0 ? 0xEEF1F4 : 0xB4C0CC).Shaded((int)around % 2 == 0 ? 1 : 0.92f);
            site.Props.Lathe(Cladding, profile, sides: 12);
        }
    }

    static void Fence(Site site, float x)
    {
        foreach (var z in Every(5))
        {
            site.Props.Block(Finishes.White, site.Ground(x, z), new(0.16f, 1.55f, 0.16f));
            foreach (var y in (float[])[0.8f, 1.25f])
            {
                // The half-length of 2.5 matches the post spacing of 5, so the rails meet end to
                // end.
                site.Props.Patch(Finishes.White, new(x - 0.09f, y, z), new(0, 0, -2.5f), new(0, 0.08f, 0));
            }
        }
    }

    static void TelegraphLine(Site site, float x)
    {
        const float Span = 25, Height = 7.6f;
        foreach (var z in Every(Span))
        {
            site.Props.Column(Finishes.Timber, new(x, -1, z), Height + 1.5f, 0.16f, 0.12f, sides: 5);
            site.Props.Box(Finishes.Timber, new(x, Height - 0.08f, z), new(2.2f, 0.16f, 0.16f));
            foreach (var side in z + Span < Length ? Site.Sides : [])
            {
                // The sag is 0, 0.48, 0.64, 0.48, 0 for i from 0 to 4, so the wire is back at arm
                // height at both poles.
                Vector3 Hanging(int i) => new(x + side * 0.9f, Height - 0.16f * i * (4 - i), z + Span * i / 4);
                site.Props.Tube(Finishes.Wire, [.. Enumerable.Range(0, 5).Select(Hanging)], 0.025f, sides: 3);
            }
        }
    }
}
