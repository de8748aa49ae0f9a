/*
 * Makes the disc from two lathed meshes: a solid rim with lit bands, and a slightly see-through
 * top. AddTo hangs both on the given stand.
 */
namespace Brimlane.Content;

/// <summary>The lit disc on which the show bike stands. Its top is at height 0.</summary>
static class Turntable
{
    public const float Radius = 1.52f;
    public const float Height = 0.07f;

    const int Sides = 72;

    static readonly Mesh Rim = Model.Lazy(BuildRim);
    static readonly Mesh Top = Model.Lazy(BuildTop);
    static readonly Material Solid = new(Shader.Lit);
    /// <summary>
    /// One step after the floor, so that the top is drawn over it.
    /// </summary>
    static readonly Material Polished = new(Shader.Transparent) { Order = Reflection.FloorOrder + 1 };

    public static void AddTo(SceneObject stand)
    {
        stand.Part("Turntable Rim", Rim, Solid);
        stand.Part("Turntable Top", Top, Polished);
    }

    static void BuildRim(MeshBuilder m)
    {
        // The whole part of along is the profile segment. Segment 1 is a strip on the upper face,
        // and 4 is the upright outer edge.
        static Finish Band(float along, float around) => (int)along switch
        {
            1 => Finish.Lamp(0xFFF3D6),
            4 => Finish.Lamp(0xFFC21A),
            _ => Finish.Satin(0x2B303B),
        };

        m.Lathe(Band,
        [
            new(Radius - 0.1f, -0.002f), new(Radius - 0.09f, 0.002f), new(Radius - 0.065f, 0.002f),
            new(Radius - 0.015f, 0.002f), new(Radius, -0.025f), new(Radius, -0.05f), new(Radius + 0.02f, -Height),
            new(Radius - 0.1f, -Height), new(Radius - 0.1f, -0.002f),
        ], Sides);
    }

    // Brightest under the bike, with two fine grooves.
    static void BuildTop(MeshBuilder m)
    {
        // The last radius falls between the rim's first two points, so top and rim meet without a
        // gap.
        float[] radii = [0, 0.4f, 0.75f, 1.06f, 1.07f, 1.27f, 1.28f, Radius - 0.095f];
        m.Lathe(
            (along, _) => Finish.Matte(along is > 3 and < 4 or > 5 and < 6 ? 0x8791A8 : 0xC3CBDC),
            [.. radii.Select(radius => new Vector2(radius, 0.001f * (Radius - radius)))],
            Sides);
        // Shades by the square of the distance: full at the centre, about 0.55 at the edge.
        m.Rewrite(v => v with
        {
            Finish = new(v.Finish.Colour.Shaded(1 - 0.22f * v.Position.LengthSquared()).WithAlpha(0.68f)),
        });
    }
}
