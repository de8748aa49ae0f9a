/*
 * Turns a CarDesign into a mesh, with the small parts left out and the round ones coarser when the
 * car is far away. Build lays the lofted shells first, then the tail, nose and flanks, then the
 * design's own trim, which calls back into the public helpers here. All of them share one frame,
 * with z running from 0 at the tail to the design's Length at the nose and y counted up from the
 * ground. A last pass over the vertices shades what has been built, so finishes passed to the
 * helpers are not yet the final colours.
 */
namespace Brimlane.Content;

/// <summary>Builds a car's body from its design, in full for close by or in outline for the distance.</summary>
sealed partial class CarBody(MeshBuilder model, CarDesign design, bool isNear)
{
    /// <summary>The share of its colour that a car shows in any light, so that it can be made out at night.</summary>
    const float LeastLight = 0.2f;

    public static Finish Plastic { get; } = Finish.Satin(0x23262C);

    public static Finish Brightwork { get; } = Finish.Metal(0xE4E2DE);

    public static Finish Shadowed { get; } = Finish.Matte(0x0D0E11);

    /// <summary>
    /// Graded finds the panes by comparing with this value, so glass in any other finish is shaded
    /// like bodywork.
    /// </summary>
    public static Finish Glass { get; } = new(Colour.Hex(0x2A3C50), new Surface(Gloss: 1, Metal: 0.55f));

    public static Finish RedLamp { get; } =
        new(Colour.Hex(0xE01818), new(0.7f, Glow: 0.5f, NightGlow: Colour.Hex(0xFF0C10)));

    public static Finish WhiteLamp { get; } = Finish.Lamp(0xFFF8E0);

    public static Finish AmberLamp { get; } = new(Colour.Hex(0xF09020), new Surface(Gloss: 0.7f, Glow: 0.3f));

    /// <summary>
    /// Lets the trim add shapes that the helpers do not cover; they are graded too if added while
    /// Build runs its trim.
    /// </summary>
    public MeshBuilder Model => model;

    public CarDesign Design => design;

    /// <summary>The sides that round things have.</summary>
    public int Sides => isNear ? 14 : 6;

    /// <summary>
    /// Adds up the character codes of the name, so a design gets the same plate each time: "AB"
    /// gives 131, which among 10 plates picks number 1. The list must not be empty.
    /// </summary>
    Sign Plate => Signs.Plates[design.Name.Sum(letter => letter) % Signs.Plates.Length];

    public void Build()
    {
        using (model.At(design.Centred(Vector3.Zero)))
        {
            Hull();
            Glasshouse();
            Tail();
            Nose();
            model.Mirrored(Flank);
            // Runs inside the frame, so the trim can use the same measures as the body, and before
            // the grading, so it is shaded along with it.
            design.Trim(this);
            // Only a distant car has its wheels built into the body; a near one gets none here.
            foreach (var z in isNear ? [] : design.Axles)
            {
                using (model.At(new(0, design.WheelRadius, z)))
                {
                    CarWheels.Axle(model, design, isNear: false);
                }
            }
        }

        // Has to come last, as it changes only vertices that already exist.
        model.Rewrite(vertex => vertex with { Finish = Graded(vertex) });
    }

    /// <summary>A box that shows from afar too, where it loses its bevel.</summary>
    public void Box(Finish finish, Vector3 centre, Vector3 size, float bevel = 0) =>
        model.Box(finish, centre, size, isNear ? bevel : 0);

    /// <summary>A box too small to show from afar.</summary>
    public void Detail(Finish finish, Vector3 centre, Vector3 size, float bevel = 0)
    {
        if (isNear)
        {
            model.Box(finish, centre, size, bevel);
        }
    }

