public partial class GarageControllor
{
    const float CameraMoveSeconds = 0.5f;

    // Metres from the home view, whose eye is already raised; it leaves room on the left for a page's figures.
    static readonly Vector3 SideViewShift = new(-0.8f, 0.15f, 0);

    OrbitCamera? orbit;
    Vector3 camLocPos;
    Point3 camPP;
    Vector3 camLocAngles;
    Vector3 camPA;

    static Transform Eye => Camera.Main!.Transform;

    /// <summary>A touch on a widget never turns the camera.</summary>
    public bool ShouldProcessTouch(int fingerIndex, Vector2 position) => !WidgetInput.Covers(position);

    /// <summary>Moves the camera to the home or the side view, and starts or stops its orbit.</summary>
    public void ChangeMotoCenter(bool isMainPage, bool isAutoRotate)
    {
        var place = isMainPage ? camLocPos : camLocPos + SideViewShift;
        Eye.Parent!.Position = camPP;
        Eye.Parent.Euler = camPA;
        ValueTween.MoveLocal(Eye, place, CameraMoveSeconds, TweenEase.QuadraticInOut);
        if (orbit is null)
        {
            return;
        }

        orbit.Enabled = isAutoRotate;
        if (isAutoRotate)
        {
            // The last page's turn, if it still runs, would switch the orbit off as it ends.
            ValueTween.Stop(Eye.Object, nameof(ValueTween.RotateLocal));
            orbit.ResetTo(camPA);
            Eye.LocalEuler = camLocAngles;
        }
        else
        {
            ValueTween.RotateLocal(
                Eye, camLocAngles, CameraMoveSeconds, TweenEase.QuadraticInOut, () => orbit.Enabled = false);
        }
    }

    void FindCamera()
    {
        orbit = SceneObject.FindActive("GarageCamera")?.Get<OrbitCamera>();
        camLocPos = Eye.LocalPosition;
        camLocAngles = Eye.LocalEuler;
        camPP = Eye.Parent!.Position;
        camPA = Eye.Parent.Euler;
    }
}
