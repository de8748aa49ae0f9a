/*
 * Judges built meshes by measurement. Solids pairs a way of building a shape with its volume
 * worked out by hand, and Names hands the keys to the theory, so a new entry there is a new test
 * case. The other test shades a cube under a plate and reads the colours back from the vertices.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class MeshBuilderTests
{
    static readonly Finish Grey = Finish.Matte(0x808080);
    /// <summary>
    /// The area is 4, from a foot of 2 by 1 and an upright of 1 by 2, so a slab of depth 2 has the
    /// volume 8. The inner corner at (1, 1) makes the outline concave.
    /// </summary>
    static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
    /// <summary>
    /// A profile of radius against height: radius 1 and height 2 give 2π, which is MathF.Tau.
    /// </summary>
    static readonly Vector2[] Cylinder = [new(0, 0), new(1, 0), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Grey, Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Grey, Vector3.One, new(1, 2, 3), 0.01f), 6),
        ["hollow outline"] = (m => m.Slab(Grey, LetterL, 2), 8),
        ["hollow outline, backwards"] = (m => m.Slab(Grey, [.. LetterL.Reverse()], 2, bevel: 0.01f), 8),
        ["lathe"] = (m => m.Lathe(Grey, Cylinder, 64), MathF.Tau),
        ["lathe, top down"] = (m => m.Lathe(Grey, [.. Cylinder.Reverse()], 64), MathF.Tau),
        ["rod along x"] = (m => m.Rod(Grey, Vector3.Zero, new(-2, 0, 0), 1, sides: 64), MathF.Tau),
        ["ellipsoid"] = (m => m.Ellipsoid(Grey, Vector3.One, new(1, 2, 3), 64), 8 * MathF.PI),
        ["mirrored pair"] = (m => m.Mirrored(() => m.Box(Grey, new(3, 0, 0), Vector3.One)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var model = new MeshBuilder();
        using (model.At(new(5, -4, 3), pitch: 20, yaw: 70))
        {
            Solids[name].Build(model);
        }

        // Away from the origin, a hole or a face the wrong way round spoils the sum.
        float volume = 0;
        foreach (var corners in model.Indices.Select(i => model.Vertices[i]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            // This is the signed volume of the tetrahedron between the origin and the triangle.
            // Corners at 1 on the three axes give (1, 1, 1) for facing and 1/6 here; with two
            // corners swapped it is -1/6.
            volume += Vector3.Dot(a, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }

        // Flat faces fall short of a round shape: a 64-sided polygon inside a circle covers about
        // 0.998 of it. So the lower bound is the looser one.
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.001f);
    }

    [Fact]
    public void Occlusion_darkens_a_gap_and_leaves_open_faces_alone()
    {
        var model = new MeshBuilder();
        model.Box(Grey, Vector3.Zero, new(0.2f));
        model.Box(Grey, new(0, 0.2f, 0), new(1, 0.02f, 1));

        new Occlusion(0.02f, model).Shade(model);

        // The cube ends at a height of 0.1 and the plate begins at 0.19, so 0.15 parts their
        // vertices.
        var cube = model.Vertices.Where(vertex => vertex.Position.Y < 0.15f).ToList();
        float Brightest(Vector3 normal) => cube.Where(v => v.Normal == normal).Max(v => v.Finish.Colour.R);
        // Even the lightest vertex of the top face must have lost over 40% of its red.
        Assert.True(Brightest(Vector3.UnitY) < Grey.Colour.R * 0.6f);
        Assert.Equal(Grey.Colour.R, Brightest(-Vector3.UnitY));
    }
}
