/*
 * Gathers the lights, air and clock into named vectors that shader programs read as uniforms.
 * LookThrough sets up a view with its lights; LookFlat changes only the projection and turns spot
 * and air off. Both raise Version, by which a program knows to send the values again.
 */
namespace Brimlane.Desktop;

/// <summary>The uniforms that hold for a whole view: its projection, its lights and its air.</summary>
sealed class SceneValues
{
    /// <summary>The intensity at which a spot light shows a surface in its full colour.</summary>
    const float FullSpotIntensity = 4;

    readonly Dictionary<string, Vector4> values = [];

    /// <summary>
    /// Fills in the names at once, since a program asks Holds when it is built, perhaps before any
    /// view is set.
    /// </summary>
    public SceneValues() => SetLights(default);

    /// <summary>Changes whenever the values do.</summary>
    public int Version { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public bool HasSpot { get; private set; }

    public bool HasAir { get; private set; }

    public Vector4 this[string name] => values[name];

    public bool Holds(string name) => values.ContainsKey(name);

    public void LookThrough(View view)
    {
        // Must come first: it clears both flags, which are then set for this view, and raises
        // Version, which SetLights does not do itself.
        LookFlat(view.ViewProjection);
        HasAir = !view.Camera.IsOrthographic;
        // An orthographic view gets neither air nor spot.
        HasSpot = HasAir && Light.Current(LightKind.Spot) != null;
        SetLights(view.Eye);
    }

    public void LookFlat(Matrix4x4 projection)
    {
        (ViewProjection, HasAir, HasSpot) = (projection, false, false);
        Version++;
    }

    static Vector4 ColourOf(Light? light) => light == null ? default : light.Colour.ToVector() * light.Intensity;

    /// <summary>
    /// Must write the same names on every call, as programs sort their uniforms by them only once.
    /// </summary>
    void SetLights(Point3 eye)
    {
        var sun = Light.Current(LightKind.Sun);
        // Points towards the sun, against its light; without a sun it points up, and the colour is
        // zero.
        values["uSunDirection"] = new Vector4(-sun?.Transform.Forward ?? Vector3.Up, 0);
        values["uSunColour"] = ColourOf(sun);
        values["uSkyLight"] = Atmosphere.SkyLight.ToVector();
        values["uGroundLight"] = Atmosphere.GroundLight.ToVector();
        values["uZenith"] = Atmosphere.Zenith.ToVector();
        values["uHorizon"] = Atmosphere.Horizon.ToVector();
        values["uNadir"] = Atmosphere.Nadir.ToVector();

        var spot = Light.Current(LightKind.Spot);
        // An intensity of 4 gives the light's plain colour, 8 twice that.
        values["uSpotColour"] = ColourOf(spot) / FullSpotIntensity;
        values["uSpotPosition"] = new Vector4(spot == null ? default : spot.Transform.Position - eye, 0);
        values["uSpotDirection"] = new Vector4(spot?.Transform.Forward ?? Vector3.Forward, 0);
        // An angle of 60 and a range of 20 give cos 30°, about 0.866, and 0.05, so a shader can
        // compare and multiply without trigonometry or division.
        values["uSpotShape"] =
            spot == null ? default : new Vector4(MathF.Cos(spot.SpotAngle / 2 * Maths.DegToRad), 1 / spot.Range, 0, 0);

        values["uFogColour"] = Atmosphere.FogColour.ToVector();
        values["uHazeColour"] = Atmosphere.HazeColour.ToVector();
        // Each pair is a start and one over the length: fog from 50 to 250 gives 50 and 0.005, so
        // (distance - 50) * 0.005 runs from 0 to 1.
        values["uFogRanges"] = new Vector4(
            Atmosphere.FogStart,
            1 / (Atmosphere.FogEnd - Atmosphere.FogStart),
            Atmosphere.HazeStart,
            1 / (Atmosphere.HazeEnd - Atmosphere.HazeStart));
        // Fills all four parts, so the shader may declare it as a float or a vector.
        values["uNight"] = new Vector4(Atmosphere.Night);
        values["uTime"] = new Vector4(Clock.Time);
    }
}
