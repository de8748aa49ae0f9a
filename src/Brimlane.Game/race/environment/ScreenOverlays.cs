/// <summary>The three full-screen pictures in front of the UI camera: rain, a cracked screen and speed lines.</summary>
sealed class ScreenOverlays
{
    public const string SpeedPicture = "Texture/speed";
    public const string BoostPicture = "Texture/speed1";

    /// <summary>
    /// Gives posui0 to posui3; texs holds the loaded pictures in the same order.
    /// </summary>
    public static readonly string[] BrokenPictures = [.. Enumerable.Range(0, 4).Select(n => $"Texture/posui{n}")];

    const float SpinAtTopSpeed = 50;

    static readonly Colour nitrogenColor = new(1, 0.50980395f, 0);

    readonly SceneObject camRain = Create("Effects/CameraRain", depth: 300, yaw: 0, size: 80);
    readonly SceneObject camBroken = Create("Effects/CameraBroken", depth: 100, yaw: 180, size: 40);
    readonly SceneObject camNitrogen = Create("Effects/CameraNitrogen", depth: 200, yaw: 0, size: 100);
    readonly Texture?[] texs = Array.ConvertAll(BrokenPictures, Load);
    readonly Texture? camNitrogenTex = Load(SpeedPicture);
    readonly Texture? camNitrogenTex1 = Load(BoostPicture);
    readonly Material rainMat;
    readonly Material camBrokenMat;
    readonly Material camNitrogenMat;

    public ScreenOverlays(float rain)
    {
        rainMat = MaterialOf(camRain);
        // Set once here, so a later change of rain strength would not reach the shader.
        rainMat.SetFloat("_IntensityRain", rain);
        camBrokenMat = MaterialOf(camBroken);
        camBroken.SetActive(false);
        camNitrogenMat = MaterialOf(camNitrogen);
        // The lines start clear and take a colour at the first ShowSpeed.
        camNitrogenMat.Colour = Colour.Clear;
    }

    /// <summary>
    /// Checked afresh at each enumeration, so Hide and Detach pass over overlays that have been
    /// destroyed in the meantime.
    /// </summary>
    IEnumerable<SceneObject> All => new[] { camRain, camBroken, camNitrogen }.Where(overlay => overlay.IsPresent());

    public void ShowRain(bool isVisible) => camRain.SetActive(isVisible);

    public void ShowCracks(bool isVisible)
    {
        // A picture is drawn at random for each showing; hiding leaves the last one on the
        // material.
        if (isVisible)
        {
            camBrokenMat.MainTexture = texs[RandomSource.Decoration.Range(0, texs.Length)];
        }

        camBroken.SetActive(isVisible);
    }

    /// <summary>Turns the speed lines for one frame; they fade in with the strength.</summary>
    public void ShowSpeed(bool isBoosting, float strength)
    {
        // The turn scales with frame time and strength: at strength 0.5, a frame of 0.02 s turns
        // them by 50 × 0.5 × 0.02 = 0.5.
        camNitrogen.Transform.Rotate(Vector3.Forward, Clock.DeltaTime * SpinAtTopSpeed * strength);
        camNitrogenMat.MainTexture = isBoosting ? camNitrogenTex1 : camNitrogenTex;
        camNitrogenMat.Colour = (isBoosting ? nitrogenColor : Colour.White) * strength;
    }

    public void Hide()
    {
        foreach (var overlay in All)
        {
            overlay.SetActive(false);
        }
    }

    /// <summary>Takes the overlays off the UI root, which outlives the race.</summary>
    public void Detach()
    {
        // Hidden before they leave the UI root, so that none stays visible once it has no parent.
        Hide();
        foreach (var overlay in All)
        {
            overlay.Transform.SetParent(null);
        }
    }

    static Texture? Load(string path) => ResourcesManager.Singleton.LoadImmediate<Texture>(path);

    /// <summary>
    /// The template must hold a renderer with a material, or the constructor fails here. Inactive
    /// children are searched as well.
    /// </summary>
    static Material MaterialOf(SceneObject overlay) =>
        overlay.GetInChildren<Renderer>(includeInactive: true)!.Material!;

    static SceneObject Create(string path, float depth, float yaw, float size)
    {
        var overlay = ObjectPoolProvider.Instance.CreateEx(path, UIPageRoot.Instance.root)!;
        // Depth runs along the root's forward axis: cracks at 100, speed lines at 200, rain at
        // 300.
        overlay.Transform.LocalPosition = Vector3.Forward * depth;
        // The picture lies flat in its own X and Z, which is why size scales those two; the pitch
        // of 90 stands it up across the forward axis.
        overlay.Transform.LocalEuler = new Vector3(90, yaw, 0);
        overlay.Transform.LocalScale = new Vector3(size, 1, size);
        return overlay;
    }
}
