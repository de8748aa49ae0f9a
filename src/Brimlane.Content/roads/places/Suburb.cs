/*
 * Repeats house plots along both sides of a road, then adds background trees, one footbridge and
 * one water tower. Hedge and PicketFence are meshes built once as static fields, and each plot
 * adds one of them to the site's props. Plot draws from the shared site.Random, so adding,
 * removing or reordering a draw changes the plots after it.
 */
namespace Brimlane.Content;

/// <summary>Rows of painted houses behind hedges and blossom, with a footbridge and a water tower.</summary>
sealed class Suburb : Place
{
    const float BridgeZ = 100;

    static readonly int[] Walls = [0xF6E3B4, 0xA9D3EA, 0xF2B8A0, 0xF4F2EC, 0xBFE0B2, 0xF4D269];
    static readonly int[] Roofs = [0xB5523A, 0x55607A, 0x7A4A3C, 0xC9683C];

    static readonly MeshBuilder Hedge = Forms.Stock(0, (model, random) =>
    {
        // Each point is scaled by its own random factor, so the crest at 1.4 varies from 1.12 to
        // 1.61 while the foot stays just below ground. The seven slices span z -5.4 to 5.4.
        Vector3[] Slice(int metre) =>
        [
            .. ((Vector2[])[new(-0.5f, -0.1f), new(-0.6f, 0.9f), new(0, 1.4f), new(0.5f, 0.9f)])
                .Select(point => new Vector3(point * random.Range(0.8f, 1.15f), metre * 1.8f)),
        ];
        model.Loft(Finish.Matte(0x4E9A3C), [.. Enumerable.Range(-3, 7).Select(Slice)]);
    });

    // It faces -x, and has no back.
    static readonly MeshBuilder PicketFence = Forms.Stock(0, (model, _) =>
    {
        model.Patch(Finishes.White, new(0.04f, 0.7f, 0), new(0, 0, -6.2f), new(0, 0.07f, 0));
        // 0.75 is exact in binary, so the loop reaches 6 and makes 17 pickets.
        for (float z = -6; z <= 6; z += 0.75f)
        {
            model.Patch(Finishes.White, new(0, 0.55f, z), new(0, 0, -0.17f), new(0, 0.6f, 0));
        }
    });

    public override Colour Ground(float x, float z) =>
        MathF.Abs(x) < 9.5f ? Finishes.Concrete.Colour.Shaded(0.85f) : base.Ground(x, z);

    public override void Build(Site site)
    {
        foreach (var side in Site.Sides)
        {
            foreach (var z in Every(20))
            {
                Plot(site, side, z);
            }

            // There is no lamp at 100, where the footbridge crosses and adds its own light pool.
            foreach (var z in (float[])[20, 60, 140, 180])
            {
                site.StreetLamp(side, z);
            }
        }

        site.ScatterBothSides(Flora.FarTrees, 14, 30, 70, size: 1.4f);
        Footbridge(site);
        WaterTower(site, -42, 150);
    }

    static void Plot(Site site, int side, float z)
    {
        var random = site.Random;
        using (site.On(side * random.Range(19f, 21), z, yaw: random.Pick(0, 90)))
        {
            site.Props.House(
                Finish.Matte(random.Pick<int>(Walls)), Finish.Matte(random.Pick<int>(Roofs)), random.Pick(1, 2, 2));
        }

        // The fence faces -x, so on the left it is turned round to face the road.
        using (site.On(side * 11.5f, z, yaw: side < 0 ? 180 : 0))
        {
            site.Props.Add(random.Pick(Hedge, PicketFence));
        }

        // Trees within 14 of the bridge are skipped: one at z 98 would be, one at 118 would not.
        if (random.Value < 0.65f && MathF.Abs(z + 8 - BridgeZ) > 14)
        {
            site.Plant(random.Pick(Flora.Oaks, Flora.Blossoms), side * 12.5f, z + 8, size: 0.8f);
        }
    }

    static void Footbridge(Site site)
    {
        const float Deck = 5.8f, Reach = 9.6f;
        var model = site.Props;
        var paint = Finish.Matte(0x2F86C8);
        model.Block(Finishes.Concrete, new(0, Deck, BridgeZ), new(2 * Reach + 2, 0.45f, 2.6f));
        foreach (var edge in Site.Sides)
        {
            var z = BridgeZ + edge * 1.3f;
            model.Truss(paint, new(-Reach, Deck + 0.5f, z), new(Reach, Deck + 0.5f, z), new(0, 1.9f, 0), 12, 0.12f);
        }

        model.Mirrored(() =>
        {
            // The post starts at -1 and is Deck + 1 tall, so its top meets the underside of the
            // deck.
            model.Block(Finishes.Concrete, new(Reach, -1, BridgeZ), new(1, Deck + 1, 1.6f));
            model.Beam(
                Finishes.Concrete, new(Reach, Deck + 0.2f, BridgeZ + 1), new(Reach, -0.3f, BridgeZ + 13), 2, 0.4f);
        });
        site.Board(Signs.ToCity, new(3.4f, Deck + 1.5f, BridgeZ - 1.6f), 4.6f);
        site.Pools.Add((new(0, 0, BridgeZ - 2), 13));
    }

    static void WaterTower(Site site, float x, float z)
    {
        using (site.On(x, z))
        {
            site.Props.Around(5, () => site.Props.Strut(Finishes.Steel, new(4.5f, -1, 0), new(3.6f, 20, 0), 0.3f));
            // The red starts above the tank wall, from the rim at y 25 up to the peak.
            site.Props.Lathe(
                (along, _) => along > 2 ? Finishes.Red : Finish.Matte(0xCFE6EE),
                [new(0, 17), new(5, 19.5f), new(5, 25), new(5.6f, 25), new(0, 28)],
                sides: 12);
        }
    }
}
