/// <summary>Sets up the race's sky, fog, rain and screen overlays from the stage's weather and time of day.</summary>
public class TimeOfDayControllor : TUSingleton<TimeOfDayControllor>
{
    const float RainFogEnd = 6500;

    SceneObject? sky;
    Renderer? skyRenderer;
    Material? skyMat;
    /// <summary>
    /// Stays null on a low-end device, and before CreateSky, so the calls through it then do
    /// nothing.
    /// </summary>
    ScreenOverlays? overlays;

    /// <summary>The rain's strength; 0 in sunshine.</summary>
    float fade;

    /// <summary>The bike's speed as a share of its top speed.</summary>
    float speedScale;
    bool isNitrogen;
    SoundSource rainAudio = null!;
    SoundSource thunderAudio = null!;

    static MissionParse.weatherData StageWeather => MissionParse.Singleton.GetCurrentMissionWeather();

    static Period StagePeriod => MissionParse.Singleton.GetCurrentMissionDayTime().period;

    /// <summary>
    /// Needs OnWake to have run, as it plays through the two sound sources added there.
    /// </summary>
    public void CreateSky()
    {
        // The dome comes first, since the rain branch below replaces the material on the renderer
        // found here.
        CreateDome();
        // Cleared first, so that a dry stage does not keep the strength of an earlier rainy one.
        fade = 0;
        if (StageWeather.weather == Weather.Rain)
        {
            fade = StageWeather.intensity;
            // This replaces the material that CreateDome gave the hour's picture, so in rain the
            // sky looks the same at every time of day.
            skyRenderer!.Material = skyMat = ResourcesManager.Singleton.LoadImmediate<Material>("Materials/skyfog");
            Atmosphere.FogEnd = RainFogEnd;
        }

        if (!AndroidManager.Instance.IsLowPhone())
        {
            // The same strength goes to the rain shader and to both sounds; in dry weather all
            // three get 0.
            overlays = new ScreenOverlays(fade);
            AudioManager.Singleton.PlaySound(rainAudio, "fx_rain", true, fade, 1);
            AudioManager.Singleton.PlaySound(thunderAudio, "fx_thunder", true, fade, 1);
        }

        Atmosphere.FogColour = GetLightColor();
    }

    /// <summary>
    /// The switch binds tighter than the product, so it yields a grey factor for white. Rain is
    /// matched first: a rainy night gives 0.7, not 0.35. It reads the stage and no field, so it
    /// also works before CreateSky.
    /// </summary>
    public Colour GetLightColor() => Colour.White * (StageWeather.weather, StagePeriod) switch
    {
        (Weather.Rain, _) => 0.7f,
        (_, Period.Morning) => 0.9f,
        (_, Period.Night) => 0.35f,
        _ => 1,
    };

    public bool IsNight() => StagePeriod == Period.Night;

    /// <summary>
    /// Only stores the values; the next Update draws them, and none does while the race is stopped.
    /// </summary>
    public void SpeedLine(bool state, float scale) => (isNitrogen, speedScale) = (state, scale);

    public void CameraBroken(bool isVisiable) => overlays?.ShowCracks(isVisiable);

    public void CameraRain(bool visiable) => overlays?.ShowRain(visiable);

    public void Stop() => overlays?.Hide();

    protected override void OnWake()
    {
        base.OnWake();
        rainAudio = Object.Add<SoundSource>();
        thunderAudio = Object.Add<SoundSource>();
    }

    protected override void Update()
    {
        if (GameControllor.Singleton.gameState == GameState.Stop)
        {
            return;
        }

        overlays?.ShowSpeed(isNitrogen, speedScale);

        // On every device: a dome left behind would soon be out of sight.
        if (sky is not null && MotorManager.Singleton.Bike is { } bike)
        {
            sky.Transform.Position = bike.Transform.Position;
        }
    }

    /// <summary>
    /// The overlays hang under the UI root, not under this object, so they must be taken off
    /// explicitly.
    /// </summary>
    protected override void OnDisable() => overlays?.Detach();

    void CreateDome()
    {
        sky = ObjectPoolProvider.Instance.CreateEx("Map/Sky")!;
        // Update drags the dome along with the bike, so one reused from the pool may still stand
        // elsewhere.
        sky.Transform.Position = Point3.Origin;
        sky.Transform.Rotation = Quaternion.Identity;
        sky.Transform.LocalScale = Vector3.One;
        skyRenderer = sky.Find("skybox01")!.Get<Renderer>()!;
        skyMat = skyRenderer.Material!;
        skyMat.MainTexture = ResourcesManager.Singleton.LoadImmediate<Texture>(StagePeriod switch
        {
            Period.Morning => "Texture/sky_morning",
            Period.Night => "Texture/sky_night",
            _ => "Texture/sky_noon",
        });
    }
}
