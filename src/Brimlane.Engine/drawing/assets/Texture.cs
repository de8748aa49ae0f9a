using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>A picture. It holds only its recipe, which runs when the window needs the pixels.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint) : Asset, IUploadable
{
    readonly Lock painting = new();
    SKBitmap? prepared;
    bool isTaken;
    object? uploaded;

    public static Texture White { get; } = new(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>A round white spot that fades to nothing at its rim: a glow, a spark, a puff.</summary>
    public static Texture SoftSpot { get; } = FromFunction(64, 64, (u, v) =>
    {
        var inside = Maths.Clamp01(1 - 2 * Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)));
        return Colour.White.WithAlpha(inside * inside);
    });

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edge is drawn out.</summary>
    public bool Repeats { get; init; }

    /// <summary>Smaller copies for a distance, read anisotropically where that is cheap.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>The window's copy. Once it is given back, the picture may be prepared again.</summary>
    public object? Uploaded
    {
        get => uploaded;
        set
        {
            lock (painting)
            {
                (uploaded, isTaken) = (value, isTaken && value != null);
            }
        }
    }

    /// <summary>A picture given by its colour at each (u, v). Several threads ask at once.</summary>
    public static Texture FromFunction(int width, int height, Func<float, float, Colour> colourAt, bool repeats = false)
    {
        return new Texture(width, height, Paint) { Repeats = repeats };

        void Paint(SKCanvas canvas)
        {
            var pixels = new uint[width * height];
            Parallel.For(0, height, y =>
            {
                for (var x = 0; x < width; x++)
                {
                    pixels[y * width + x] = Rgba.Premultiplied(colourAt((x + 0.5f) / width, (y + 0.5f) / height));
                }
            });
            var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan());
            using var image = SKImage.FromPixelCopy(Format(width, height), bytes);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
    }

    /// <summary>Paints the picture: premultiplied RGBA, top row first. The caller disposes of it.</summary>
    public SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>Paints the picture and returns its colours, row after row from the bottom up.</summary>
    public Colour[] ReadPixels()
    {
        using var bitmap = Rasterise();
        return [.. bitmap.Pixels.Chunk(width).Reverse().SelectMany(row => row)
            .Select(pixel => Colour.From(new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255))];
    }

    public void Prepare()
    {
        lock (painting)
        {
            prepared ??= isTaken ? null : Rasterise();
        }
    }

    /// <summary>Like <see cref="Rasterise"/>, but gives away what has been prepared, if anything has.</summary>
    public SKBitmap TakePixels()
    {
        lock (painting)
        {
            var pixels = prepared ?? Rasterise();
            (prepared, isTaken) = (null, true);
            return pixels;
        }
    }

    internal override void OnLoaded() => Preparation.Expect(this);

    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
