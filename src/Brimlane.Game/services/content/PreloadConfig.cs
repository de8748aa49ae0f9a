/// <summary>Resource paths that the garage and the race share. A head is completed by an id or a number.</summary>
public static class PreloadConfig
{
    /// <summary>
    /// Paths carry no file extension.
    /// </summary>
    public const string chekuPath = "Terrain/cheku";
    public const string mainSceneLightmapTexPath = "LightmapTexture/Main-0";
    /// <summary>
    /// Ends in a dash because a number follows, as in LightmapTexture/Playing-2; the garage's path
    /// above is already complete.
    /// </summary>
    public const string playSceneLightmapTexPath = "LightmapTexture/Playing-";
    public const string nitrogenTexPath = "Texture/speed";
    public const string nitrogenTex1Path = "Texture/speed1";
    /// <summary>
    /// The heads hold no separator, so whatever is added joins the name directly: "Motor" and 3
    /// give "Motor3".
    /// </summary>
    public const string motoHeadPath = "Motor";
    public const string motoShowHeadPath = "MotorShow";
    public const string mapHeadPath = "Map";
    public const string carHeadPath = "Car";
    public const string skyPath = "Map/Sky";
    public const string skydomePath = "Map/Sky Dome";
    public const string effect_cameraBroken = "Effects/CameraBroken";
    public const string effect_spark = "Effects/Spark";
    public const string effect_cameraRain = "Effects/CameraRain";
    public const string effect_cameraNitrogen = "Effects/CameraNitrogen";
    public const string moto_upgrade = "Effects/shengji";
    /// <summary>
    /// Also a head, though it stands among complete effect paths.
    /// </summary>
    public const string effect_cameraBrokenTexHeadPath = "Texture/posui";
}
