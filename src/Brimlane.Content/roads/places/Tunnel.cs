/*
 * Builds a lined road tunnel, the hill over it and a portal at each end. Outline gives the bore's
 * cross-section to the lining, ribs and portals, so they fit each other. Bore must run first in
 * Build: it recolours whatever is already in the model between Entry and Exit, and the portals,
 * hill and trees added later must keep their own colours.
 */
namespace Brimlane.Content;

/// <summary>A lamp-lit bore that bends through a wooded crag.</summary>
sealed class Tunnel : Place
{
    const float Entry = 44;
    const float Exit = 164;
    const float Ring = 4;
    const float BoreHalfWidth = 7.45f;
    const float Crown = 7.4f;

    // The wall from the right-hand kerb up: plinth, tiles, stripe, tiles, then the vault.
    static readonly Vector2[] HalfBore =
    [
        new(BoreHalfWidth, -0.3f), new(BoreHalfWidth, 1), new(BoreHalfWidth, 1.9f), new(BoreHalfWidth, 2.25f),
        new(7.3f, 3.6f), new(6.2f, 5.5f), new(3.6f, 6.9f), new(0, Crown),
    ];

    static readonly int[] Courses = [0x6B6660, 0xF2E6CC, 0x2A9BB0, 0xF2E6CC, 0xA39682, 0x7A7066, 0x5E5750];

    // The crag's cross-sections: z, half width and height.
    static readonly Vector3[] Crag =
    [
        new(Entry + 1, 9.5f, 9.5f), new(Entry + 3, 34, 17), new(58, 62, 25), new(76, 92, 37), new(100, 112, 46),
        new(126, 96, 38), new(148, 60, 24), new(Exit - 1, 9.5f, 9.5f),
    ];

    /// <summary>
    /// Starts 2 before the mouth and is complete 8 inside it, at z 42 and 52, and does the same in
    /// reverse at the exit.
    /// </summary>
    public override float Indoors(float z) => Noise.Ramp(-2, 8, MathF.Min(z - Entry, Exit - z));

    public override void Build(Site site)
    {
        Bore(site);
        Hill(site);
        Portal(site.Props, Entry);
        Portal(site.Props, Exit - 1);
        site.Board(Signs.TunnelName, new(0, Crown + 1.25f, Entry - 0.6f), 9);
        site.Pools.Add((new(0, 0, Entry - 3), 20));
        foreach (var side in Site.Sides)
        {
            site.StreetLamp(side, 18);
            site.StreetLamp(side, 182);
            for (var i = 0; i < 7; i++)
            {
                site.Plant(Flora.Pines, side * (13 + 7 * i), site.Random.Range(14f, 38));
                site.Plant(Flora.Pines, side * (12 + 6 * i), site.Random.Range(172f, 195));
                site.Plant(Flora.Boulders, side * (13 + 4 * i), Entry - 1 + i, size: 2.4f);
            }
        }
    }

    /// <summary>
    /// Runs from the right kerb over the crown to the left kerb. HalfBore[..^1] leaves out the
    /// crown, which would otherwise appear twice, so 8 points give 15.
    /// </summary>
    static Vector3[] Outline(float z, float scale = 1) =>
    [
        .. HalfBore.Select(p => new Vector3(p * scale, z)),
        .. HalfBore[..^1].Reverse().Select(p => new Vector3(-p.X * scale, p.Y * scale, z)),
    ];

    void Bore(Site site)
    {
        var model = site.Props;
        // Folds the 14 strips of the outline onto 7 courses so that both walls match: around 12.5
        // on the left becomes 1.5, which is course 1, as on the right.
        Finish Lining(float along, float around) =>
            Finish.Matte(
                Courses[(int)MathF.Min(around, 2 * Courses.Length - around)]).Shaded((int)along % 2 == 0 ? 1 : 0.93f);

        var rings = (int)((Exit - Entry) / Ring);
        model.Sheet(Lining, [.. Enumerable.Range(0, rings + 1).Select(i => Outline(Entry + i * Ring))]);
        // Fittings are added before the rewrite so that they are lit too; the lamps come after it
        // and keep their own finish.
        Fittings(model);

        // No daylight reaches the lining or the rails: they show the lamps' light, which is baked into them.
        model.Rewrite(v => v.Position.Z is < Entry or > Exit ? v : v with { Finish = LampLit(v) });
        for (var z = Entry + 2 * Ring; z < Exit - Ring; z += 3 * Ring)
        {
            site.Pools.Add((new(0, 0, z), 9.5f));
            foreach (var side in Site.Sides)
            {
                model.Box(Finish.Lamp(0xFFF0C8), new(side * 4.4f, 6.25f, z), new(0.5f, 0.2f, 3.4f));
                site.Halo(new(side * 4.3f, 5.9f, z - 2), 1.1f, Finishes.LampHalo);
            }
        }
    }

