namespace Brimlane.Content;

/// <summary>The scene "Main": the turntable, the camera that circles it, and the light.</summary>
public static class GarageScene
{
    /// <summary>The camera starts ahead of the bike and to its right.</summary>
    internal const float HomeYaw = 243;

    const float Distance = 4.15f;
    const float FieldOfView = 38;

    // Metres above the orbit: the wall boards then clear the top bar however far the orbit has turned.
    const float EyeRaise = 0.15f;

    // Any narrower, and the side view would cut off the longest bike.
    const float LeastAspect = 1.55f;

    static readonly Vector3 HomeAngles = new(7, HomeYaw, 0);
    static readonly Vector3 Focus = new(0, 0.4f, 0);

    public static void Register()
    {
        Scenes.Register("Main", Build);
        ResourceStore.RegisterTemplate("Terrain/cheku", Workshop.Assemble);
        ResourceStore.Register("LightmapTexture/Main-0", () => WorkshopLight.Lightmap);
        ResourceStore.RegisterTemplate("Effects/shengji", UpgradeEffect.Assemble);
    }

    static void Build()
    {
        var stand = new SceneObject("Motor");
        stand.Child("Spawn");
        stand.Child("EffectSpawn");
        Turntable.AddTo(stand);
        var target = stand.Child("Target", Focus).Transform;

        var rig = new SceneObject("GarageCamera");
        rig.Transform.Euler = HomeAngles;
        rig.Transform.Position = Focus - rig.Transform.Forward * Distance;
        rig.Add(new OrbitCamera { Target = target, Distance = Distance, MinPitch = 1, MaxPitch = 30, DriftSpeed = 4 });
        rig.Child("Main Camera", new(0, EyeRaise, 0))
            .Add(new Camera { FieldOfView = FieldOfView, LeastAspect = LeastAspect, Near = 0.3f, Far = 40 });

        // The key light travels with the camera, so that the side in view is always the lit one.
        rig.Child("Key Light", angles: new(36, 28, 0))
            .Add(new Light { Colour = Colour.Hex(0xFFF4E2), Intensity = 0.8f });
        Atmosphere.SkyLight = new Colour(0.7f, 0.73f, 0.8f);
        Atmosphere.GroundLight = new Colour(0.48f, 0.48f, 0.53f);
        Atmosphere.Zenith = new Colour(0.6f, 0.66f, 0.78f);
        Atmosphere.Horizon = new Colour(1, 0.97f, 0.92f);
        Atmosphere.Nadir = new Colour(0.15f, 0.16f, 0.2f);
    }
}
