/*
 * Turns the mission's weather and period into a Daylight on waking and spreads it over the sun,
 * the atmosphere, the scenery materials and the rain sky. The chosen look stays in the static
 * Light, which SkyDome reads when it builds its dome.
 */
namespace Brimlane.Content;

/// <summary>The sun of the race scene. It dresses the scene for the stage's time of day and weather.</summary>
public sealed class Outdoors : Behaviour
{
    const float HazeStart = 15;

    /// <summary>The daylight that was last shown.</summary>
    public static Daylight Light { get; private set; } = Daylight.Noon;

    public void Show(Daylight light)
    {
        Light = light;
        Get<Light>()!.Colour = light.Sun;
        Transform.Euler = new Vector3(light.SunAngles, 0);
        (Atmosphere.SkyLight, Atmosphere.GroundLight) = (light.SkyLight, light.GroundLight);
        (Atmosphere.Zenith, Atmosphere.Horizon) = (light.Zenith, light.Horizon);
        Atmosphere.Nadir = light.GroundLight.Shaded(0.4f);
        (Atmosphere.HazeColour, Atmosphere.HazeStart, Atmosphere.HazeEnd) = (light.Horizon, HazeStart, light.HazeEnd);
        Atmosphere.Night = light.Lamps;
        SceneryMaterials.Dress(light);
        // Overcast is created with the Rain picture, so a wet night has to swap in its own, and a
        // later wet day swaps the first one back.
        if (light.IsWet)
        {
            SkyDome.Overcast.MainTexture = light.Sky;
        }
    }

    protected override void OnWake() => Show(OfStage());

    /// <summary>
    /// The first matching arm wins: a rainy morning is caught by the second and gets Rain.
    /// </summary>
    static Daylight OfStage() => (
        MissionParse.Singleton.GetCurrentMissionWeather().weather,
        MissionParse.Singleton.GetCurrentMissionDayTime().period) switch
    {
        (Weather.Rain, Period.Night) => Daylight.RainyNight,
        (Weather.Rain, _) => Daylight.Rain,
        (_, Period.Morning) => Daylight.Morning,
        (_, Period.Night) => Daylight.Night,
        _ => Daylight.Noon,
    };
}
