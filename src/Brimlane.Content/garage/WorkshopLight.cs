namespace Brimlane.Content;

/// <summary>
/// The workshop's baked light. The lightmap's upper half is the floor from above; its lower half is half a wall,
/// since all sixteen halves are lit alike.
/// </summary>
static class WorkshopLight
{
    /// <summary>The height of the strip lights above the floor.</summary>
    public const float StripHeight = 2.62f;

    const float FloorSpan = 2.3f * Workshop.Reach;

    // Keeps each half's edge pixels from bleeding into the other.
    const float Margin = 0.01f;

    static readonly Vector3 Warm = new(1, 0.86f, 0.66f);
    static readonly Vector3 Cool = new(0.72f, 0.82f, 1);
    static readonly Vector3 Amber = new(1, 0.68f, 0.1f);

    public static Texture Lightmap { get; } = Bake();

    public static Vector2 OnFloor(Vector3 point) => new(point.X / FloorSpan + 0.5f, (point.Z / FloorSpan + 0.5f) / 2);

    public static Vector2 OnWalls(Vector3 point) => new(
        Margin + (1 - 2 * Margin) * MathF.Abs(FromWall(point.X, point.Z).X) / Workshop.HalfWall,
        0.5f + Margin + (0.5f - 2 * Margin) * (point.Y - Workshop.Floor) / Workshop.Height);

    /// <summary>Furniture is dimmer than the bike, and dimmest at its feet and above the lamps.</summary>
    public static float OnFurniture(Vector3 point) => 0.46f + 0.38f * Bell(point.Y - 1.6f, 1.4f);

    static Texture Bake()
    {
        var lightmap = Texture.FromFunction(256, 512, (u, v) =>
        {
            var light = v < 0.5f
                ? FloorLight((u - 0.5f) * FloorSpan, (2 * v - 0.5f) * FloorSpan)
                : WallLight(u * Workshop.HalfWall, (2 * v - 1) * Workshop.Height);
            return new Colour(light.X / 2, light.Y / 2, light.Z / 2);
        });
        lightmap.HasMipmaps = false;
        return lightmap;
    }

    static Vector3 FloorLight(float x, float z)
    {
        var radius = float.Hypot(x, z);
        var byWall = FromWall(x, z);
        var light = Cool * (0.5f + 0.85f * Bell(radius, 3.1f))
            + Amber * 1.1f * Bell(radius - Turntable.Radius, 0.26f)
            + Warm * 0.6f * Bell(byWall.X, 1.4f) * Bell(byWall.Y - 1.25f, 0.8f);
        return light * (1 - 0.72f * Bell(byWall.Y - 0.2f, 0.62f));
    }

    static Vector3 WallLight(float across, float height)
    {
        var below = StripHeight - height;
        var wash = Bell(below, below > 0 ? 1.25f : 0.16f)
            * Bell(MathF.Max(0, across - 1.1f), 0.4f + 0.4f * MathF.Abs(below));
        var light = Cool * (0.26f + 0.3f * Bell(height - 1.2f, 1.8f)) + Warm * 1.15f * wash;
        return light * (1 - 0.5f * Bell(Workshop.HalfWall - across, 0.4f)) * (1 - 0.5f * Bell(height, 0.7f));
    }

    // How far along the nearest wall a point is from its middle, and how far out from it.
    static Vector2 FromWall(float x, float z)
    {
        var angle = MathF.IEEERemainder(MathF.Atan2(x, z), MathF.Tau / Workshop.WallCount);
        var radius = float.Hypot(x, z);
        return new Vector2(radius * MathF.Sin(angle), Workshop.Reach - radius * MathF.Cos(angle));
    }

    static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
