namespace Brimlane.Content;

/// <summary>
/// Shows the body's yaw as a lean. The riding model swings body and bars by up to 20 degrees, which from the saddle
/// would carry the cockpit across the picture. This holds it before the camera and turns most of the swing into roll.
/// </summary>
internal sealed class CockpitLean(Transform body, Transform front, Transform steering) : Behaviour
{
    private const float YawShown = 0.06f;
    private const float RollShown = -0.45f;
    private const float SteeringShown = 0.2f;

    private float viewYaw;

    protected override void LateUpdate()
    {
        // In a crash the rider carries the camera off, and the bike stays as it was.
        if (Camera.Main?.Transform is { Parent: null } camera)
        {
            viewYaw = Signed(camera.Euler.Y - Transform.Euler.Y);
        }

        float yaw = YawOf(body);
        Quaternion lean = Quaternion.Euler(0, viewYaw + yaw * YawShown, yaw * RollShown);
        body.LocalRotation = Quaternion.Conjugate(body.Parent!.LocalRotation) * lean;
        front.LocalRotation = Quaternion.Conjugate(front.Parent!.LocalRotation) * lean;
        steering.LocalRotation = Quaternion.Euler(0, YawOf(front) * SteeringShown, 0);
    }

    private static float YawOf(Transform part) => Signed(part.Parent!.LocalEuler.Y);

    private static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);
}
