/*
 * Builds the setting that the demo scenes stand in. Build sets the haze, then makes the ground,
 * sun and camera, and returns the camera for the caller to extend or attach elsewhere. AddProps is
 * separate, so a scene may do without the avenue. The props share static meshes and one material,
 * so a change to that material shows on all of them.
 */
namespace Brimlane.Content;

/// <summary>The plain ground, light, camera and props that the demo scenes share.</summary>
static class DemoYard
{
    static readonly Colour Air = Colour.Hex(0xB9CBDD);
    static readonly Material Plain = new(Shader.Lit);

    /// <summary>
    /// Two by two checks: the lighter grey where u and v lie in the same half. At u 0.25 and v 0.75
    /// the two tests differ, which gives the darker one.
    /// </summary>
    static readonly Material Paving = new(Shader.Lit)
    {
        MainTexture = Texture.FromFunction(
            64, 64, (u, v) => Colour.Hex(u < 0.5f == v < 0.5f ? 0x7C8692 : 0x69727E), repeats: true),
    };

    /// <summary>
    /// The picture coordinates run to 1000, so the paving repeats a thousand times each way.
    /// </summary>
    static readonly Mesh Ground = Model.Lazy(model => model.Picture(
        Finish.Matte(0xFFFFFF), Vector3.Zero, new(2000, 0, 0), new(0, 0, 2000), Vector2.Zero, new(1000, 1000)));

    static readonly Mesh ConeMesh = Model.Lazy(model =>
    {
        model.Box(Finish.Matte(0x23262D), new(0, 0.04f, 0), new(0.8f, 0.08f, 0.8f), bevel: 0.02f);
        // Each rod starts at the height and radius where the last one ended, such as 0.2 at height
        // 0.5, so change both sides of a joint together.
        model.Rod(Finish.Glossy(0xF2621A), new(0, 0.08f, 0), new(0, 0.5f, 0), 0.3f, 0.2f, sides: 20);
        model.Rod(Finish.Glossy(0xF2F4F8), new(0, 0.5f, 0), new(0, 0.75f, 0), 0.2f, 0.14f, sides: 20);
        model.Rod(Finish.Glossy(0xF2621A), new(0, 0.75f, 0), new(0, 1.1f, 0), 0.14f, 0.05f, sides: 20);
    });

    static readonly Mesh BollardMesh = Model.Lazy(model =>
    {
        model.Rod(Finish.Glossy(0x1F6FD0), Vector3.Zero, new(0, 0.7f, 0), 0.2f, sides: 20);
        model.Ellipsoid(Finish.Chrome, new(0, 0.95f, 0), new(0.32f), sides: 24);
    });

    /// <summary>Lays out the yard with a caption, and gives its camera.</summary>
    public static Camera Build(string caption, Vector3? eye = null, float pitch = 8, float yaw = 0, float groundY = 0)
    {
        // The same colour as the camera's background, so that the ground has melted into it at
        // 900, well before its edge.
        Atmosphere.HazeColour = Air;
        (Atmosphere.HazeStart, Atmosphere.HazeEnd) = (30, 900);
        var yard = new SceneObject("Yard");
        yard.Part("Ground", Ground, Paving, new(0, groundY, 0)).Add(new BoxCollider { Size = new(4000, 0, 4000) });
        yard.Child("Sun", angles: new(45, -40, 0)).Add(new Light { Intensity = 0.7f });

        var camera = new SceneObject("Camera").Add(new Camera { Background = Air });
        camera.Transform.Position = eye ?? new Vector3(0, 1.8f, -6);
        camera.Transform.Euler = new Vector3(pitch, yaw, 0);
        // A child of the camera, so the caption keeps its place in the picture when the camera
        // moves.
        camera.Object.Child("Caption", new(0, -0.48f, 1))
            .Add(new Text3D { Text = caption, Height = 0.03f, MaxWidth = 1.4f });
        return camera;
    }

    /// <summary>An avenue of props to look at.</summary>
    public static void AddProps()
    {
        // Eight rows, 4 apart, from z 0 to z 28.
        for (var row = 0; row < 8; row++)
        {
            Cone().Transform.Position = new Vector3(-2, 0, row * 4);
            Bollard().Transform.Position = new Vector3(2, 0, row * 4);
        }
    }

    public static SceneObject Cone() => Prop("Cone", ConeMesh);

    public static SceneObject Bollard() => Prop("Bollard", BollardMesh);

    static SceneObject Prop(string name, Mesh mesh)
    {
        var prop = new SceneObject(name);
        prop.Add(new MeshRenderer { Mesh = mesh, Material = Plain });
        return prop;
    }
}
