/*
 * Registers a named scene for each demo. Register first puts the rain shaders, textures and a JSON
 * asset in their stores, because some builders rely on them, and then passes each name and build
 * action of the table to Scenes. A build action either goes through Avenue, which lays out props
 * and yard before the thing on show is added, or calls a method that chooses its own eye, ground
 * or props.
 */
namespace Brimlane.Content;

/// <summary>A small scene for each demo behaviour and effect. Only "--scene NAME" opens them.</summary>
public static class DemoScenes
{
    const string SeeTheLog = "Start with --verbose to read what it logs";

    const string PropsJson = """
        [
          { "UID": 1, "PropID": 101, "Name": "Leather gloves", "Power": 2, "NumCurrency": 150, "Own": true },
          { "UID": 2, "PropID": 102, "Name": "Padded jacket", "Resistance": 5, "NumCurrency": 400, "Own": false }
        ]
        """;

    /// <summary>
    /// The one table behind both Names and Register, so a new entry here appears in both, in this
    /// order.
    /// </summary>
    static readonly (string Name, Action Build)[] All =
    [
        ("test", () => Avenue<Test>("Time stops after a second; keypad Enter starts it again").Object.Add(Fountain())),
        ("TestBase", () => Avenue<TestBase>(SeeTheLog).Func2()),
        ("GenericTest", () => Avenue<GenericTest>(SeeTheLog)),
        ("JsonTest", () => Avenue<JsonTest>(SeeTheLog)),
        ("RvSqliteTest", () => Avenue<RvSqliteTest>("A place to try out database calls")),
        ("ShowFPS", () => Avenue<ShowFPS>("The frame rate")),
        ("MotorTest", WheelDemo.Build),
        ("InitDemo_1", Scatter),
        ("InitDemo_2", Grid),
        ("LightMapTest", RoadPiece),
        ("RainEffect", () => Avenue("Rain over the picture").Object.Add<RainEffect>()),
        ("WaterDropAndRainEffect", WaterDrops),
        ("RainHeavy", Downpour),
    ];

    public static IEnumerable<string> Names => All.Select(scene => scene.Name);

    public static void Register()
    {
        RainContent.Register();
        ResourceStore.Register("Jsons/Props", () => new TextAsset(PropsJson));
        foreach (var (name, build) in All)
        {
            Scenes.Register(name, build);
        }
    }

    /// <summary>
    /// Returns the camera, so that a caller can add a camera effect to the camera's own object.
    /// </summary>
    static Camera Avenue(string caption)
    {
        DemoYard.AddProps();
        return DemoYard.Build(caption);
    }

    /// <summary>
    /// The yard and its camera exist before the behaviour is added. The behaviour gets an object of
    /// its own, named after its type.
    /// </summary>
    static T Avenue<T>(string caption) where T : Behaviour, new()
    {
        Avenue(caption);
        return new SceneObject(typeof(T).Name).Add<T>();
    }

    /// <summary>Something that moves, to see time stand still by.</summary>
    static ParticleEmitter Fountain() => new()
    {
        Rate = 120,
        Style = new ParticleStyle
        {
            Velocity = new(0, 6, 0),
            Spread = new(1, 1, 1),
            Acceleration = new(0, -7, 0),
            Lifetime = (1.4f, 1.8f),
            Size = (0.15f, 0.3f),
            StartColour = Colour.Hex(0xFFC21A),
        },
    };

    static void Scatter()
    {
        const float GiantScale = 12;
        DemoYard.Build("Props scattered at random", eye: new(500, 60, 0), pitch: 14);
        new SceneObject("Scatter")
            .Add(new InitDemo_1 { templates = [Giant(DemoYard.Cone), Giant(DemoYard.Bollard)], count = 150 });

        // Both scattered props get the layer that InitDemo_1 names for them. The mesh sits on the
        // prop's root object, so setting the layer and scale there is enough.
        static Template Giant(Func<SceneObject> recipe) => new(() =>
        {
            var prop = recipe();
            prop.Layer = InitDemo_1.ScatterLayer;
            prop.Transform.LocalScale = new Vector3(GiantScale);
            return prop;
        });
    }

    static void Grid()
    {
        DemoYard.Build("Props on a grid", eye: new(7, 6, -8), pitch: 24);
        new SceneObject("Grid")
            .Add(new InitDemo_2 { template = new Template(DemoYard.Cone), gridSize = 8, margin = 2 });
    }

    static void RoadPiece()
    {
        // With the ground at -30 and the eye at 4, the eye is 34 above the ground and the road
        // piece is not lost in the paving.
        DemoYard.Build("A road piece comes after a second", eye: new(0, 4, 2), groundY: -30);
        new SceneObject("LightMapTest").Add<LightMapTest>();
    }

    /// <summary>
    /// The streak picture is handed over directly here, while RainEffect is added bare and has the
    /// same picture registered under its TexturePath.
    /// </summary>
    static void WaterDrops() => Avenue("Rain, and drops on the lens").Object
        .Add(new WaterDropAndRainEffect { RainTex = RainContent.Streaks, SampleDist = 0.1f });

    static void Downpour()
    {
        var camera = Avenue("Rain as particles");
        // Must come after Avenue, since the yard sets both colours itself. They have to match, or
        // distant ground would fade to a different colour from the one behind it.
        camera.Background = Atmosphere.HazeColour = Colour.Hex(0x566273);
        camera.CallLater(Play, delay: 0);

        // At z 7 the effect lies 13 units ahead of the eye, which the yard puts at z -6 by
        // default.
        static void Play() => GameEffectManager.Singleton.PlayWorldEffectManual(
            EffectType.RainHeavy, new Point3(0, 0, 7), isLoop: true, parent: null);
    }
}
