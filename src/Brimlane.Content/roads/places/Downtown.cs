/*
 * Builds a city street: a row of shop-fronted buildings on each side, two looser rows of towers
 * behind them, signs, and a railway across the road at RailwayZ. Building stacks a plain ground
 * floor, an office block and a roof whose form depends on the height, all in one style drawn from
 * Styles. Positions along the road are fixed so that the buildings leave the railway clear;
 * storeys, styles and the rear rows' distances are left to chance.
 */
namespace Brimlane.Content;

/// <summary>A street of shops and towers, crossed by an elevated railway.</summary>
sealed class Downtown : Place
{
    const float Frontage = 14;
    const float ShopHeight = 4.4f;
    const float RailwayZ = 100;

    static readonly (int Walls, Vector2 Pane, float Bay)[] Styles =
    [
        (0xC4694A, new(0.48f, 0.56f), 2.6f),
        (0xE9DCC0, new(0.55f, 0.58f), 2.8f),
        (0x3E5C82, new(0.88f, 0.82f), 2.4f),
        (0xEDEFF2, new(1, 0.5f), 3.2f),
        (0x4D8B94, new(0.84f, 0.74f), 3),
        (0xD9A866, new(0.5f, 0.8f), 2.2f),
    ];

    public override bool HasFacades => true;

    public override Colour Ground(float x, float z) => Colour.Hex(0xB4B2AC);

    public override void Build(Site site)
    {
        var random = site.Random;
        site.StreetLamps(paired: true);
        foreach (var side in Site.Sides)
        {
            // The step from 76 to 124 keeps the railway clear: buildings 23 m deep leave 87.5 to
            // 112.5 open, and the deck takes up 97.5 to 102.5.
            foreach (var z in (float[])[20, 47, 76, 124, 153, 180])
            {
                // At z = 20 the sine is 0.31, which gives 4 to 6 storeys; at z = 76 it is 0.93,
                // which gives 5 to 13.
                var storeys = 3 + MathF.Round(float.SinPi(z / Length) * random.Range(2f, 11));
                Building(site, side * (Frontage + 9), z, new(18, storeys * 3.4f, 23));
                site.Shops(side * Frontage, z);
                site.Plant(Flora.Oaks, side * 10.2f, z + 10, size: 0.6f);
            }

            foreach (var z in (float[])[45, 82, 122, 158])
            {
                Building(site, side * random.Range(48f, 58), z, new(22, random.Range(14, 28) * 3.4f, 22));
                Building(site, side * random.Range(85f, 120), z, new(26, random.Range(8, 18) * 3.4f, 24));
            }
        }

        site.Board(Signs.Hotel, new(-11.4f, 9, 42), 5);
        site.Board(Signs.Diner, new(11.4f, 7, 70), 5);
        site.Board(Signs.Diner, new(-11.4f, 7.5f, 150), 5);
        site.Board(Signs.Hotel, new(11.4f, 10, 146), 5);
        // The first buildings' upper walls begin at z = 8.5, so 8.2 hangs these two boards just in
        // front of them.
        site.Board(Signs.Cola, new(-23, 11, 8.2f), 13);
        site.Board(Signs.Tyres, new(23, 11, 8.2f), 13);
        Railway(site);
    }

    static void Building(Site site, float x, float z, Vector3 size)
    {
        var (rgb, pane, bay) = site.Random.Pick(Styles.AsSpan());
        var walls = Colour.Hex(rgb);
        // The given size covers the offices alone. The ground floor is extra: it starts 0.5 m
        // underground and ends at ShopHeight, where the offices begin.
        site.Props.Block(
            new(walls.Shaded(0.72f)), new(x, -0.5f, z), new(size.X + 0.4f, ShopHeight + 0.5f, size.Z + 0.4f));
        site.Offices(walls, new(x, ShopHeight, z), size, pane, bay);
        var roof = new Vector3(x, ShopHeight + size.Y + 0.9f, z);
        // With storeys of 3.4 m the limit falls between 8 (27.2 m) and 9 (30.6 m): lower buildings
        // end in a plain box, taller ones go on to a narrower block, a mast and a warning light.
        if (size.Y < 30)
        {
            site.Props.Block(Finishes.Steel, roof, new(7, 2.6f, 6));
            return;
        }

        site.Offices(walls, roof, new(size.X * 0.66f, 10.2f, size.Z * 0.66f), pane, bay);
        // The mast runs from 11 to 22 m above roof, so the halo at 22 sits on its tip.
        site.Props.Column(Finishes.Steel, roof + Vector3.UnitY * 11, 11, 0.45f, 0.1f, sides: 4);
        site.Halo(roof + Vector3.UnitY * 22, 2.2f, Finishes.WarningHalo);
    }

    static void Railway(Site site)
    {
        const float Deck = 10;
        var model = site.Props;
        model.Block(Finishes.Concrete, new(0, Deck, RailwayZ), new(260, 1.4f, 5));
        foreach (var x in (float[])[-90, -60, -34, -10.5f, 10.5f, 34, 60, 90])
        {
            // The piers start 1 m underground and end at Deck; the inner pair at 10.5 stands
            // outside the rails at 6.76.
            model.Block(Finishes.Concrete, new(x, -1, RailwayZ), new(1.6f, Deck + 1, 3));
        }

        // The carriages are 12.6 m long and 13 m apart, which leaves 0.4 m between them.
        foreach (var x in (float[])[-20, -7, 6])
        {
            model.Box(Finishes.White, new(x, Deck + 3.1f, RailwayZ - 0.8f), new(12.6f, 3.2f, 3), bevel: 0.5f);
            model.Box(Finishes.Red, new(x, Deck + 2.3f, RailwayZ - 0.8f), new(11.6f, 0.5f, 3.2f));
            for (var window = -2; window <= 2; window++)
            {
                // The box is 0.3 m deeper than the carriage, so it shows as a window on both
                // sides.
                model.Box(Finishes.Window, new(x + 2.2f * window, Deck + 3.4f, RailwayZ - 0.8f), new(1.7f, 1.1f, 3.3f));
            }
        }
    }
}
