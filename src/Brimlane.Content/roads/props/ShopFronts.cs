namespace Brimlane.Content;

/// <summary>Lit shop windows with goods on show, under striped awnings.</summary>
static class ShopFronts
{
    const float Width = 7.5f;
    const int Stripes = 7;

    static readonly int[] Brights = [0xE0402F, 0x1F9E8E, 0xF2B01E, 0x2F6FD0, 0xC23F8E];
    static readonly int[] Lights = [0xD89040, 0xC0A060, 0x70A8B8, 0xC87070];

    /// <summary>Three shops in a wall that faces the road from <paramref name="x"/>.</summary>
    public static void Shops(this Site site, float x, float z)
    {
        for (var shop = -1; shop <= 1; shop++)
        {
            // Turned so that the shop's x runs along the street, and its -z points at the road.
            using (site.Props.At(new(x, 0, z + shop * Width), yaw: x < 0 ? -90 : 90))
            {
                Shop(site.Props, site.Random);
            }
        }
    }

    static void Shop(MeshBuilder model, RandomSource random)
    {
        void Panel(Finish finish, Vector3 centre, float width, float height) =>
            model.Patch(finish, centre, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);

        var glass = Finishes.Lit(0x7C9CB8, random.Pick<int>(Lights));
        Panel(glass, new(2.6f, 1.3f, -0.3f), 1.1f, 2.9f);
        for (var x = -2.4f; x < 1; x += 1.65f)
        {
            Panel(glass, new(x, 2, -0.3f), 1.5f, 2.2f);
            var height = random.Range(0.5f, 1.3f);
            Panel(Finish.Matte(random.Pick<int>(Brights)), new(x, 0.9f + height / 2, -0.4f), 0.7f, height);
        }

        var cloth = Finishes.Lit(random.Pick<int>(Brights), 0x281808);
        Vector3[] Edge(float y, float z) =>
            [.. Enumerable.Range(0, Stripes + 1).Select(i => new Vector3(6.6f * (i / (float)Stripes - 0.5f), y, z))];
        model.Sheet(
            (_, across) => (int)across % 2 == 0 ? cloth : Finishes.White,
            [Edge(4.2f, -0.2f), Edge(3.3f, -1.8f), Edge(2.9f, -1.8f)]);
    }
}
