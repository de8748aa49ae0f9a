using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>Where a small picture lies on a sheet.</summary>
public readonly record struct SheetPicture(Texture Texture, Rect Uv);

/// <summary>
/// A large texture that glyphs and sprites share, each painted at the size it is shown at, so that a whole page is
/// sharp and takes few draw calls.
/// </summary>
public sealed class PictureSheet : Texture
{
    const int Side = 2048;
    const int Gap = 1;

    /// <summary>Resizing leaves sheets full of sizes no longer shown; beyond this many, start anew.</summary>
    const int MostSheets = 4;

    static readonly List<PictureSheet> Sheets = [];
    static readonly Dictionary<(object, int, int), SheetPicture> Pictures = [];
    static (int Width, int Height) sizeAtFirstPicture;

    readonly List<(int Top, int Height, int Used)> shelves = [];

    PictureSheet(int width, int height)
        : base(width, height, _ => { }) => HasMipmaps = false;

    /// <summary>Pictures that the window has yet to paint and copy to their places.</summary>
    public Queue<(int X, int Y, Texture Picture)> Pending { get; } = [];

    /// <summary>
    /// The picture of <paramref name="source"/> at a size in pixels. Ask on every frame, with a static painter, which
    /// gets a clear canvas, the source and the size: it runs only once.
    /// </summary>
    public static SheetPicture Get<T>(T source, int width, int height, Action<SKCanvas, T, int, int> paint)
        where T : class
    {
        if (!Pictures.TryGetValue((source, width, height), out var picture))
        {
            Pictures[(source, width, height)] = picture = Add(Deferred(source, width, height, paint));
        }

        return picture;
    }

    internal static void DropStale()
    {
        if (Sheets.Count > MostSheets && sizeAtFirstPicture != (Screen.Width, Screen.Height))
        {
            Sheets.Clear();
            Pictures.Clear();
        }
    }

    static Texture Deferred<T>(T source, int width, int height, Action<SKCanvas, T, int, int> paint) =>
        new(Math.Max(width, 1), Math.Max(height, 1), canvas => paint(canvas, source, width, height));

    static SheetPicture Add(Texture picture)
    {
        if (Sheets.Count == 0)
        {
            sizeAtFirstPicture = (Screen.Width, Screen.Height);
        }

        var isLarge = picture.Width * picture.Height > Side * Side / 8;
        foreach (var sheet in isLarge ? [] : Sheets)
        {
            if (sheet.Place(picture) is { } placed)
            {
                return placed;
            }
        }

        // A large picture gets a sheet of just its size.
        var least = isLarge ? 0 : Side;
        Sheets.Add(new(Math.Max(least, picture.Width + 2 * Gap), Math.Max(least, picture.Height + 2 * Gap)));
        return Sheets[^1].Place(picture)!.Value;
    }

    SheetPicture? Place(Texture picture)
    {
        var (width, height) = (picture.Width + 2 * Gap, picture.Height + 2 * Gap);
        var index = shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.5f && s.Used + width <= Width);
        if (index < 0)
        {
            var top = shelves.Sum(shelf => shelf.Height);
            if (top + height > Height || width > Width)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        Pending.Enqueue((x, y, WithEdgesDrawnOut(picture)));
        var (across, down) = (1f / Width, 1f / Height);
        var uv = Rect.FromSize((x + Gap) * across, (y + Gap) * down, picture.Width * across, picture.Height * down);
        return new SheetPicture(this, uv);
    }

    // Filtering reads a little beyond a picture's edge, and must find more of the same there.
    static Texture WithEdgesDrawnOut(Texture picture) =>
        new(picture.Width + 2 * Gap, picture.Height + 2 * Gap, canvas =>
        {
            using var bitmap = picture.Rasterise();
            using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.Translate(Gap, Gap);
            canvas.DrawPaint(paint);
        });
}
