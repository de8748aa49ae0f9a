using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>A corner of a flat triangle, in window pixels from the top left.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>A run of a canvas's vertices, three to a triangle, that one call draws.</summary>
public readonly record struct CanvasBatch(Texture Texture, Rect? Clip, Blend Blend, int Start, int Count);

/// <summary>The flat picture over all cameras: textured triangles in window pixels, later ones on top.</summary>
public sealed class Canvas
{
    readonly List<CanvasVertex> vertices = [];
    readonly List<CanvasBatch> batches = [];

    /// <summary>What is drawn from now on is cut to this rectangle.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    public void Triangle(
        Texture texture, in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, Blend blend = Blend.Alpha)
    {
        if (Batches is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Blend == blend)
        {
            batches[^1] = last with { Count = last.Count + 3 };
        }
        else
        {
            batches.Add(new CanvasBatch(texture, Clip, blend, vertices.Count, 3));
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Four corners in order around the edge, either way round.</summary>
    public void Quad(Texture texture, in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    public void Draw(Texture texture, Rect area, Rect uv, Colour colour) => Quad(
        texture,
        new CanvasVertex(area.At(0, 0), uv.At(0, 0), colour),
        new CanvasVertex(area.At(1, 0), uv.At(1, 0), colour),
        new CanvasVertex(area.At(1, 1), uv.At(1, 1), colour),
        new CanvasVertex(area.At(0, 1), uv.At(0, 1), colour));

    /// <summary>One plain line of text; <paramref name="pen"/> is the start of its baseline.</summary>
    public void Write(string text, Font font, int pixelSize, Vector2 pen, Colour colour)
    {
        foreach (var character in text)
        {
            var glyph = font.GetGlyph(character, pixelSize);
            var box = glyph.Box;
            var area =
                Rect.FromSize(MathF.Round(pen.X) + box.Left, MathF.Round(pen.Y) + box.Top, box.Width, box.Height);
            Draw(glyph.Texture, area, glyph.Uv, colour);
            pen.X += font.Advance(character) * pixelSize;
        }
    }
}