    /// <summary>Lettering that faces back, or whichever way <paramref name="yaw"/> turns it.</summary>
    public void Lettering(Sign sign, Vector3 centre, float width, float yaw = 0, float glow = 0.25f)
    {
        using (model.At(centre, yaw: yaw))
        {
            // Any glow above zero also exempts the sign from the shading in Graded; a glow of 0
            // would have it darkened like paint.
            model.Show(sign, new Finish(Colour.White, new Surface(Glow: glow)), Vector3.Zero, width);
        }
    }

    /// <summary>
    /// Needs a roof longer than 0.65 from RearTop to FrontTop, or the two raised points of the rail
    /// change places.
    /// </summary>
    public void RoofRails(Finish finish) => model.Mirrored(() =>
    {
        var (from, to, y) = (design.Cabin.RearTop + 0.15f, design.Cabin.FrontTop - 0.2f, design.Cabin.Roof);
        var x = RoofHalfWidth - 0.1f;
        // The ends dip 0.03 below the roof's full height, about where its rounded edge lies at
        // this x, so the rail seems to grow out of it.
        Vector3[] rail =
        [
            new(x, y - 0.03f, from), new(x, y + 0.07f, from + 0.15f),
            new(x, y + 0.07f, to - 0.15f), new(x, y - 0.03f, to),
        ];
        model.Tube(finish, rail, 0.025f, sides: 4);
    });

    /// <summary>A lip over the rear window, with the third brake lamp in it.</summary>
    public void RoofSpoiler()
    {
        var at = new Vector3(0, design.Cabin.Roof - 0.055f, design.Cabin.RearTop - 0.03f);
        Box(design.Roof, at, new(2 * RoofHalfWidth - 0.06f, 0.06f, 0.3f), bevel: 0.025f);
        // The lip's rear face is 0.15 behind its centre and the lamp reaches 0.16, so it stands
        // out by 0.01.
        Detail(RedLamp, at - Vector3.UnitZ * 0.14f, new(0.36f, 0.028f, 0.04f));
    }

    // Little light reaches the lower body, and glass is brightest where it mirrors the sky.
    Finish Graded(ModelVertex vertex)
    {
        var (finish, y) = (vertex.Finish, vertex.Position.Y);
        if (finish == Glass)
        {
            // Glass is coloured by height alone, from dark at the foot of the windscreen to pale
            // just above the roof, and skips the shading below.
            var rise = Noise.Ramp(design.BeltAt(design.Cabin.FrontFoot), design.Cabin.Roof + 0.1f, y);
            return Glass with { Colour = Colour.Lerp(Colour.Hex(0x0A0E14), Colour.Hex(0x687C88), rise) };
        }

        var visible = finish with { Surface = finish.Surface with { Glow = LeastLight } };
        // Finishes that glow by themselves pass unchanged. The others are darkened to 0.68 at the
        // sill and get back their full colour 0.55 above it; halfway, the factor is 0.84.
        return finish.Glow > 0 ? finish : visible.Shaded(Maths.Lerp(0.68f, 1, (y - design.Sill) / 0.55f));
    }

