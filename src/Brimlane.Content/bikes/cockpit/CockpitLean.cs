namespace Brimlane.Content;

/// <summary>
/// Shows the body's yaw as a lean. The riding model swings body and bars by up to 20 degrees, which from the saddle
/// would carry the cockpit across the picture. This holds it before the camera and turns most of the swing into roll.
/// </summary>
sealed class CockpitLean(Transform body, Transform front, Transform steering) : Behaviour
{
    const float YawShown = 0.06f;
    const float RollShown = -0.45f;
    const float SteeringShown = 0.2f;

    float viewYaw;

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

    static float YawOf(Transform part) => Signed(part.Parent!.LocalEuler.Y);

    static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);
}
