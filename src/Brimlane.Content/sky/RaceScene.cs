namespace Brimlane.Content;

/// <summary>
/// The scene "Playing", which holds only the rider's eye and the sun, and all that a race puts in it.
/// </summary>
public static class RaceScene
{
    // Looking a little down puts the horizon above the middle and the dashboard in view.
    const float EyePitch = 5;
    const float EyeHeight = 1.3f;

    public static void Register()
    {
        Scenes.Register("Playing", Build);
        SkyDome.Register();
        RoadPieces.Register();
        CarTemplates.Register();
        Overlays.Register();
        Sparks.Register();
    }

    static void Build()
    {
        var eye = new SceneObject("Main Camera");
        eye.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        eye.Transform.LocalEuler = new Vector3(EyePitch, 0, 0);
        eye.Add(new Camera { FieldOfView = 60, Near = 0.05f, Far = 1000 });
        eye.Add(new CameraMove { Angle = EyePitch });

        var sun = new SceneObject("Sun");
        sun.Add(new Light { Kind = LightKind.Sun });
        sun.Add<Outdoors>();
    }
}
