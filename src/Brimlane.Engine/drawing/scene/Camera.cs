namespace Brimlane.Engine;

/// <summary>
/// An eye that looks along its object's forward axis and fills the window. Screen points are in pixels from the
/// bottom left, with the depth in z.
/// </summary>
public sealed class Camera : Behaviour
{
    internal static List<Camera> Live { get; } = [];

    /// <summary>The scene's own camera: the first live one with perspective.</summary>
    public static Camera? Main => Live.Find(static camera => !camera.IsOrthographic && camera.Target == null);

    /// <summary>From the bottom edge to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In a window narrower than this the view keeps its width, and grows taller instead.</summary>
    public float LeastAspect { get; set; }

    /// <summary>Orthographic cameras draw after, and so over, the others.</summary>
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 1;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>Whether it starts from <see cref="Background"/>; otherwise it clears only the depth.</summary>
    public bool ClearsColour { get; set; } = true;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>
    /// A picture that it draws into, in place of the window and before the window's cameras; its shape is the
    /// picture's. Without a window nothing is drawn into it.
    /// </summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The layers that it sees, a bit for each: at first all but the interface's.</summary>
    public int CullingMask { get; set; } = ~Layers.Mask(Layers.UI, Layers.UI3DEffect);

    /// <summary>For each layer, how far a thing's nearest point may be; 0 means as far as the camera sees.</summary>
    public float[] LayerDistances { get; set; } = new float[Layers.Count];

    /// <summary>Takes a place relative to the eye to GL's clip space.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var (half, depth) = (HalfSizeAt(1), Far - Near);
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (IsOrthographic ? 2 : Far + Near) / depth);
            projection.M43 = -(IsOrthographic ? Far + Near : 2 * Far * Near) / depth;
            (projection.M34, projection.M44) = IsOrthographic ? (0, 1) : (1, 0);
            return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)) * projection;
        }
    }

    Vector2 HalfScreen => (Target is { } target
        ? new Vector2(target.Width, target.Height)
        : new Vector2(Screen.Width, Screen.Height)) / 2;

    public Vector3 WorldToScreen(Point3 point)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        return new Vector3((new Vector2(seen.X, seen.Y) / HalfSizeAt(seen.Z) + Vector2.One) * HalfScreen, seen.Z);
    }

    public Point3 ScreenToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) / HalfScreen - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, IsOrthographic ? Transform.Forward : (origin - Transform.Position).Normalized());
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    Vector2 HalfSizeAt(float depth) => HalfScreen / HalfScreen.Y * MathF.Max(1, LeastAspect * HalfScreen.Y / HalfScreen.X)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));
}
