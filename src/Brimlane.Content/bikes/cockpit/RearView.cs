namespace Brimlane.Content;

/// <summary>
/// What the mirrors reflect: a small camera at the rider's eye that looks back down the road. It sees no further
/// than a mirror shows anything worth seeing, and not the bike that carries it. Both glasses take their picture from
/// it, each corner at the place that a ray from the eye, reflected off a gently convex glass, would meet.
/// </summary>
static class RearView
{
    /// <summary>Pixels, across and up: about as many as a glass covers on a large window.</summary>
    public const int Width = 320;
    public const int Height = 160;

    /// <summary>Degrees from the bottom edge to the top: no more than the glasses take in.</summary>
    public const float FieldOfView = 20;

    /// <summary>Degrees downward, so that the road takes most of the glass.</summary>
    public const float Pitch = 3;

    /// <summary>Metres. Beyond this a car is a speck in the glass, not worth its triangles.</summary>
    public const float Reach = 80;

    /// <summary>Metres: enough to take in the road piece behind, which lies on the backdrop layer.</summary>
    const float BackdropReach = 300;

    /// <summary>Millimetres: the radius of the glass's curve, which widens what it shows.</summary>
    const float ConvexRadius = 900;

    static float Aspect => (float)Width / Height;

    public static Quaternion Facing { get; } = Quaternion.Euler(Pitch, 180, 0);

    /// <summary>A camera on a new picture of its own, to sit at the eye.</summary>
    public static Camera NewCamera()
    {
        var camera = new Camera
        {
            Target = new RenderTexture(Width, Height),
            FieldOfView = FieldOfView,
            Near = 0.3f,
            Far = BackdropReach,
            CullingMask = ~Layers.Mask(Layers.UI, Layers.UI3DEffect, RaceLayers.Bike),
        };
        Array.Fill(camera.LayerDistances, Reach);
        camera.LayerDistances[RaceLayers.Backdrop] = BackdropReach;
        return camera;
    }

    /// <summary>
    /// Where in the picture a point of a glass shows, from the eye and the glass's centre and facing, in the bike's
    /// millimetres. The picture's v runs upwards.
    /// </summary>
    public static Vector2 UvOf(Vector3 eye, Vector3 point, Vector3 centre, Vector3 facing)
    {
        var normal = Vector3.Normalize(facing * ConvexRadius + point - centre);
        var reflected = Vector3.Reflect(Vector3.Normalize(point - eye), normal);
        var seen = Quaternion.Conjugate(Facing) * reflected;
        var tangent = MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var across = new Vector2(seen.X / (tangent * Aspect), seen.Y / tangent) / seen.Z;
        return (across + Vector2.One) / 2;
    }

    /// <summary>
    /// What a glass shows where nothing is drawn into the picture: a clear sky over the road behind, laid out as the
    /// camera would see it. A painted texture's rows are read from the top, so this one is painted upside down, to be
    /// read as the picture is.
    /// </summary>
    public static Texture Painted { get; } = Texture.FromFunction(128, 80, PaintedAt);

    static Colour PaintedAt(float u, float v)
    {
        var tangent = MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var horizon = 0.5f + MathF.Tan(Pitch * Maths.DegToRad) / tangent / 2;
        if (v > horizon)
        {
            return Colour.Lerp(Colour.Hex(0xE3ECF6), Colour.Hex(0x8DB4DE), (v - horizon) / (1 - horizon));
        }

        // Across the road, in lane widths from the middle of the bike's lane, at this height below the horizon.
        var lanes = (u - 0.5f) * Aspect * tangent / ((horizon - v) * tangent) * 1.3f / 3.5f;
        var lane = lanes - MathF.Floor(lanes + 0.5f);
        var isMarking = MathF.Abs(lane) > 0.48f && MathF.Abs(lanes) < 2.6f;
        var isRoad = MathF.Abs(lanes) < 2.6f;
        return isMarking ? Colour.Hex(0xE6E8EC) : isRoad ? Colour.Hex(0x565B66) : Colour.Hex(0x6E8A52);
    }
}
