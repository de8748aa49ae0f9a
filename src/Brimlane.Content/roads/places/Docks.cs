/*
 * Builds a harbour piece: level ground as far as x = 36, then a basin filled to Basin, with cargo,
 * cranes, tanks and a ship set out around that edge. Stack, Crane, Freighter and PipeBridge work
 * in the piece's own space and do not ask the land for its height, so the points and heights they
 * are given must already fit the quay, the deck or the water. Stack serves both the quay and the
 * freighter's deck.
 */
namespace Brimlane.Content;

/// <summary>Stacks of containers, quay cranes over a freighter, oil tanks and a pipe bridge.</summary>
sealed class Docks : Place
{
    const float Basin = -2.5f;

    static readonly Vector3 Container = new(2.5f, 2.6f, 12);
    static readonly int[] Liveries = [0xD8452F, 0x2477C8, 0xF0A422, 0x2E9E6B, 0xE4E4DE, 0x1FA7B8, 0xB8502E];

    public override float? WaterLevel => Basin;

    /// <summary>
    /// RoadPiece makes a facades part only when this is true; walls put in Site.Facades would
    /// otherwise go undrawn.
    /// </summary>
    public override bool HasFacades => true;

    public override float Height(float x, float z) => x > 36 ? -5 : 0;

    public override Colour Ground(float x, float z) => Colour.Hex(0xA3A39E);

    public override void Build(Site site)
    {
        site.StreetLamps(paired: true);
        site.Gantry(10, 5.4f, Signs.ToCity, Signs.ToDocks);
        // The gap between 90 and 146 leaves room for the pipe bridge at 118 and the two tanks
        // beside it.
        foreach (var z in (float[])[28, 42, 56, 76, 90, 146, 160, 180])
        {
            Stack(site, new(-13, 0, z), rows: -3, tallest: 4);
            Stack(site, new(12.5f, 0, z + 3), rows: 2, tallest: 2);
        }

        Crane(site, 78);
        Crane(site, 142);
        Freighter(site, new(52, Basin, 110));
        PipeBridge(site.Props, 118);
        foreach (var (x, z) in ((float, float)[])[(-24, 112), (-44, 126), (-42, 60)])
        {
            using (site.On(x, z))
            {
                // The rings at heights 9 and 11 are there to bound band 1, the blue stripe.
                Vector2[] tank = [new(9, 0), new(9, 9), new(9, 11), new(9, 14), new(0, 16)];
                site.Props.Lathe(
                    (along, _) => (int)along == 1 ? Finish.Matte(0x2477C8) : Finishes.White, tank, sides: 14);
            }
        }
    }

    /// <summary>
    /// The sign of rows says which way they go from foot: -3 from x = -13 gives rows at -13, -15.7
    /// and -18.4.
    /// </summary>
    static void Stack(Site site, Vector3 foot, int rows, int tallest)
    {
        for (var row = 0; row < Math.Abs(rows); row++)
        {
            // Level counts down to 0 inclusive, so a start of 1 makes the rows behind at least two
            // boxes high, while the front row may be a single box.
            for (var level = site.Random.Range(row > 0 ? 1 : 0, tallest); level >= 0; level--)
            {
                var paint = Finish.Matte(site.Random.Pick<int>(Liveries));
                var askew = site.Random.Range(-0.4f, 0.4f);
                var at = foot + new Vector3(Math.Sign(rows) * row * 2.7f, level * Container.Y - 0.1f, askew);
                site.Props.Block(paint, at, Container - new Vector3(0, 0.06f, 0));
                // Narrower and lower than the box but 0.2 m longer, so just its ends show, as
                // darker panels 0.1 m proud of the box.
                site.Props.Block(
                    paint.Shaded(0.78f), at + new Vector3(0, 0.2f, 0), Container + new Vector3(-0.4f, -0.45f, 0.2f));
                // Ribs go on the front row only, on the face towards the road; side also turns the
                // patch over so that it faces that way.
                for (var rib = -4; row == 0 && rib <= 4; rib++)
                {
                    var side = Math.Sign(rows);
                    var middle = at + new Vector3(-side * (Container.X / 2 + 0.05f), Container.Y / 2, rib * 1.25f);
                    site.Props.Patch(paint.Shaded(0.76f), middle, new(0, 0, -side * 0.25f), new(0, 1.1f, 0));
                }
            }
        }
    }

