/*
 * Checks what a DrawList gathers from the scene: which items are drawn, in what order, by which
 * camera and with what matrices. Put adds a triangle whose material carries the object's name,
 * Drawn builds a new list and copies out the items of one view, and Names joins their material
 * names for comparison. Cameras that draw to the window appear in Views, and those with a target
 * in Pictures. The later tests cover neighbouring parts: static batching, owned materials,
 * allocation and the picture sheet.
 */
namespace Brimlane.Tests;

public class DrawListTests
{
    /// <summary>
    /// The object's place is the right-angled corner, not the middle: the triangle reaches from
    /// there by size towards positive X and Y. The culling and bounds tests count on this.
    /// </summary>
    static Mesh Triangle(float size = 1) => new(
        [Corner(0, 0), Corner(0, size), Corner(size, 0)], [0, 1, 2]);

    static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, new(x, y), Colour.White);

    /// <summary>
    /// Makes a new material on each call and names it after the object, since a draw item is
    /// recognised here by its material's name.
    /// </summary>
    static MeshRenderer Put(string name, Point3 place, Shader? shader = null, int layer = 0, Mesh? mesh = null)
    {
        var thing = new SceneObject(name) { Layer = layer };
        thing.Transform.Position = place;
        var material = new Material(shader ?? Shader.Lit) { Name = name };
        return thing.Add(new MeshRenderer { Mesh = mesh ?? Triangle(), Material = material });
    }

    /// <summary>
    /// Unless a test moves it, the camera stands at the origin and looks along positive Z, so an
    /// object's Z is also its depth.
    /// </summary>
    static Camera AddCamera() => new SceneObject("Camera").Add<Camera>();

    static DrawItem[] Drawn(int view = 0)
    {
        var list = new DrawList();
        list.Build();
        var seen = list.Views[view];
        return [.. Enumerable.Range(0, seen.Count).Select(index => seen[index])];
    }

    static string Names(int view = 0) => string.Join(' ', Drawn(view).Select(item => item.Material.Name));

    [FreshFact]
    public void SolidsGoNearToFarThenTheSkyThenSeeThroughThingsFarToNear()
    {
        AddCamera();
        Put("nearGlass", new(0, 0, 3), Shader.Glass);
        Put("sky", new(0, 0, 5000), Shader.Sky);
        Put("far", new(0, 0, 90));
        Put("farGlow", new(0, 0, 40), Shader.Additive);
        Put("near", new(0, 0, 5));
        // An Order of -1 puts it before the other see-through things, although by distance (4) it
        // would come between farGlow (40) and nearGlass (3).
        Put("shadow", new(0, 0, 4), Shader.Transparent).Material!.Order = -1;

        // The sky is listed although it lies at 5000, a depth at which ordinary things are
        // dropped.
        Assert.Equal("near far sky shadow farGlow nearGlass", Names());
    }

    [FreshFact]
    public void WhatCannotBeSeenIsLeftOut()
    {
        var camera = AddCamera();
        // Limits layer 0 to 250, which keeps 240 and drops 260. Layer 16 has no such limit here,
        // so 900 stays, and 1100 goes because of the far plane.
        camera.LayerDistances[0] = 250;
        Put("seen", new(0, 0, 240));
        Put("behind", new(0, 0, -5));
        Put("aside", new(50, 0, 5));
        // Its corner lies far outside the view, but the triangle runs from x = -60 to 40 and
        // crosses it, so culling has to go by bounds and not by position.
        Put("reachingIn", new(-60, 0, 5), mesh: Triangle(100));
        Put("tooFar", new(0, 0, 260));
        Put("backdrop", new(0, 0, 900), layer: 16);
        Put("beyondFarPlane", new(0, 0, 1100), layer: 16);
        Put("overlay", new(0, 0, 5), layer: Layers.UI3DEffect);
        Put("hidden", new(0, 0, 5)).Object.SetActive(false);
        Put("disabled", new(0, 0, 5)).Enabled = false;
        Put("lamp", new(0, 0, 5), Shader.Additive).Material!.IsNightOnly = true;
        Put("faded", new(0, 0, 5), Shader.Transparent).Material!.Colour = Colour.Clear;

        Assert.Equal("reachingIn seen backdrop", Names());
        Atmosphere.Night = 1;
        // With night on, the lamp comes after the solids because its shader is additive.
        Assert.EndsWith("lamp", Names());
    }

    [FreshFact]
    public void TheInterfaceCameraDrawsLastAndOnlyItsLayers()
    {
        // Added before the main camera, so that neither Camera.Main nor the order of views can be
        // right merely by order of creation. The negative Near lets it see the overlay at z = -5,
        // behind its own place.
        var flat = new SceneObject("UI").Add(new Camera { IsOrthographic = true, Near = -10, Far = 10 });
        flat.CullingMask = Layers.Mask(Layers.UI, Layers.UI3DEffect);
        var main = AddCamera();
        Put("road", new(0, 0, 5));
        Put("overlay", new(0, 0, -5), Shader.Transparent, Layers.UI3DEffect);

        Assert.Same(main, Camera.Main);
        Assert.Equal(("road", "overlay"), (Names(0), Names(1)));
    }

    [FreshFact]
    public void ACameraWithAPictureDrawsIntoItBeforeTheWindowAndByItsShape()
    {
        var main = AddCamera();
        // At a distance of 20, a 20-degree view is 3.53 high from its middle to its edge. The
        // picture's shape makes that 10.6 to the side; a 1280 by 720 window would make it 6.3 and
        // miss the triangle spanning x from -8 to -7.
        var rear = new SceneObject("Rear").Add(new Camera { Target = new RenderTexture(300, 100), FieldOfView = 20 });
        rear.Transform.Euler = new Vector3(0, 180, 0);
        Put("ahead", new(0, 0, 20));
        Put("behind", new(0, 0, -20));
        Put("behindAside", new(-8, 0, -20));

        var list = new DrawList();
        list.Build();

        Assert.Same(main, Camera.Main);
        Assert.Equal([main], list.Views.ToArray().Select(view => view.Camera));
        var picture = Assert.Single(list.Pictures.ToArray());
        Assert.Same(rear, picture.Camera);
        Assert.Equal("behind behindAside", string.Join(' ', Enumerable.Range(0, picture.Count)
            .Select(index => picture[index].Material.Name)));

        // A window's shape would leave the thing aside out; the picture's, three times as wide as tall, takes it in.
        var aside = rear.WorldToScreen(new Point3(-8, 0, -20));
        // The camera is turned round, so negative X appears on its right: 150 + 150 * 8 / 10.6 is
        // about 263.
        Assert.InRange(aside.X, 150, 300);
    }

    [FreshFact]
    public void BillboardsInAPictureFaceItsOwnCameraNotTheWindows()
    {
        var main = AddCamera();
        // The two cameras face each other with the lamp midway, so their right-hand directions are
        // opposite and one set of billboard corners cannot serve both.
        var rear = new SceneObject("Rear").Add(new Camera { Target = new RenderTexture(300, 100) });
        (rear.Transform.Position, rear.Transform.Euler) = (new Point3(0, 0, 30), new Vector3(0, 180, 0));
        var lamp = new SceneObject("Lamp");
        lamp.Transform.Position = new Point3(0, 0, 15);
        lamp.Add<LensFlare>();
        lamp.Add(new ParticleEmitter { Rate = 30, Material = new Material(Shader.Additive) { Name = "spray" } });
        // Gives the emitter time to release particles; without any there would be no spray to
        // find.
        Frames.Run(10);

        var list = new DrawList();
        list.Build();

        foreach (var view in new[] { list.Pictures[0], list.Views[0] })
        {
            var camera = view.Camera.Transform;
            var items = Enumerable.Range(0, view.Count).Select(index => view[index]).ToArray();
            var spray = Assert.Single(items, item => item.Material.Name == "spray").Mesh.Vertices;
            // The first edge of a particle's quad has to run along the camera's right; 0.99 allows
            // about 8 degrees.
            Assert.True(Vector3.Dot(Vector3.Normalize(spray[1].Position - spray[0].Position), camera.Right) > 0.99f);

            // A glare lies between the eye and its lamp, in the eye's own space.
            var glare = Assert.Single(
                items, item => item.Material.Shader == Shader.Additive && item.Material.Name != "spray");
            // Corners 0 and 2 are opposite each other, so their mean is the middle of the quad.
            var centre = (glare.Mesh.Vertices[0].Position + glare.Mesh.Vertices[2].Position) / 2;
            Assert.True(Vector3.Distance(centre, lamp.Transform.Position - camera.Position) < 1, $"{centre}");
        }

        Assert.Same(main, list.Views[0].Camera);
    }

    [FreshFact]
    public void ACockpitKeepsItsPlaceFarFromTheOrigin()
    {
        AddCamera().Transform.Position = new Point3(0, 0, 50_000.0004);
        Put("dial", new(0, 0, 50_000.5006));

        // Near 50,000 a float steps by about 0.004, so the camera's position must be subtracted
        // before narrowing to float: 50,000.5006 - 50,000.0004 = 0.5002.
        Assert.Equal(0.5002f, Drawn()[0].Matrix.Translation.Z, 1e-6f);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithTheProjection(bool isOrthographic)
    {
        var camera = AddCamera();
        camera.IsOrthographic = isOrthographic;
        camera.Transform.Position = new Point3(3, 2, 1);
        camera.Transform.Euler = new Vector3(20, 70, 0);
        var point = camera.Transform.ToWorld(new Vector3(0.8f, 0.3f, 4));

        var pixel = camera.WorldToScreen(point);
        // ViewProjection takes an offset from the camera, not a world position, so the camera's
        // place is subtracted first.
        var clip = Vector4.Transform(point - camera.Transform.Position, camera.ViewProjection);
        var ray = camera.ScreenToRay(new Vector2(pixel.X, pixel.Y));

        Assert.True(pixel is { X: > 640, Y: > 360 }, "Right and up stay right and up.");
        // Clip coordinates run from -1 to 1; adding 1 and multiplying by half the window, 640 or
        // 360, gives pixels counted from the lower left.
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) * 640, 0.01f);
        Assert.Equal(pixel.Y, (clip.Y / clip.W + 1) * 360, 0.01f);
        Assert.InRange((camera.ScreenToWorld(pixel) - point).Length(), 0, 1e-4f);
        // The cross product vanishes when the point lies on the ray, wherever the ray starts.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-4f);
    }

    [FreshFact]
    public void StillPartsMergeOnceAndStayWhereTheyWere()
    {
        AddCamera();
        var root = new SceneObject("Garage");
        root.Transform.Position = new Point3(0, 0, 10);
        var shared = new Material(Shader.Lit);
        foreach (var (x, isStatic) in new[] { (-3, true), (2, true), (0, false) })
        {
            // Put gives each part a material of its own, so it is replaced by the shared one. The
            // part is placed in the world before it gets its parent, and has to stay at z = 12.
            var part = Put("part", new(x, 0, 12));
            (part.Material, part.Object.IsStatic) = (shared, isStatic);
            part.Transform.SetParent(root.Transform);
        }

        StaticBatching.Combine(root);
        // The second call must change nothing: still one merged mesh of two triangles and the
        // loose part with one.
        StaticBatching.Combine(root);

        Assert.Equal([1, 2], Drawn().Select(item => item.Mesh.TriangleCount).Order());
        var merged = Drawn().Single(item => item.Mesh.TriangleCount == 2);
        var bounds = merged.Mesh.Bounds.Transformed(merged.Matrix);
        // The static corners are at x = -3 and 2, and each triangle is 1 wide, so the merged
        // bounds end at 3. The camera is at the origin, so the item's matrix gives world
        // coordinates.
        Assert.Equal((new Vector3(-3, 0, 12), new Vector3(3, 1, 12)), (bounds.Min, bounds.Max));
    }

    [FreshFact]
    public void AnOwnMaterialIsCopiedOnce()
    {
        var renderer = Put("sky", default);
        var shared = renderer.Material!;

        // The first read of OwnMaterial makes the copy and puts it in the renderer's Material;
        // later reads return that same copy.
        renderer.OwnMaterial!.Colour = Colour.Red;

        Assert.Equal((Colour.White, Colour.Red), (shared.Colour, renderer.OwnMaterial.Colour));
        Assert.Same(renderer.Material, renderer.OwnMaterial);
    }

    [FreshFact]
    public void NothingIsComputedWithoutAWindowAndASteadyFrameAllocatesNothing()
    {
        AddCamera();
        var builds = 0;
        Put("lazy", new(0, 0, 5), mesh: new Mesh(() =>
        {
            builds++;
            return (new Vertex[3], [0, 1, 2]);
        }));
        var effects = Put("effects", new(0, 0, 8)).Object;
        effects.Add(new ParticleEmitter { Rate = 30 });
        effects.Add(new Text3D { Text = "8/8" });
        effects.Add<LensFlare>();
        Frames.Run(10);
        // Ten frames have run, but no draw list was built, so the recipe has not been called.
        Assert.Equal(0, builds);

        // The delegate is made once, outside the measured loop, because making it per frame would
        // itself allocate.
        var draw = new DrawList().Build;
        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                FrameLoop.Step(Frames.Length, draw);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up that is not measured: buffers can grow and one-time work, such as building the
        // lazy mesh, is done before the count begins.
        Allocated(200);
        Assert.Equal((0, 1), (Allocated(100), builds));
    }

    [FreshFact]
    public void PicturesOnASheetNeverOverlapAndArePaintedOnlyForAWindow()
    {
        // Widths run from 40 to 439 and heights from 5 to 304, and no two widths are equal. The
        // painter fails the test if it is called, and there is no window here.
        var pictures = Enumerable.Range(1, 150)
            .Select(n => PictureSheet.Get("sprite", 40 + n * 37 % 400, 5 + n * 53 % 300, (_, _, _, _) => Assert.Fail()))
            .ToList();

        Assert.Contains(pictures, picture => picture.Texture != pictures[0].Texture);
        Assert.All(pictures, picture => Assert.True(picture.Uv is { Left: > 0, Top: > 0, Right: < 1, Bottom: < 1 }));
        // The single overlap allowed is the picture with itself. Comparison is limited to one
        // texture, as the same coordinates on another sheet are another place.
        Assert.All(pictures, picture => Assert.Single(
            pictures, other => other.Texture == picture.Texture && Overlap(other.Uv, picture.Uv)));

        // Strict comparisons let pictures share an edge without counting as overlapping.
        static bool Overlap(Rect a, Rect b) =>
            a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
    }
}
