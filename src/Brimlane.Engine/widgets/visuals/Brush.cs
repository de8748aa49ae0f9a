namespace Brimlane.Engine;

/// <summary>Draws for one widget: takes shapes in its own space and gives the canvas window pixels.</summary>
readonly struct Brush
{
    const float Dimming = 0.55f;

    readonly Canvas canvas;
    readonly float shade;
    readonly float alpha;

    public Brush(Canvas canvas, in PlacedWidget placed)
    {
        this.canvas = canvas;
        shade = placed.Dimmed ? Dimming : 1;
        alpha = placed.Alpha;
        ToWindow = placed.ToWindow;
        Hue = (placed.Widget.Get<Button>()?.StateColour ?? placed.Widget.Colour).WithAlpha(1);
        var clip = placed.Clip;
        canvas.Clip = clip == Area.Everywhere ? null : new Rect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y);
    }

    public Matrix3x2 ToWindow { get; init; }

    /// <summary>The widget's colour without its alpha, which the brush applies by itself.</summary>
    public Colour Hue { get; }

    // What is neither turned, slanted nor scaled is set on whole pixels, which keeps it crisp.
    bool Snaps => ToWindow is { M12: 0, M21: 0 } && MathF.Abs(ToWindow.M11 - WidgetRoot.PixelsPerUnit) < 1e-4f;

    public void Quad(Texture texture, Area area, Rect uv, Colour colour) => canvas.Quad(
        texture,
        Corner(area.At(Side.TopLeft), uv.At(0, 0), colour),
        Corner(area.Max, uv.At(1, 0), colour),
        Corner(area.At(Side.BottomRight), uv.At(1, 1), colour),
        Corner(area.Min, uv.At(0, 1), colour));

    /// <summary>The triangle of a picture between three points, given as shares of it from the bottom left.</summary>
    public void Triangle(Texture texture, Area area, Rect uv, Vector2 a, Vector2 b, Vector2 c) => canvas.Triangle(
        texture,
        Corner(area.At(a), uv.At(a.X, 1 - a.Y), Hue),
        Corner(area.At(b), uv.At(b.X, 1 - b.Y), Hue),
        Corner(area.At(c), uv.At(c.X, 1 - c.Y), Hue));

    /// <summary>A mesh as it is seen along z.</summary>
    public void Mesh(Mesh mesh, Material material)
    {
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            canvas.Triangle(
                material.MainTexture ?? Texture.White,
                Corner(mesh.Vertices[indices[i]]),
                Corner(mesh.Vertices[indices[i + 1]]),
                Corner(mesh.Vertices[indices[i + 2]]),
                material.Shader.Blend);
        }
    }

    public void Glyph(in Glyph glyph, Vector2 pen, Colour colour)
    {
        var origin = InWindow(pen);
        var across = new Vector2(ToWindow.M11, ToWindow.M12) / WidgetRoot.PixelsPerUnit;
        var down = new Vector2(ToWindow.M21, ToWindow.M22) / -WidgetRoot.PixelsPerUnit;
        var (box, uv, shaded) = (glyph.Box, glyph.Uv, Shaded(colour));
        canvas.Quad(
            glyph.Texture,
            new(origin + across * box.Left + down * box.Top, uv.At(0, 0), shaded),
            new(origin + across * box.Right + down * box.Top, uv.At(1, 0), shaded),
            new(origin + across * box.Right + down * box.Bottom, uv.At(1, 1), shaded),
            new(origin + across * box.Left + down * box.Bottom, uv.At(0, 1), shaded));
    }

    CanvasVertex Corner(Vector2 point, Vector2 uv, Colour colour) => new(InWindow(point), uv, Shaded(colour));

    CanvasVertex Corner(in Vertex vertex) =>
        new(Vector2.Transform(vertex.Position.AsVector4().AsVector2(), ToWindow), vertex.Uv, Shaded(vertex.Colour));

    Vector2 InWindow(Vector2 point)
    {
        var pixel = Vector2.Transform(point, ToWindow);
        return Snaps ? new(MathF.Floor(pixel.X + 0.51f), MathF.Floor(pixel.Y + 0.51f)) : pixel;
    }

    Colour Shaded(Colour colour) => colour.Shaded(shade).WithAlpha(colour.A * alpha);
}
