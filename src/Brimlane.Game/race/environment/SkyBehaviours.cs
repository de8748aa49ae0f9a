#pragma warning disable CS8981 // Scenes know the scroller by this lower-case name.

/// <summary>Drifts its renderer's texture sideways, like slow clouds.</summary>
public class sky : Behaviour
{
    const float DriftPerSecond = 0.003f;

    public float t = 1;

    protected override void Update() =>
        Get<Renderer>()?.OwnMaterial?.MainTextureOffset += new Vector2(t * DriftPerSecond * Clock.DeltaTime, 0);
}

/// <summary>Fades its object's lens flare by the main camera's yaw: in from r1 to r2, out from r3 to r4.</summary>
public class LensFlareManager : Behaviour
{
    public float r1 = 60;
    public float r2 = 90;
    public float r3 = 270;
    public float r4 = 300;
    public float lightV = 1;

    /// <summary>Shine outside the range instead of inside it.</summary>
    public bool isReserve;

    Camera? view;

    protected override void OnFirstFrame() => view = Camera.Main;

    protected override void Update()
    {
        if (view.IsPresent())
        {
            Get<LensFlare>()?.Brightness = lightV * Share(view.Transform.Euler.Y);
        }
    }

    float Share(float yaw) =>
        yaw < r1 || yaw > r4 ? (isReserve ? 1 : 0)
        : yaw < r2 ? (yaw - r1) / (r2 - r1)
        : yaw > r3 ? (r4 - yaw) / (r4 - r3)
        : (isReserve ? 0 : 1);
}

/// <summary>Marks a viewpoint from which an editor renders a sky box.</summary>
public class SkyboxGenerator : Behaviour
{
    public int Resolution = 1024;

    public void RenderSkybox() =>
        Log.Debug("RenderSkybox() is only supported in the Engine editor on desktop platforms.");
}