    static void Fittings(MeshBuilder model)
    {
        // Starts 6 after the first lamp with the same step of 12, so the ribs stand midway between
        // lamps, where the light is dimmest.
        for (var z = Entry + 3.5f * Ring; z < Exit - Ring; z += 3 * Ring)
        {
            Vector3[][] rib = [Outline(z), Outline(z, 0.965f), Outline(z + 0.6f, 0.965f)];
            model.Sheet(Finish.Matte(0x8C8274), rib);
        }

        model.Mirrored(() =>
        {
            for (var z = Entry + 28; z < Exit - Ring; z += 36)
            {
                model.Rod(Finishes.Steel, new(1.5f, 6.3f, z), new(1.5f, 6.3f, z + 3), 0.6f);
                model.Rod(Finishes.Wire, new(1.5f, 6.3f, z - 0.1f), new(1.5f, 6.3f, z), 0.47f);
                model.Block(Finish.Matte(0x20C878), new(BoreHalfWidth, 0, z + 4), new(0.3f, 2.7f, 2));
                model.Patch(Finishes.Wire, new(BoreHalfWidth - 0.17f, 1.1f, z + 4), new(0, 0, -0.6f), new(0, 1.1f, 0));
                model.Block(Finishes.Red, new(BoreHalfWidth, 1.1f, z - 14), new(0.5f, 0.9f, 0.8f));
            }
        });
    }

    static Finish LampLit(ModelVertex vertex)
    {
        // Uses the start and step of the lamp loop in Bore, so the two must change together. It is
        // 1 at a lamp (z 52), giving shade 0.94, and 0 halfway (z 58), giving 0.58.
        var nearLamp = 0.5f + 0.5f * float.CosPi(2 * (vertex.Position.Z - Entry - 2 * Ring) / (3 * Ring));
        return new(vertex.Finish.Colour * new Colour(1, 0.84f, 0.62f).Shaded(0.58f + 0.36f * nearLamp), new(Glow: 1));
    }

    static void Portal(MeshBuilder model, float z)
    {
        // The reversed outline cuts the opening as a notch from below, so the face is one closed
        // loop without a hole. Its 1.02 scale keeps the concrete edge just outside the lining.
        Vector3[] face =
        [
            new(11, -0.3f, z), new(10, 10.2f, z), new(-10, 10.2f, z),
            new(-11, -0.3f, z), .. Outline(z, 1.02f).Reverse(),
        ];
        model.Extrude(Finishes.Concrete.Shaded(0.85f), face, Vector3.UnitZ);
        model.Block(Finishes.Concrete, new(0, 10.2f, z + 0.4f), new(21, 0.7f, 1.8f));
        model.Sheet(
            (_, around) => (int)around % 2 == 0 ? Finish.Matte(0xFFC21A) : Finishes.Wire,
            [Outline(z - 0.3f), Outline(z - 0.3f, 1.08f)]);
    }

    static void Hill(Site site)
    {
        const int Steps = 12;
        var random = site.Random;
        Vector3[] Slice(Vector3 section) =>
        [
            .. Spline.Arc(Vector2.Zero, 1, 0, 180, Steps).Select(way =>
            {
                // The low end sections get no randomness, so they stay within the portal face,
                // which is 10 wide on each side and 10.2 high at the top.
                var framesPortal = section.Z < 10;
                var height = framesPortal ? MathF.Min(way.Y * 1.8f, 1) : way.Y * way.Y * random.Range(0.88f, 1.12f);
                var z = section.X + (framesPortal ? 0 : random.Range(0f, 4));
                return new Vector3(way.X * section.Y, height * section.Z - 0.5f, z);
            }),
        ];

        // Held in an array because the points are random: a lazy sequence would draw new ones when
        // read again for the trees, and these would no longer stand on the surface.
        Vector3[][] slices = [.. Crag.Select(Slice)];
        Finish Cover(int slice, int step) => Finish
            .Matte(slice == 0 || Noise.Hash(slice, step) < 0.3f ? 0x8E8C88 : 0x5E9840)
            .Shaded(0.9f + 0.2f * Noise.Hash(step, slice));

        site.Props.Sheet((along, around) => Cover((int)along, (int)around), slices);
        foreach (var spot in slices[1..5].SelectMany(slice => slice).Where(_ => random.Value < 0.7f))
        {
            using (site.Props.At(spot - Vector3.UnitY * 0.6f, scale: random.Range(0.6f, 1)))
            {
                site.Props.Add(random.Pick<MeshBuilder>(Flora.Pines));
            }
        }
    }
}
