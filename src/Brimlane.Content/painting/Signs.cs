/*
 * Keeps the signs in a grid of cells on a single texture. Each static property registers a sign
 * through Add, which gives it the next cell and keeps its paint action. Paint later runs those
 * actions, each clipped and scaled to its cell, and Show puts one cell on a model. Static
 * initialisers run from top to bottom, so All and the colours must stay above the signs that use
 * them.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>One picture of <see cref="Signs.Sheet"/>. It is painted 100 high and centred on the origin.</summary>
sealed record Sign(int Cell, float Aspect, Action<SKCanvas> Paint);

/// <summary>All the lettering of the roadside and the traffic, on one texture whose top left corner is white.</summary>
static class Signs
{
    const int Columns = 4;
    /// <summary>
    /// With 4 columns this gives 24 cells, of which cell 0 is kept white. A sign numbered 24 would
    /// fall below the sheet, so add a row before that.
    /// </summary>
    const int Rows = 6;
    const int CellWidth = 384;
    const int CellHeight = 192;
    /// <summary>
    /// Paint fits a picture inside this border and Show leaves the border out. A ground colour
    /// still fills it, which keeps neighbouring cells from bleeding in at the edges.
    /// </summary>
    const int Margin = 8;

    static readonly List<Sign> All = [];
    static readonly Colour White =
        Colour.Hex(0xF6F8FA), Ink = Colour.Hex(0x14171F), Gold = Colour.Hex(0xFFC21A);

    /// <summary>
    /// Created before any sign is registered, so Paint has to run after the initialisers below to
    /// find them in All.
    /// </summary>
    public static Texture Sheet { get; } = new(Columns * CellWidth, Rows * CellHeight, Paint);

    public static Sign ToCity { get; } = Direction(0x0B7A48, "Brim City", "12 km");

    public static Sign ToCoast { get; } = Direction(0x0B7A48, "Gull Bay", "27 km");

    public static Sign ToDocks { get; } = Direction(0x1558B0, "East Docks", "4 km");

    public static Sign Toll { get; } = Banner(5, Gold, Ink, "EXPRESS TOLL");

    public static Sign TunnelName { get; } = Banner(6, Colour.Hex(0x1558B0), White, "CROW HILL TUNNEL");

    public static Sign Route { get; } = Banner(1.3f, Colour.Hex(0x1558B0), White, "B9");

    public static Sign Fuel { get; } = Banner(2.2f, Colour.Hex(0xE0362C), White, "FUEL");

    public static Sign Hotel { get; } = Banner(2.8f, Colour.Hex(0x7A1FA8), Colour.Hex(0xFFD6F4), "HOTEL");

    public static Sign Diner { get; } = Banner(2.8f, Colour.Hex(0x0A8C96), Colour.Hex(0xFFF3B0), "DINER");

    public static Sign Police { get; } = Banner(3.6f, Colour.Hex(0x14307A), White, "POLICE");

    public static Sign Taxi { get; } = Banner(2.6f, Colour.Hex(0xFFF2B8), Ink, "TAXI");

    public static Sign[] Plates { get; } =
    [
        Banner(3.6f, White, Ink, "BL 427 K"),
        Banner(3.6f, Colour.Hex(0xFFDC50), Ink, "RV 8150"),
        Banner(3.6f, White, Colour.Hex(0x14307A), "63 CRW 2"),
        Banner(3.6f, White, Ink, "MX 904 T"),
    ];

    public static Sign Cola { get; } = Advert(0xE8382E, 0xFF8A3C, "FIZZ UP", "ice cold lemonade");

    public static Sign Tyres { get; } = Advert(0x171B28, 0x2A62D8, "GRIPWELL", "tyres for every road");

    public static Sign Freight { get; } = Advert(0x1273C4, 0x29B6F6, "BRIMHAUL", "freight and parcels");

    public static Sign LaneOpen { get; } = Add(1, canvas =>
    {
        canvas.DrawColor(Ink.ToSkia());
        // The negative size turns the arrow over, so that it points down at its lane.
        Arrow(canvas, Colour.Hex(0x3DF07F), 0, -1.15f);
    });

    public static Sign Chevron { get; } = Add(0.8f, canvas =>
    {
        canvas.DrawColor(Gold.ToSkia());
        canvas.Shape(Ink, new(-28, -40), new(0, -40), new(30, 0), new(0, 40), new(-28, 40), new(2, 0));
    });

    /// <summary>Adds a sign that faces along -z.</summary>
    public static void Show(this MeshBuilder model, Sign sign, Finish finish, Vector3 centre, float width)
    {
        Vector2 corner = CornerOf(sign), size = new(Sheet.Width, Sheet.Height), margin = new(Margin);
        // Turns the cell into fractions of the sheet. Cell 5 has its corner at 384, 192, so it
        // runs from 392/1536, 200/1152 to 760/1536, 376/1152.
        Vector2 from = (corner + margin) / size, to = (corner + new Vector2(CellWidth, CellHeight) - margin) / size;
        // The two vectors are half the width and half the height: a sign of aspect 2 shown 4 wide
        // is 2 high.
        model.Picture(finish, centre, new(width / 2, 0, 0), new(0, width / 2 / sign.Aspect, 0), from, to);
    }

    /// <summary>
    /// The division must drop its remainder to give the row: cell 6 is in column 2 of row 1, at
    /// 768, 192.
    /// </summary>
    static Vector2 CornerOf(Sign sign) =>
        new(sign.Cell % Columns * CellWidth, sign.Cell / Columns * CellHeight);

    static Sign Add(float aspect, Action<SKCanvas> paint)
    {
        // Counting from 1 leaves cell 0 free. The number depends on the order of declaration, so a
        // sign put in between shifts those after it.
        All.Add(new Sign(All.Count + 1, aspect, paint));
        return All[^1];
    }

    static Sign Direction(int rgb, string town, string distance) => Add(2, canvas =>
    {
        canvas.DrawColor(Colour.Hex(rgb).ToSkia());
        canvas.Block(White, -97, -47, 194, 94, 8);
        canvas.Block(Colour.Hex(rgb), -94, -44, 188, 88, 6);
        canvas.Write(town, Font.Body, 36, White, 0, -19);
        canvas.Write(distance, Font.Body, 27, White, 22, 21);
        // Arrow can only shift sideways, so the canvas moves down to the line of the distance.
        // Paint restores it after each sign.
        canvas.Translate(0, 21);
        Arrow(canvas, White, -46, 0.5f);
    });

    static Sign Banner(float aspect, Colour ground, Colour letters, string text) => Add(aspect, canvas =>
    {
        canvas.DrawColor(ground.ToSkia());
        // Fits the text to 86 hundredths of the sign's width, but never larger than 88, so that a
        // short word on a wide sign stays within its height of 100.
        canvas.Write(text, Font.Heading, MathF.Min(88, 86 * aspect / Font.Heading.Measure(text)), letters, -3, 0);
    });

    static Sign Advert(int groundRgb, int stripeRgb, string name, string slogan) => Add(2, canvas =>
    {
        canvas.DrawColor(Colour.Hex(groundRgb).ToSkia());
        // The stripe runs past the sign's edges at 100 and 50 to colour the border of the cell
        // too, and the clip in Paint cuts off the rest.
        canvas.Shape(Colour.Hex(stripeRgb), new(30, -60), new(120, -60), new(120, 60), new(-20, 60));
        canvas.Write(name, Font.Heading, 168 / Font.Heading.Measure(name), White, -2, -11);
        canvas.Write(slogan, Font.Body, 18, Colour.Hex(0xFFE9A8), 0, 29);
    });

    static void Arrow(SKCanvas canvas, Colour colour, float x, float size)
    {
        Vector2[] outline = [new(0, -32), new(28, 0), new(9, 0), new(9, 32), new(-9, 32), new(-9, 0), new(-28, 0)];
        canvas.Shape(colour, [.. outline.Select(corner => corner * size + new Vector2(x, 0))]);
    }

    static void Paint(SKCanvas canvas)
    {
        // Whatever no sign covers stays white, cell 0 included.
        canvas.Clear(SKColors.White);
        foreach (var sign in All)
        {
            var corner = CornerOf(sign);
            canvas.Save();
            // Clip before moving and scaling, as the rectangle is in the sheet's own units. The
            // clip also bounds DrawColor, which would otherwise flood the whole sheet.
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, CellWidth, CellHeight));
            canvas.Translate(corner.X + CellWidth / 2f, corner.Y + CellHeight / 2f);
            // Stretches each picture to fill its cell whatever its aspect: for aspect 2 the scales
            // are 1.84 across and 1.76 down. Show undoes the distortion by giving the model the
            // sign's true proportions.
            canvas.Scale((CellWidth - 2 * Margin) / (100 * sign.Aspect), (CellHeight - 2 * Margin) / 100f);
            sign.Paint(canvas);
            canvas.Restore();
        }
    }
}
