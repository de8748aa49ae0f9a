/*
 * Hangs a hidden arrow over the car, to be switched on when the car becomes a target. AddTo builds
 * it and stores its resting height; from then on LateUpdate sets size and position afresh each
 * frame from the camera's distance and the clock, so no error builds up.
 */
namespace Brimlane.Content;

/// <summary>The arrow that bobs over a target car. It grows with distance, so it can be picked out from afar.</summary>
sealed class TargetMarker : Behaviour
{
    const float Clearance = 1;
    const float TrueSizeWithin = 28;
    const float BobsPerSecond = 1.6f;

    static readonly Material Bright = new(Shader.Unlit) { Fog = 0 };

    /// <summary>
    /// The tip is at the origin, so the arrow grows upwards, away from the roof. The larger dark
    /// slab is only 0.04 thick and sits inside the 0.2 thick yellow one, which makes it a border
    /// from front and back alike.
    /// </summary>
    static readonly Mesh Arrow = Model.Lazy(model =>
    {
        var outline =
            Section.Mirrored(z: 0, new(0, 1.2f), new(0.24f, 1.2f), new(0.24f, 0.7f), new(0.6f, 0.7f), new(0, 0));
        model.Extrude(Finish.Lamp(0x14171F), Section.Scaled(outline, 1.24f, new(0, -0.02f, -0.02f)), new(0, 0, 0.04f));
        model.Extrude(Finish.Lamp(0xFFC21A), Section.Scaled(outline, 1, new(0, 0, -0.1f)), new(0, 0, 0.2f));
    });

    float restingHeight;

    public static void AddTo(SceneObject car, float roof)
    {
        var marker = car.Part("biaozhi", Arrow, Bright, Vector3.UnitY * (roof + Clearance));
        marker.Layer = RaceLayers.Backdrop;
        marker.Add(new TargetMarker { restingHeight = roof + Clearance });
        marker.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var distance = Camera.Main is { } eye ? (Transform.Position - eye.Transform.Position).Length() : 0;
        // True size up to 28 m, then in proportion: at 84 m the scale is 3 and the bob reaches 0.6
        // m. With no camera the distance counts as 0, which gives scale 1.
        var scale = MathF.Max(1, distance / TrueSizeWithin);
        var bob = 0.2f * scale * MathF.Abs(float.SinPi((float)Clock.Time * BobsPerSecond));
        Transform.LocalScale = new Vector3(scale);
        Transform.LocalPosition = Vector3.UnitY * (restingHeight + bob);
    }
}