    static void Crane(Site site, float z)
    {
        const float Boom = 27, Near = 20, Far = 34;
        var model = site.Props;
        var paint = Finishes.Lit(0xF5B21E, 0x4A3008);
        var apex = new Vector3(Far - 2, Boom + 14, z);
        foreach (var end in (float[])[z - 5, z + 5])
        {
            model.Block(paint, new(Near, 0, end), new(1.2f, Boom, 1.2f));
            // The foot is 1 m lower and the leg 1 m longer than the near one, so both tops still
            // meet at Boom.
            model.Block(paint, new(Far, -1, end), new(1.2f, Boom + 1, 1.2f));
            model.Box(paint, new((Near + Far) / 2, 12, end), new(Far - Near, 1.2f, 1));
            model.Box(paint, new((Near + Far) / 2, Boom, end), new(Far - Near + 1.3f, 1.2f, 1.3f));
            model.Strut(paint, new(Near, 12, end), new(Far, Boom, end), 0.5f);
            model.Strut(paint, new(Far, Boom, end), apex, 0.55f);
            model.Strut(paint, new(Near, Boom, end), apex, 0.4f);
        }

        // The boom starts at x = 2, over the right-hand lanes, and runs past the quay's edge at 36
        // to 66, beyond the freighter's centre at 52.
        model.Truss(paint, new(2, Boom, z), new(66, Boom, z), new(0, 2.6f, 0), 22, 0.42f);
        model.Strut(Finishes.Wire, apex, new(62, Boom + 2.6f, z), 0.16f);
        model.Strut(Finishes.Wire, apex, new(5, Boom + 2.6f, z), 0.16f);
        model.Block(Finishes.White, new(Near + 3, Boom + 0.6f, z), new(8, 4, 10));
        model.Strut(Finishes.Wire, new(13, Boom, z), new(13, 17, z), 0.14f);
        model.Box(Finishes.Red, new(13, 16, z), Container);
        site.Halo(apex + new Vector3(0, 1, -1), 2.2f, Finishes.WarningHalo);
        site.Halo(new(Near - 5, Boom - 1, z - 2), 4, Colour.Hex(0xDDEBFF));
    }

    static void Freighter(Site site, Vector3 at)
    {
        using (site.Props.At(at, yaw: 180))
        {
            // Half a turn flips z, so the funnel at -60 ends up 60 m further up the road than the
            // ship's middle. What is placed after the scope closes is not turned.
            site.Props.Hull(Finish.Matte(0x223A5E), new(22, 11, 140));
            site.Props.Column(Finishes.Red, new(0, 11, -60), 22, 2.6f);
        }

        site.Offices(Finishes.White.Colour, at + new Vector3(0, 11, 48), new(20, 17, 11), new(0.6f, 0.35f));
        for (var bay = -3; bay < 3; bay++)
        {
            // Bays 13 m apart leave 1 m between 12 m boxes, and a skew of up to 0.4 m each way
            // takes at most 0.8 m of it.
            Stack(site, at + new Vector3(-7, 11, bay * 13), rows: 4, tallest: 3);
        }
    }

    static void PipeBridge(MeshBuilder model, float z)
    {
        foreach (var (index, rgb) in ((int[])[0xC9D0D6, 0xD8452F, 0xC9D0D6]).Index())
        {
            // Across, height and bend radius all grow by 0.9 a pipe, so the bends share a centre,
            // 7.6 across and 5 up, and the pipes stay 0.9 m apart all the way.
            float x = 9.2f + 0.9f * index, y = 6.6f + 0.9f * index;
            Vector3[] run = [new(-x, -1, z), new(-x, y, z), new(x, y, z), new(x, -1, z)];
            model.Tube(Finish.Matte(rgb), Spline.Rounded(run, 1.6f + 0.9f * index), 0.36f, sides: 6);
        }
    }
}
