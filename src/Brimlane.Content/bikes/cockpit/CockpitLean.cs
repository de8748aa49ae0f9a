namespace Brimlane.Content;

/// <summary>
/// Shows the body's yaw as a lean. The riding model swings body and bars by up to 20 degrees, which from the saddle
/// would carry the cockpit across the picture. This holds it before the camera and turns most of the swing into roll.
/// </summary>
sealed class CockpitLean(Transform body, Transform front, Transform steering) : Behaviour
{
    const float YawShown = 0.06f;
    const float SteeringShown = 0.2f;

    // In degrees. Most steering is a third of full lock, so the roll comes early and then levels off.
    const float MostRoll = 10;
    const float RollPerYaw = 1.1f;

    float viewYaw;

    protected override void LateUpdate()
    {
        // In a crash the rider carries the camera off, and the bike stays as it was.
        if (Camera.Main?.Transform is { Parent: null } camera)
        {
            viewYaw = Signed(camera.Euler.Y - Transform.Euler.Y);
        }

        var yaw = YawOf(body);
        var roll = -MostRoll * MathF.Tanh(yaw * RollPerYaw / MostRoll);
        var lean = Quaternion.Euler(0, viewYaw + yaw * YawShown, roll);
        body.LocalRotation = Quaternion.Conjugate(body.Parent!.LocalRotation) * lean;
        front.LocalRotation = Quaternion.Conjugate(front.Parent!.LocalRotation) * lean;
        steering.LocalRotation = Quaternion.Euler(0, YawOf(front) * SteeringShown, 0);
    }

    static float YawOf(Transform part) => Signed(part.Parent!.LocalEuler.Y);

    static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);
}
