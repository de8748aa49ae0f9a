using static Brimlane.Content.BikeModelling;

namespace Brimlane.Content;

/// <summary>A bike as its rider sees it, with everything that the riding model finds by name.</summary>
sealed class RiddenBike(BikeEntry entry)
{
    const float EyeHeight = 1.3f;
    const float ColliderHeight = 1.4f;
    const float ShadeGrain = 0.01f;
    const float OwnLight = 0.26f;

    // Seen from so close above, bodywork of true width looks thin.
    const float Swell = 1.22f;

    // The camera sits this far behind its anchor. Body and front turn about the anchor, so the view holds still.
    const float AnchorAhead = 0.1f;

    // The cockpit leans about a point this far below the eye.
    const float LeanRadius = 0.5f;

    readonly Bike bike = entry.Bike;
    readonly Instruments instruments = new(entry.Bike.Dashboard);
    readonly Mesh body = Close(m => Body(m, entry.Bike), Vector3.Zero, ShadeGrain);
    readonly Mesh bars = Close(m => Bars(m, entry.Bike), entry.Bike.Bars.Head, ShadeGrain / 2);
    readonly Mesh? screen = entry.Bike.Screen is { } rows ? Lazy(m => ScreenGlass(m, rows)) : null;
    readonly Mesh mirrorGlass = Model.Lazy(m => m.Add(Build(
        g => entry.Bike.Mirrors.Glass(g, entry.Bike.Eye),
        entry.Bike.Mirrors.IsOnFairing ? Vector3.Zero : entry.Bike.Bars.Head)));
    readonly Arm left = new(entry.Bike.Bars, side: -1);
    readonly Arm right = new(entry.Bike.Bars, side: 1);

    public SceneObject Assemble()
    {
        var root = new SceneObject(entry.Id) { Layer = RaceLayers.Bike };
        root.Add(new BoxCollider
        {
            Centre = new(0, ColliderHeight / 2, 0),
            Size = new(entry.Width, ColliderHeight, entry.Length),
        });
        root.Child("Rider", new(0, EyeHeight, 0)).Add<AnimationPlayer>().Add(RiderClips.Crash);

        var paint = Paintwork(entry);
        var frame = LeaningPart(root, "Cheshen");
        root.Find("Cheshen")!.Child("CameraSpawn", new(0, EyeHeight, 0));
        frame.Part("paint_body", body, paint);
        instruments.AddRunning(frame);
        if (screen != null)
        {
            frame.Part("screen", screen, Glass).Transform.LocalScale = new Vector3(Swell, 1, 1);
        }

        var rearView = frame.Child(RearMirrors.CameraName, bike.Eye * Millimetre);
        rearView.Transform.LocalRotation = RearView.Facing;
        rearView.Add(RearView.NewCamera());

        var front = LeaningPart(root, "Chetou");
        root.Find("Chetou")!.Child("HeadLight", new(0, 1, 1.3f), new(3, 0, 0)).Add(new Light { Kind = LightKind.Spot });
        var steering = front.Part("paint_bars", bars, paint, bike.Bars.Head * Millimetre);
        left.AddTo(steering, "geboleft", paint).Add(RiderClips.Shift);
        right.AddTo(steering, "geboright", paint).Add(RiderClips.Accelerate).Add(RiderClips.Brake);
        (bike.Mirrors.IsOnFairing ? frame : steering).Part(RearMirrors.GlassName, mirrorGlass, MirrorGlass());

        root.Add(new CockpitLean(frame.Transform.Parent!, front.Transform.Parent!, steering.Transform));
        return root;
    }

    // Unlit, for what the glass shows was lit where it stands; it starts out painted.
    static Material MirrorGlass() => new(Shader.Unlit) { MainTexture = RearView.Painted, Fog = 0 };

    // Gives the object that has the recipe's axes, below the named one and its lean.
    SceneObject LeaningPart(SceneObject root, string name) => root
        .Child(name, new(0, 0, AnchorAhead))
        .Child("lean", new(0, EyeHeight - LeanRadius, 0))
        .Child("model", new Vector3(0, LeanRadius, -AnchorAhead) - bike.Eye * Millimetre);

    // The cockpit is mostly seen against the sun or at night, so it is given a little light of its own.
    static Mesh Close(Action<MeshBuilder> recipe, Vector3 origin, float grain) => Model.Lazy(m =>
    {
        m.Add(Shaded(recipe, origin, grain));
        m.Rewrite(v => v with
        {
            Finish = v.Finish with { Surface = v.Finish.Surface with { Glow = MathF.Max(v.Finish.Glow, OwnLight) } },
        });
    });

    static void Body(MeshBuilder m, Bike bike)
    {
        bike.Dashboard.Build(m);
        using (m.Scaled(Swell, 1, 1))
        {
            bike.Nose(m);
            if (bike.Screen is { } rows)
            {
                ScreenTrim(m, rows);
            }

            using var shifted = m.At(bike.TankShift);
            bike.Tank(m);
        }

        // The frame's head and the lower clamp, which keep the road from showing through the bike.
        m.Box(BikeFinishes.Soot, bike.Bars.Head + new Vector3(0, -130, 30), new(230, 120, 300), 30);
        if (bike.Mirrors.IsOnFairing)
        {
            bike.Mirrors.Build(m, bike.Eye, isPainted: false);
        }
    }

    static void Bars(MeshBuilder m, Bike bike)
    {
        bike.Bars.Build(m);
        if (!bike.Mirrors.IsOnFairing)
        {
            bike.Mirrors.Build(m, bike.Eye, isPainted: false);
        }
    }

    /// <summary>An arm that turns about its grip, and the lever that it pulls.</summary>
    sealed class Arm
    {
        readonly Vector3 head;
        readonly Vector3 grip;
        readonly Vector3 hinge;
        readonly Mesh arm;
        readonly Mesh lever;

        public Arm(Handlebar bars, int side)
        {
            var placement = bars.GripPlacement * Matrix4x4.CreateScale(side, 1, 1);
            head = bars.Head;
            grip = placement.Translation;
            hinge = Vector3.Transform(Handlebar.LeverHinge, placement);
            arm = About(grip, m => RiderArm.Build(m, bars.Sweep));
            lever = About(hinge, m =>
            {
                Handlebar.Lever(m);
                RiderArm.LeverFingers(m);
            });

            Mesh About(Vector3 pivot, Action<MeshBuilder> recipe) => Close(m =>
            {
                using var placed = m.Push(placement);
                recipe(m);
            }, pivot, ShadeGrain / 2);
        }

        public AnimationPlayer AddTo(SceneObject steering, string name, Material paint)
        {
            var joint = steering.Child(name, (grip - head) * Millimetre);
            joint.Add(new RiderGrip(
                joint.Part("paint_arm", arm, paint),
                joint.Part(RiderClips.Lever, lever, paint, (hinge - grip) * Millimetre)));
            return joint.Add<AnimationPlayer>();
        }
    }
}
