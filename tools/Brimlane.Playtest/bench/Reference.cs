/*
 * Draws a fixed scene with plain Raylib calls, to show what the machine itself can do.
 * OpenBareWindow reports how long a program takes to put up one empty frame, and TimeFrames
 * reports the median time of the scene's frame. Targets multiplies both figures into limits for
 * the game, so a change to the scene here moves those limits.
 */
using System.Diagnostics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Brimlane.Playtest;

/// <summary>What the machine can do with bare Raylib calls: the yardstick for the game's figures.</summary>
static class Reference
{
    /// <summary>
    /// These first frames are drawn like the rest, but their times are dropped before the median is
    /// taken.
    /// </summary>
    const int WarmUpFrames = 30;
    const int TimedFrames = 300;
    const int SpheresAcross = 10;

    /// <summary>
    /// Raylib finds these inputs and matrices by name, as it does texture0 in the fragment shader,
    /// so a renamed one would no longer be filled in.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec2 uv;
        out vec3 normal;
        out vec3 position;
        void main()
        {
            uv = vertexTexCoord * 16.0;
            normal = mat3(matModel) * vertexNormal;
            position = (matModel * vec4(vertexPosition, 1.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Light runs from 0.4 facing away to 1.0 facing the light, whose direction has length 1. Fog
    /// grows with distance from the world's origin, just below the camera: at 150 units it is 150 /
    /// 250 = 0.6.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec2 uv;
        in vec3 normal;
        in vec3 position;
        uniform sampler2D texture0;
        out vec4 colour;
        void main()
        {
            float light = 0.4 + 0.6 * max(dot(normalize(normal), vec3(0.36, 0.8, 0.48)), 0.0);
            float fog = clamp(length(position) / 250.0, 0.0, 1.0);
            colour = vec4(mix(texture(texture0, uv).rgb * light, vec3(0.7, 0.8, 0.9), fog), 1.0);
        }
        """;

    public static void OpenBareWindow()
    {
        Open();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        // Reported after EndDrawing, so that the age includes handing the first frame to the
        // display.
        BenchCommand.ReportAge("bare");
        Raylib.CloseWindow();
    }

    /// <summary>A textured, lit, fogged ground and backdrop, and 100 spheres of 512 triangles, one by one.</summary>
    public static void TimeFrames()
    {
        Open();
        // Textures, shaders and meshes need the GL context that opening the window creates.
        var material = Chequered();
        // Two triangles, drawn twice. With 100 spheres of 512 that makes 51,204 triangles in 102
        // calls, the counts that Targets refers to.
        var plane = Raylib.GenMeshPlane(400, 400, 1, 1);
        var sphere = Raylib.GenMeshSphere(1, 16, 16);
        // The flat plane is turned upright first and then moved 150 units ahead; the other order
        // would swing it away from there.
        var backdrop = Raymath.MatrixMultiply(Raymath.MatrixRotateX(MathF.PI / 2), Raymath.MatrixTranslate(0, 0, -150));
        var camera = new Camera3D(new(0, 3, 0), new(0, 2, -12), Vector3.Up, 60, CameraProjection.Perspective);
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            Raylib.DrawMesh(plane, material, Matrix4x4.Identity);
            Raylib.DrawMesh(plane, material, backdrop);
            for (var index = 0; index < SpheresAcross * SpheresAcross; index++)
            {
                var (row, column) = Math.DivRem(index, SpheresAcross);
                // Ten columns 3 apart, centred on the view, in rows 5 apart: index 57 is row 5,
                // column 7, so x is 7.5 and z is -40.
                Raylib.DrawMesh(sphere, material, Raymath.MatrixTranslate((column - 4.5f) * 3, 1, -15 - row * 5));
            }

            Raylib.EndMode3D();
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        BenchCommand.Report("reference", BenchCommand.Percentile(times.Skip(WarmUpFrames), 50));
        Raylib.CloseWindow();
    }

    static void Open()
    {
        // Set before the window opens, as opening it would otherwise write to the console.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(1280, 720, "Reference");
    }

    static Material Chequered()
    {
        var texture = Raylib.LoadTextureFromImage(Raylib.GenImageChecked(256, 256, 32, 32, Color.Gray, Color.Beige));
        // Trilinear filtering blends between mipmap levels, so they must exist first.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
        return material;
    }
}
