namespace Brimlane.Content;

/// <summary>
/// Shows the body's yaw as a lean. The riding model swings body and bars by up to 20 degrees, which from the saddle
/// would carry the cockpit across the picture; this turns most of that swing into roll.
/// </summary>
internal sealed class CockpitLean(Transform body, Transform front, Transform steering) : Behaviour
{
    private const float YawShown = 0.12f;
    private const float RollShown = -0.5f;
    private const float SteeringShown = 0.2f;

    protected override void LateUpdate()
    {
        float yaw = YawOf(body);
        Quaternion lean = Quaternion.Euler(0, yaw * YawShown, yaw * RollShown);
        body.LocalRotation = Quaternion.Conjugate(body.Parent!.LocalRotation) * lean;
        front.LocalRotation = Quaternion.Conjugate(front.Parent!.LocalRotation) * lean;
        steering.LocalRotation = Quaternion.Euler(0, YawOf(front) * SteeringShown, 0);
    }

    private static float YawOf(Transform part) => MathF.IEEERemainder(part.Parent!.LocalEuler.Y, 360);
}
