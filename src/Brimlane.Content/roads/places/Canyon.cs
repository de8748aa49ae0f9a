/*
 * Shapes and dresses a canyon piece: Height and Ground describe the land, and Build adds lamps,
 * plants, rows of buttes and an arch to the site. Butte and Arch both loft rings of jittered
 * points and colour the bands from Strata, which they index by position along the loft. Chance is
 * drawn from the site's one random source in call order, so a draw added or moved changes what
 * follows it.
 */
namespace Brimlane.Content;

/// <summary>A sunken bend between banded red cliffs, through a natural arch.</summary>
sealed class Canyon : Place
{
    const float ArchZ = 112;

    static readonly int[] Strata = [0xD48E55, 0xB95A35, 0xE3A468, 0xC4673A, 0xA84C30, 0xDE9558, 0xEAB47A];

    // A butte from its foot up: the share of its height, and of its radius.
    static readonly Vector2[] Ledges =
    [
        new(-0.1f, 1.3f), new(0.16f, 1), new(0.4f, 0.95f), new(0.46f, 0.86f), new(0.7f, 0.84f), new(0.88f, 0.8f),
        new(1, 0.68f),
    ];

    public override float Height(float x, float z) =>
        5 * Noise.Ramp(12, 50, MathF.Abs(x)) * Noise.Smooth(x / 14 + 50, z / 18);

    public override Colour Ground(float x, float z) =>
        Colour.Lerp(Colour.Hex(0xCF9A60), Colour.Hex(0xBE7C48), Noise.Smooth(x / 12 + 50, z / 16));

    public override void Build(Site site)
    {
        var random = site.Random;
        site.StreetLamps();
        site.Chevrons(28);
        site.ScatterBothSides(Flora.Cacti, 9, 9, 12.5f);
        site.ScatterBothSides(Flora.RedRocks, 14, 9.5f, 14, size: 1.2f);
        foreach (var side in Site.Sides)
        {
            // The left row starts at 23 and the right one at 33, so the two sides do not mirror
            // each other.
            for (float z = 28 + side * 5; z < Length - 18; z += random.Range(17f, 25))
            {
                // Swell is 0 at the joints and 1 at z = 100, so a butte can reach 34 m half way
                // but only about 17 m at z = 23.
                float radius = random.Range(10f, 15), swell = float.SinPi(z / Length);
                // The widest ledge is 1.3 radii, and bulge and jitter add up to 12%: at radius 15
                // the foot can come within 8.6 m of the centre line, still outside the rail at
                // 6.76 m.
                Butte(
                    site,
                    side * (11 + 1.3f * radius + random.Range(0f, 5)),
                    z,
                    radius,
                    8 + swell * random.Range(10f, 26));
            }

            Butte(site, side * 72, 100 + side * 25, radius: 30, height: 46);
            Butte(site, side * 150, 100 - side * 30, radius: 34, height: 38);
        }

        Arch(site);
    }

    static void Butte(Site site, float x, float z, float radius, float height)
    {
        const int Sides = 9;
        // One bulge for each corner, drawn once and kept for all ledges, so the outline carries up
        // the cliff and only the small jitter differs from ring to ring.
        float[] bulges = [.. Enumerable.Range(0, Sides).Select(_ => site.Random.Range(0.8f, 1.08f))];
        Vector3[] Ring(Vector2 ledge) =>
        [
            .. bulges.Select((bulge, i) =>
            {
                var way =
                    Spline.Direction(360f * i / Sides) * radius * ledge.Y * bulge * site.Random.Range(0.96f, 1.04f);
                return new Vector3(x + way.X, ledge.X * height + site.Random.Range(-0.4f, 0.4f), z + way.Y);
            }),
        ];

        site.Props.Loft((along, _) => Finish.Matte(Strata[(int)along]), [.. Ledges.Select(Ring)]);
    }

    static void Arch(Site site)
    {
        Vector3[] Ring(Vector2 way)
        {
            var centre = new Vector3(way.X * 16.5f, way.Y * 17 - 1, ArchZ);
            // 5.2 m at the feet, where way.Y is 0, thinning to 2.2 m at the crown, where it is 1.
            var girth = 5.2f - 3 * way.Y;
            return
            [
                .. Spline.Arc(Vector2.Zero, girth, 0, 300, 5)
                    .Select(p => centre + new Vector3(way * p.X, p.Y * 1.3f) * site.Random.Range(0.85f, 1.12f)),
            ];
        }

        // Counting from the nearer foot gives both legs the same bands: 2.5 and 9.5 both take
        // colour 2. The largest index is 6, at the crown, which is the last of the seven Strata.
        site.Props.Loft(
            (along, _) => Finish.Matte(Strata[(int)MathF.Min(along, 12 - along)]),
            [.. Spline.Arc(Vector2.Zero, 1, 0, 180, 12).Select(Ring)]);
    }
}
