namespace Brimlane.Content;

/// <summary>The curved side of a fairing, on which panels and stripes are laid as (z, y) side views.</summary>
/// <param name="widest">The point where it stands furthest out.</param>
/// <param name="fall">How far it has drawn in half a metre above or below that point, and ahead or behind.</param>
sealed class Flank(MeshBuilder m, Vector3 widest, Vector2 fall)
{
    const float HalfMetre = 500;
    const float LayerStep = 4;
    const float Relief = 3;

    /// <summary>The rounding of the corners of all that is laid on it.</summary>
    public float Corners { get; init; } = 22;

    public Flank Panel(Finish finish, int layer, params Vector2[] sideView) => Lay(finish, layer, 26, sideView);

    public Flank Decal(Finish finish, int layer, params Vector2[] sideView) => Lay(finish, layer, 0, sideView);

    Flank Lay(Finish finish, int layer, float thickness, Vector2[] sideView)
    {
        var outline = Spline.Rounded(sideView, Corners, 2, closed: true);
        m.Mirrored(() => m.Drape(finish, outline, point => XAt(point) + layer * LayerStep, thickness, Relief));
        return this;
    }

    float XAt(Vector2 point)
    {
        var ahead = (point.X - widest.Z) / HalfMetre;

        // The ridge rises toward the front, like the bike's waist.
        var above = (point.Y - widest.Y) / HalfMetre - 0.25f * ahead;
        return widest.X - fall.X * (float.Hypot(above, 0.12f) - 0.12f) - fall.Y * (float.Hypot(ahead, 0.6f) - 0.6f);
    }
}
