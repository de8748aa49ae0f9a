/*
 * Builds the garage's model of one bike: a body mesh with its reflection, shadow, screen,
 * instruments and lamp flares. The meshes belong to the instance, and Assemble hangs them on a new
 * object tree at each call, with a new paint material. Body is public because the bike's picture
 * is drawn from the same mesh.
 */
using static Brimlane.Content.BikeModelling;

namespace Brimlane.Content;

/// <summary>A whole bike on its stand, for the garage.</summary>
sealed class ShowBike(BikeEntry entry, bool isReflected)
{
    const float ShadeGrain = 0.02f;
    const float ReflectionReach = 0.7f;

    static readonly Material Shade = new(Shader.Transparent) { IsDecal = true, Order = -2 };

    readonly Instruments instruments = new(entry.Bike.Dashboard);
    readonly Mesh shadow = Model.Lazy(m => Shadow(m, entry.Bike));
    readonly Mesh? screen = entry.Bike.Screen is { } rows ? Lazy(m => ScreenGlass(m, rows)) : null;
    /// <summary>
    /// Made by the first Assemble that needs it, then kept for later calls; it stays null when
    /// isReflected is false.
    /// </summary>
    Mesh? reflection;

    public Mesh Body { get; } = Model.Lazy(model => model.Add(Shaded(m => Whole(m, entry.Bike), default, ShadeGrain)));

    public SceneObject Assemble()
    {
        var bike = entry.Bike;
        var root = new SceneObject(entry.Id);
        var paint = Paintwork(entry);
        root.Part("paint_body", Body, paint);
        if (isReflected)
        {
            // It shares the body's paint material and has "paint" in its name, so that a
            // recolouring reaches both.
            root.Part("paint_reflection", reflection ??= Reflection.Of(Body, 0, ReflectionReach), paint);
        }

        root.Part("shadow", shadow, Shade);
        if (screen != null)
        {
            root.Part("screen", screen, Glass);
        }

        instruments.AddAtRest(root);
        root.Child("chedeng_qian", bike.HeadLamp * Millimetre)
            .Add(new LensFlare { Colour = Colour.Hex(0xCFE4FF, 0.7f), Size = 0.42f });
        root.Child("chedeng_hou", bike.TailLamp * Millimetre)
            .Add(new LensFlare { Colour = Colour.Hex(0xFF2A20, 0.7f), Size = 0.26f });
        return root;
    }

    static void Whole(MeshBuilder m, Bike bike)
    {
        bike.FrontWheel.Build(m);
        bike.RearWheel.Build(m);
        bike.Chassis(m);
        bike.Tank(m);
        bike.Nose(m);
        bike.Tail(m);
        bike.Bars.Build(m);
        bike.Dashboard.Build(m);
        // The glasses are painted here, as no rear-view picture is put on them.
        bike.Mirrors.Build(m, bike.Eye);
        m.Stand(bike.RearWheel);
        m.Mirrored(() =>
        {
            // The levers are added apart from the bars because the ridden bike needs them as
            // meshes of their own.
            using (m.Push(bike.Bars.GripPlacement))
            {
                Handlebar.Lever(m);
            }
        });
        if (bike.Screen is { } rows)
        {
            ScreenTrim(m, rows);
        }
    }

    // A wide soft patch under the body, and a dense one where each tyre meets the floor.
    static void Shadow(MeshBuilder m, Bike bike)
    {
        // Unlike the body's recipe, this one works in metres; only z comes in millimetres, as the
        // wheels give it. Each patch has its own builder, since Rewrite would otherwise flatten
        // the patches before it.
        void Patch(float z, float halfWidth, float halfLength, float density)
        {
            // A cone, pressed flat: its height becomes the shadow's density.
            var patch = new MeshBuilder();
            // Heights 1, 0.8, 0.6, 0.4, 0.2 and 0 from centre to edge become about 1, 1, 0.88,
            // 0.53, 0.17 and 0 of the density.
            patch.Lathe(default(Finish), [.. Enumerable.Range(0, 6).Select(i => new Vector2(i / 5f, 1 - i / 5f))], 24);
            patch.Rewrite(v => v with
            {
                Position = new(v.Position.X * halfWidth, 0.003f, v.Position.Z * halfLength + z * Millimetre),
                Finish = new(Colour.Black.WithAlpha(density * Maths.SmoothStep(0, 1, v.Position.Y * 1.3f))),
            });
            m.Add(patch);
        }

        float front = bike.FrontWheel.Z, rear = bike.RearWheel.Z;
        // Wheels at 700 and -700 give a half length of 0.7 + 0.62 = 1.32 m, so the patch reaches
        // 0.62 m past each axle.
        Patch((front + rear) / 2, 0.55f, (front - rear) * Millimetre / 2 + 0.62f, 0.66f);
        Patch(front, 0.13f, 0.3f, 0.8f);
        Patch(rear, 0.18f, 0.32f, 0.8f);
    }
}
