/*
 * Lays out a seaside piece: Height raises a hill left of the road and drops the land right of it
 * below Sea, apart from an islet, and Build sets plants, boats, huts, villas and a lighthouse on
 * that shape. Things on land take their height from the site's ground, while boats sit at Sea
 * itself. Moving Islet moves its mound, boulders and lighthouse together, since all three are
 * placed from it.
 */
namespace Brimlane.Content;

/// <summary>A palm-lined bend round a bay with a beach, a lighthouse and sails, under a hill of white villas.</summary>
sealed class Coast : Place
{
    const float Sea = -2.6f;

    static readonly Vector2 Islet = new(48, 152);
    static readonly int[] Brights = [0xF0533F, 0x29B6F6, 0xFFC21A, 0x3DD1A0];

    public override float? WaterLevel => Sea;

    /// <summary>
    /// At the islet's middle the sea bed is at -4 and the mound adds 5.5, so the top stands at 1.5,
    /// which is 4.1 m above the water. The hill's edge comes no nearer than x = -8, which leaves
    /// the road level.
    /// </summary>
    public override float Height(float x, float z) => x < 0
        ? 26 * Mound(x, z, new(-88, 100), new(80, 104))
        : -4 * Noise.Ramp(15, 36, x) + 5.5f * Mound(x, z, Islet, new(22, 24));

    public override Colour Ground(float x, float z) => x > 7 ? Colour.Hex(0xD4BC88) : base.Ground(x, z);

    public override void Build(Site site)
    {
        site.StreetLamps();
        site.Chevrons(26);
        site.Scatter(Flora.Palms, 11, 9.5f, 12);
        site.Scatter(Flora.Palms, 9, -10.5f, -14);
        site.Scatter(Flora.Bushes, 14, -10, -24);
        site.Scatter(Flora.FarTrees, 12, -55, -110);
        Lighthouse(site, Islet.X, Islet.Y);
        // Brights has four colours for five turns, so the remainder brings the first one back for
        // the last turn.
        for (var i = 0; i < 5; i++)
        {
            site.SailingBoat(new(site.Random.Range(62f, 150), Sea, 60 + 27 * i), Brights[i % Brights.Length]);
            site.Plant(Flora.Boulders, Islet.X - 12 + 5 * i, Islet.Y - 7, size: 2.6f);
            Parasol(site, site.Random.Range(13f, 17), 34 + 15 * i, Finish.Matte(Brights[i % Brights.Length]));
            using (site.On(15, 122 + 6 * i, yaw: 90))
            {
                site.Props.Gabled(Finish.Matte(Brights[i % Brights.Length]), Finishes.White, new(3, 2.3f, 3), 1);
            }

            // Odd turns stand 17 m further from the road and turned a quarter, which makes two
            // staggered rows, at x = -23 and x = -40.
            using (site.On(-23 - i % 2 * 17, 42 + 30 * i, yaw: i % 2 * 90))
            {
                site.Props.House(Finishes.White, Finish.Matte(0xDB6F3E), storeys: 2);
            }
        }
    }

    static void Parasol(Site site, float x, float z, Finish cloth)
    {
        using (site.On(x, z))
        {
            site.Props.Strut(Finishes.White, Vector3.Zero, new(0, 2.6f, 0), 0.05f);
            // An even number of sides lets the two colours alternate all the way round.
            site.Props.Lathe(
                (_, around) => (int)around % 2 == 0 ? cloth : Finishes.White,
                [new(0, 2.5f), new(1.7f, 2.3f), new(0, 3)],
                sides: 8);
        }
    }

    static void Lighthouse(Site site, float x, float z)
    {
        const float Height = 22;
        // On moves only Props, so the halo and the pool have to add the ground's position
        // themselves.
        site.Halo(site.Ground(x, z) + new Vector3(0, Height + 1.8f, -3), 13, Colour.Hex(0xFFF0C0));
        site.Pools.Add((site.Ground(x, z) + new Vector3(0, Height / 2, -4), 22));
        using (site.On(x, z))
        {
            // Bands run from -1 to 5, so the shaft starts 4.4 m under the ground and tapers from
            // 3.56 m there to 2 m at the top.
            Vector2[] shaft =
                [.. Enumerable.Range(-1, 7).Select(band => new Vector2(3.3f - 0.26f * band, Height * band / 5))];
            site.Props.Lathe((along, _) => (int)along % 2 == 0 ? Finishes.Red : Finishes.White, shaft, sides: 12);
            site.Props.Column(Finishes.DarkSteel, new(0, Height, 0), 0.6f, 2.9f, sides: 12);
            site.Props.Column(Finishes.Lit(0xBFE4F0, 0xFFF0C0), new(0, Height, 0), 3, 1.6f);
            site.Props.Column(Finishes.Red, new(0, Height + 3, 0), 2, 2.2f, 0);
        }
    }
}
