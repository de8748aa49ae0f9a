// Turn lamps, night lamps, the police light bar, and the tint of the hour.
public partial class Car
{
    const float NightCheckSeconds = 1.1f;
    const float WarningSeconds = 0.5f;

    /// <summary>
    /// Each lamp is null when the model lacks that part, hence the null checks wherever one is
    /// switched.
    /// </summary>
    SceneObject? leftLamp;
    SceneObject? rightLamp;
    SceneObject? nightLamps;
    SceneObject? redLight;
    SceneObject? blueLight;
    bool isWarningLightOn;
    List<Material> mats = [];

    void FindLamps()
    {
        leftLamp = TurnLamp("Light_Back/light_left");
        rightLamp = TurnLamp("Light_Back/light_right");
        nightLamps = Object.Find("Indicator");
        redLight = Object.Find("warningLight/light_red");
        blueLight = Object.Find("warningLight/light_blue");
    }

    /// <summary>
    /// CarLight does the blinking while the lamp object is active, so switching the object on or
    /// off is all that Indicate has to do.
    /// </summary>
    SceneObject? TurnLamp(string path) =>
        Object.Find(path) is { } lamp ? MonoUtility.AddComponent<CarLight>(lamp).Object : null;

    /// <summary>
    /// Runs at each enabling, and OnDisable cancels the repeating calls, so a car that is used
    /// again does not gather a second set of them.
    /// </summary>
    void StartLamps()
    {
        if (AndroidManager.Instance.IsLowPhone())
        {
            return;
        }

        CallRepeating(ShowNightLamps, 0, NightCheckSeconds);
        if (isPoliceCar)
        {
            CallRepeating(FlashWarningLights, 0, WarningSeconds);
        }
    }

    /// <summary>Lights the lamp of one side (+1 right, -1 left), or of neither.</summary>
    void Indicate(int side)
    {
        // With side 0 both comparisons are false, which puts out both lamps.
        leftLamp?.SetActive(side < 0);
        rightLamp?.SetActive(side > 0);
    }

    void ShowNightLamps() => nightLamps?.SetActive(TimeOfDayControllor.Singleton.IsNight());

    /// <summary>
    /// One colour is lit while the other is dark. They swap every 0.5 seconds, so a full cycle
    /// takes one second.
    /// </summary>
    void FlashWarningLights()
    {
        redLight?.SetActive(isWarningLightOn);
        blueLight?.SetActive(!isWarningLightOn);
        isWarningLightOn = !isWarningLightOn;
    }

    /// <summary>
    /// Called once, from OnFirstFrame, so the car keeps the light colour of that moment. Distinct
    /// keeps a material shared by several meshes from being set repeatedly.
    /// </summary>
    void Tint()
    {
        if (AndroidManager.Instance.IsLowPhone() || Object.Find("Body") is not { } body)
        {
            return;
        }

        var light = TimeOfDayControllor.Singleton.GetLightColor();
        mats = [.. body.GetAllInChildren<MeshRenderer>().Select(MonoUtility.GetMaterial).OfType<Material>().Distinct()];
        mats.ForEach(material => material.Colour = light);
    }
}