    void Tail()
    {
        var (lamp, size) = (design.TailLampAt, design.TailLamp);
        // The plate follows the lamps but never sinks into the bumper: its recess reaches 0.085
        // below plateY, and the bumper's top is 0.11 above bumperY, which leaves at least 0.035
        // between them.
        float bumperY = design.Sill + 0.17f, plateY = MathF.Max(bumperY + 0.23f, lamp.Y - 0.13f);
        Box(design.Bumpers, new(0, bumperY, 0.22f), new(design.Width - 0.07f, 0.22f, 0.44f), bevel: 0.07f);
        Box(Plastic, new(0, design.Sill + 0.045f, 0.22f), new(design.Width - 0.16f, 0.1f, 0.38f));
        Detail(Shadowed, new(0, plateY, 0.06f), new(0.56f, 0.17f, 0.04f));
        Lettering(Plate, new(0, plateY, 0.025f), 0.48f);
        model.Mirrored(() =>
        {
            Detail(Shadowed, lamp + new Vector3(-0.015f, 0, -0.02f), new(size.X, size.Y + 0.03f, 0.03f));
            Box(RedLamp, lamp + new Vector3(0, 0, 0.06f), new(size.X, size.Y, 0.24f), bevel: 0.03f);
            // Centred on the red lamp's rear face, so half of its thin depth stands proud and the
            // two faces do not coincide.
            Detail(AmberLamp, lamp - new Vector3(0, size.Y * 0.22f, 0.06f), new(size.X * 0.6f, 0.035f, 0.015f));
            Detail(RedLamp, new(design.HalfWidth - 0.28f, bumperY - 0.02f, 0), new(0.18f, 0.03f, 0.015f));
        });
        // Left outside Mirrored, so it appears on the right side only.
        Detail(
            Brightwork,
            new(design.HalfWidth - 0.42f, design.Sill - 0.01f, 0.08f),
            new(0.15f, 0.07f, 0.18f),
            bevel: 0.03f);
    }

    void Nose()
    {
        var lamp = design.HeadLampAt;
        float bumperY = design.Sill + 0.13f, nose = design.Length;
        Box(design.Bumpers, new(0, bumperY, nose - 0.22f), new(design.Width - 0.07f, 0.26f, 0.44f), bevel: 0.07f);
        // The lamps are 0.38 wide, so taking 0.44 off the distance between their centres leaves
        // 0.03 free beside either one.
        Box(Shadowed, new(0, lamp.Y - 0.02f, nose - 0.08f), new(2 * lamp.X - 0.44f, 0.18f, 0.1f));
        Detail(Brightwork, new(0, lamp.Y - 0.01f, nose - 0.03f), new(2 * lamp.X - 0.46f, 0.025f, 0.02f));
        Detail(Shadowed, new(0, bumperY - 0.03f, nose), new(design.Width - 0.5f, 0.1f, 0.02f));
        // Lettering faces back by default, so the front plate is turned round. It sits 0.015 ahead
        // of the dark panel's face.
        Lettering(Plate, new(0, bumperY + 0.01f, nose + 0.025f), 0.44f, yaw: 180);
        model.Mirrored(() => Box(WhiteLamp, lamp, new(0.38f, 0.13f, 0.16f), bevel: 0.035f));
    }

    /// <summary>
    /// Describes the right side only; Build calls it through Mirrored to get both.
    /// </summary>
    void Flank()
    {
        var cabin = design.Cabin;
        float mirrorZ = cabin.FrontFoot - 0.42f, side = design.HalfWidth;
        Detail(
            design.Bumpers,
            new(side + 0.02f, design.BeltAt(mirrorZ) + 0.09f, mirrorZ),
            new(0.22f, 0.12f, 0.1f),
            bevel: 0.035f);
        // Door seams start 0.95 behind the mirror and repeat every 1.05 until the rear window's
        // foot. With FrontFoot at 3.3 the mirror is at 2.88 and the seams fall at 1.93 and 0.88,
        // if the cabin reaches that far.
        for (var z = mirrorZ - 0.95f; z > cabin.RearFoot; z -= 1.05f)
        {
            // Axles[0] has to be the rear axle: a seam that would run into its wheel is left out,
            // handle and all. With the axle at 0.8 and a radius of 0.33, the seam at 0.88 goes.
            if (z > design.Axles[0] + design.WheelRadius)
            {
                // The seam spans the upright part of the side, from where Hull's shoulder begins
                // down to just above the skirt, so it lies flat on the body.
                float top = design.BeltAt(z) - ShoulderDepth, bottom = design.Sill + 0.14f;
                Detail(Shadowed, new(side, (top + bottom) / 2, z), new(0.006f, top - bottom, 0.014f));
                Detail(Brightwork, new(side, top - 0.02f, z + 0.16f), new(0.04f, 0.03f, 0.17f));
            }
        }
    }
}
