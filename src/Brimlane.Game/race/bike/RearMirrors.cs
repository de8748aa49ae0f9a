/// <summary>
/// Lays the road behind on the bike's mirrors: the view of its rear camera, or on a low-end device, which draws no
/// second view, the glasses' painted road tinted to the hour.
/// </summary>
public class RearMirrors : BaseBehaviour
{
    /// <summary>The camera at the rider's eye that looks back, and draws into a picture of its own.</summary>
    public const string CameraName = "RearView";

    /// <summary>The glasses, on whichever part carries them.</summary>
    public const string GlassName = "mirror_glass";

    protected override void OnWake()
    {
        var rearView = Object.GetAllInChildren<Camera>(includeInactive: true)
            .FirstOrDefault(camera => camera.Object.Name == CameraName);
        var isLowEnd = AndroidManager.Instance.IsLowPhone();
        rearView?.Object.SetActive(!isLowEnd);
        foreach (var glass in Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (glass.Object.Name != GlassName || MonoUtility.GetMaterial(glass) is not { } material)
            {
                continue;
            }

            if (isLowEnd)
            {
                material.Colour = TimeOfDayControllor.Singleton.GetLightColor();
            }
            else if (rearView?.Target is { } picture)
            {
                material.MainTexture = picture;
            }
        }
    }
}
