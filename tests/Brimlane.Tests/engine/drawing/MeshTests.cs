namespace Brimlane.Tests;

public class MeshTests
{
    static readonly Vertex[] Corners =
    [
        new(new(0, 0, 0), -Vector3.UnitZ, new(0, 0), Colour.White, new(Gloss: 1)),
        new(new(0, 2, 0), -Vector3.UnitZ, new(0, 1), Colour.White),
        new(new(4, 0, 0), -Vector3.UnitZ, new(1, 0), Colour.White),
    ];

    [Fact]
    public void ContentFromARecipeIsLetGoAndComputedAgainForWhoeverReadsItWhileItsMeasuresStay()
    {
        var builds = 0;
        var mesh = new Mesh(() =>
        {
            builds++;
            return ([.. Corners], [0, 1, 2]);
        });
        var (version, bounds) = (mesh.Version, mesh.Bounds);

        mesh.LetGo();

        Assert.Equal(0, mesh.HeldBytes);
        Assert.Equal((1, 3, 1, bounds, true), (mesh.TriangleCount, mesh.IndexCount, mesh.Version, mesh.Bounds, mesh.HasGloss));
        Assert.Equal(1, builds);
        Assert.Equal(Corners, mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
        Assert.Equal((2, version), (builds, mesh.Version));
        Assert.True(mesh.HeldBytes > 0);
    }

    [Fact]
    public void ContentThatAnOwnerWroteIsKept()
    {
        var written = new Mesh([.. Corners], [0, 1, 2]);
        var rewritten = new Mesh(() => ([.. Corners], [0, 1, 2]));
        rewritten.Rewrite([.. Corners], 3, [2, 1, 0], 3);

        written.LetGo();
        rewritten.LetGo();

        Assert.Equal(Corners, written.Vertices.ToArray());
        Assert.Equal([2, 1, 0], rewritten.Indices.ToArray());
        Assert.True(written.HeldBytes > 0 && rewritten.HeldBytes > 0);
    }
}
