/*
 * Builds small stocks of plant and rock models once, when the class is initialised, to be planted
 * many times. Each public array hands Kinds a shape method and some colours, and Kinds gets one
 * model per colour from Forms.Stock, which supplies the random source and shades the finished
 * model. The shape methods work around the origin with the ground at y = 0, and each reaches below
 * it, so that uneven land shows no gap underneath.
 */
namespace Brimlane.Content;

/// <summary>Trees, shrubs and boulders, a few of each kind.</summary>
static class Flora
{
    public static MeshBuilder[] Oaks { get; } = Kinds(Oak, 0x4E9A35, 0x6DB03A, 0x3E8838, 0x8DB838);

    public static MeshBuilder[] Blossoms { get; } = Kinds(Oak, 0xF5A3C0, 0xE9A030, 0xF7BFD2);

    /// <summary>Trees of one crown, for the distance.</summary>
    public static MeshBuilder[] FarTrees { get; } = Kinds(FarTree, 0x4E9A35, 0x3E8838, 0x69A83A);

    public static MeshBuilder[] Poplars { get; } = Kinds(Poplar, 0x5E9E34, 0x7DAE38);

    public static MeshBuilder[] Pines { get; } = Kinds(Pine, 0x25734A, 0x2F8650, 0x1F6548);

    public static MeshBuilder[] Palms { get; } = Kinds(Palm, 0x3FA046, 0x5CB23C, 0x35964C);

    public static MeshBuilder[] Cacti { get; } = Kinds(Cactus, 0x4F9450, 0x67A358);

    public static MeshBuilder[] Bushes { get; } = Kinds(Heap, 0x4B9638, 0x69AC3C, 0x3D8540);

    public static MeshBuilder[] Flowers { get; } = Kinds(FlowerBed, 0xFFD83A, 0xF4534A, 0xFFFFFF, 0xB07CF0);

    public static MeshBuilder[] Boulders { get; } = Kinds(Heap, 0x9A9CA0, 0x85898F);

    public static MeshBuilder[] RedRocks { get; } = Kinds(Heap, 0xC8703F, 0xDB9256);

    /// <summary>
    /// The colour is also the random seed, so a model keeps its shape from run to run, and another
    /// colour brings another shape. An extra draw inside a builder changes everything it draws
    /// afterwards.
    /// </summary>
    static MeshBuilder[] Kinds(Action<MeshBuilder, Finish, RandomSource> build, params int[] colours) =>
        [.. colours.Select(rgb => Forms.Stock(rgb, (model, random) => build(model, Finish.Matte(rgb), random)))];

    /// <summary>
    /// The height must end inside the leaves: an oak's trunk stops at 4.5, and its main lump begins
    /// at 6.4 - 0.85 * 2.5 = 4.275.
    /// </summary>
    static void Trunk(MeshBuilder model, float height, float radius) =>
        model.Lathe(Finishes.Timber, [new(radius * 1.3f, -1), new(radius * 0.7f, height)], sides: 5);

    static void Oak(MeshBuilder model, Finish leaves, RandomSource random)
    {
        Trunk(model, 4.5f, 0.36f);
        model.Lump(leaves, new(0, 6.4f, 0), new(2.9f, 2.5f, 2.9f), random);
        model.Lump(leaves.Shaded(0.92f), new(1.9f, 4.5f, 0.5f), new(2.1f, 1.7f, 2.1f), random, sides: 6);
        model.Lump(leaves.Shaded(1.05f), new(-1.7f, 4.8f, -0.8f), new(2.2f, 1.8f, 2.2f), random, sides: 6);
    }

    static void FarTree(MeshBuilder model, Finish leaves, RandomSource random)
    {
        Trunk(model, 3, 0.4f);
        model.Lump(leaves, new(0, 4.8f, 0), new(3.7f, 3.3f, 3.7f), random, sides: 6);
    }

