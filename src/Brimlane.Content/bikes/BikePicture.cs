/*
 * Renders a mesh in software to an image of fixed size and wraps it as sprite art. Of returns at
 * once and leaves the drawing to the first time that the art is painted. Draw then turns the
 * vertices to the view, fits and shades them, and Fill rasterises one triangle at a time. The
 * triangles of a picture share the instance's two buffers, so each picture needs a new instance.
 */
using SkiaSharp;

namespace Brimlane.Content;

/// <summary>A bike's picture for the pages: its own model, drawn here triangle by triangle on a clear ground.</summary>
sealed class BikePicture
{
    const int Width = 1600;
    const int Height = 1000;
    const int PixelsPerUnit = 10;
    const float Margin = 0.98f;

    /// <summary>
    /// The inverse of the viewer's own turn: after it the view runs along +Z, so a smaller Z is
    /// nearer. ToLight is given in these turned axes too.
    /// </summary>
    static readonly Quaternion ToView = Quaternion.Conjugate(Quaternion.Euler(7, 248, 0));
    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.35f, 0.7f, -0.6f));

    readonly uint[] pixels = new uint[Width * Height];
    readonly float[] nearness = new float[Width * Height];

    public static SpriteArt Of(Mesh mesh, Colour paint)
    {
        var image = new Lazy<SKImage>(() => new BikePicture().Draw(mesh, paint));
        var size = new Vector2(Width, Height) / PixelsPerUnit;
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new SpriteArt(size, canvas => canvas.DrawImage(image.Value, SKRect.Create(size.X, size.Y), smoothly));
    }

    SKImage Draw(Mesh mesh, Colour paint)
    {
        var vertices = mesh.Vertices.ToArray();
        var seen = Array.ConvertAll(vertices, v => ToView * v.Position);
        Vector3 least = seen.Aggregate(Vector3.Min), most = seen.Aggregate(Vector3.Max), middle = (least + most) / 2;
        // The tighter axis decides. A view 2 wide and 1.2 high gives min(800, 833) * 0.98 = 784
        // pixels per unit, and the margin leaves 16 pixels at each side.
        var scale = Margin * MathF.Min(Width / (most.X - least.X), Height / (most.Y - least.Y));
        // Image rows run downward, so Y is flipped. Nearness is 1 at the farthest vertex and grows
        // toward the viewer, which keeps it above the zero of an untouched buffer.
        Corner[] corners =
        [
            .. seen.Select((p, i) => new Corner(
                new(Width / 2f + (p.X - middle.X) * scale, Height / 2f - (p.Y - middle.Y) * scale),
                most.Z + 1 - p.Z,
                Shade(vertices[i], paint))),
        ];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }

        return SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    // A key light with its highlight, and a pale rim that lifts black parts off a dark plate.
    static Vector3 Shade(Vertex vertex, Colour paint)
    {
        var normal = ToView * vertex.Normal;
        var tint = Colour.Lerp(Colour.White, paint, vertex.Surface.Paint);
        var colour = (vertex.Colour * tint).ToVector().AsVector3();
        var light = 0.6f + 0.15f * normal.Y + 0.55f * MathF.Max(0, Vector3.Dot(normal, ToLight));
        var towardHighlight = MathF.Max(0, Vector3.Dot(Vector3.Reflect(Vector3.UnitZ, normal), ToLight));
        // From 0.05 on a surface that faces the viewer to 0.27 on one seen edge-on.
        var rim = 0.05f + 0.22f * MathF.Pow(1 - MathF.Abs(normal.Z), 2);
        var lit = colour * light + new Vector3(rim + 0.5f * vertex.Surface.Gloss * MathF.Pow(towardHighlight, 12));
        return Vector3.Lerp(lit, colour, vertex.Surface.Glow);
    }

    void Fill(Corner a, Corner b, Corner c)
    {
        // Twice the area, positive only for corners that run clockwise in the picture: (0,0),
        // (10,0), (0,10) gives 100. The loop skips the rest, and so never divides by zero.
        var area = Vector2.Cross(b.Place - a.Place, c.Place - a.Place);
        // Nothing clips these bounds to the image; the margin in Draw keeps them inside the
        // buffers.
        var from = Vector2.Min(a.Place, Vector2.Min(b.Place, c.Place));
        var to = Vector2.Max(a.Place, Vector2.Max(b.Place, c.Place));
        for (var y = (int)from.Y; area > 0 && y <= to.Y; y++)
        {
            for (var x = (int)from.X; x <= to.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var ofA = Vector2.Cross(b.Place - point, c.Place - point) / area;
                var ofB = Vector2.Cross(c.Place - point, a.Place - point) / area;
                var ofC = 1 - ofA - ofB;
                var near = ofA * a.Nearness + ofB * b.Nearness + ofC * c.Nearness;
                // Shares of zero count as inside, so neighbours leave no gap along a common edge;
                // on equal nearness the earlier triangle stays.
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && near > nearness[y * Width + x])
                {
                    var colour = ofA * a.Colour + ofB * b.Colour + ofC * c.Colour;
                    nearness[y * Width + x] = near;
                    pixels[y * Width + x] = Rgba.Pack(colour.X, colour.Y, colour.Z, 1);
                }
            }
        }
    }

    readonly record struct Corner(Vector2 Place, float Nearness, Vector3 Colour);
}