    static void Poplar(MeshBuilder model, Finish leaves, RandomSource random)
    {
        Trunk(model, 3, 0.28f);
        // Each ring is turned half a step (about 25.7 degrees) from the one below, which staggers
        // the facets.
        Vector3[] Ring(Vector2 edge, int index) =>
        [
            .. Enumerable.Range(0, 7).Select(i => Spline.Direction(360f * (i + index * 0.5f) / 7) * edge.X)
                .Select(way => new Vector3(way.X, 0, way.Y) * random.Range(0.88f, 1.1f) + Vector3.UnitY * edge.Y),
        ];
        // Radius and height of each ring, from the bottom up; the zero radii close both ends to a
        // point.
        Vector2[] flame = [new(0, 1.9f), new(1.3f, 2.7f), new(1.7f, 5.2f), new(1.15f, 9.4f), new(0, 13)];
        model.Loft(leaves, [.. flame.Select(Ring)]);
    }

    static void Pine(MeshBuilder model, Finish needles, RandomSource random)
    {
        Trunk(model, 3, 0.32f);
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers overlap: the first spans 2.2 to 7.0 and the second starts at 4.7, so no
            // bare trunk shows between them.
            float foot = 2.2f + tier * 2.5f, radius = 3.1f - tier * 0.6f;
            // A six-sided cone looks the same after 60 degrees, so this range covers every
            // distinct turn.
            using (model.At(Vector3.Zero, yaw: random.Range(0f, 60)))
            {
                model.Lathe(needles, [new(0, foot + 0.5f), new(radius, foot), new(0, foot + 4.8f)], sides: 6);
            }
        }
    }

    static void Palm(MeshBuilder model, Finish leaves, RandomSource random)
    {
        var crown = new Vector3(1.3f, 8.5f, 0);
        model.Tube(
            Finish.Matte(0xB08D62),
            [new(0, -1, 0), new(0.15f, 3, 0), new(0.6f, 6, 0), crown],
            t => 0.3f - 0.14f * t,
            5);
        for (var frond = 0; frond < 9; frond++)
        {
            // Nine fronds at 40 degrees fill the circle. Odd ones pitch 28 degrees apart from even
            // ones, which makes two layers.
            using (model.At(crown, pitch: frond % 2 * -28 + random.Range(-5f, 12), yaw: frond * 40))
            {
                // The side points sit lower than the middle, which folds the leaf along its spine;
                // a half-width of 0 brings the rib to a point.
                Vector3[] Rib(float z, float y, float half) =>
                    [new(-half, y - half * 0.6f, z), new(0, y, z), new(half, y - half * 0.6f, z)];
                model.Sheet(leaves, [Rib(0, 0, 0), Rib(1.4f, 0.55f, 0.5f), Rib(2.8f, 0.2f, 0.45f), Rib(4, -1.1f, 0)]);
            }
        }
    }

    static void Cactus(MeshBuilder model, Finish skin, RandomSource random)
    {
        model.Lathe(skin, [new(0.34f, -1), new(0.36f, 4), new(0.22f, 4.4f), new(0, 4.5f)], sides: 6);
        foreach (var side in Site.Sides)
        {
            // Drawn afresh for each arm, so the two differ in height. A tip ends at 2.9 to 3.9,
            // below the stem's top at 4.5.
            var y = random.Range(1.3f, 2.3f);
            model.Tube(
                skin,
                [new(0, y, 0), new(side * 0.8f, y + 0.1f, 0), new(side, y + 0.5f, 0), new(side, y + 1.6f, 0)],
                0.23f,
                5);
        }
    }

    static void Heap(MeshBuilder model, Finish finish, RandomSource random) =>
        model.Lump(finish, new(0, 0.45f, 0), new(1.4f, 1, 1.1f), random, sides: 6);

    static void FlowerBed(MeshBuilder model, Finish petals, RandomSource random)
    {
        model.Lathe(Finish.Matte(0x63A83C), [new(1.4f, -0.2f), new(0.9f, 0.7f), new(0, 0.9f)], sides: 5);
        for (var bloom = 0; bloom < 7; bloom++)
        {
            var reach = random.Range(0.3f, 0.95f);
            // Steps of 137.5 degrees keep the seven blooms from lining up, whatever their reach.
            var spot = Spline.Direction(bloom * 137.5f) * reach;
            // The height follows the mound's curve: about 0.92 at a reach of 0.3 and 0.57 at 0.95,
            // so blooms neither float nor sink from sight.
            using (model.At(new(spot.X, 0.98f - 0.35f * reach * reach - 0.1f * reach, spot.Y)))
            {
                model.Lathe(petals, [new(0, -0.15f), new(0.2f, 0), new(0, 0.15f)], sides: 3);
            }
        }
    }
}
