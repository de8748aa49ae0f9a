/*
 * Checks when a mesh holds its vertices and indices, when it drops them and when it computes them
 * again. CountingMesh counts how often its recipe runs, HeldBytes tells whether content is
 * present, and LetGo drops what a recipe can restore. The last test checks which meshes and
 * textures Preparation finds in the scenes.
 */
namespace Brimlane.Tests;

public class MeshTests
{
    /// <summary>
    /// Just the first corner has gloss, which is enough for HasGloss to be true.
    /// </summary>
    static readonly Vertex[] Corners =
    [
        new(new(0, 0, 0), -Vector3.UnitZ, new(0, 0), Colour.White, new(Gloss: 1)),
        new(new(0, 2, 0), -Vector3.UnitZ, new(0, 1), Colour.White),
        new(new(4, 0, 0), -Vector3.UnitZ, new(1, 0), Colour.White),
    ];

    /// <summary>A mesh made from a recipe over the three corners, which counts its builds into the one slot given.</summary>
    static Mesh CountingMesh(int[] builds) => new(() =>
    {
        builds[0]++;
        return ([.. Corners], [0, 1, 2]);
    });

    [Fact]
    public void ContentFromARecipeIsLetGoAndComputedAgainForWhoeverReadsItWhileItsMeasuresStay()
    {
        var builds = new int[1];
        var mesh = CountingMesh(builds);
        // Reading the bounds runs the recipe for the first time, so there is content to let go of.
        var (version, bounds) = (mesh.Version, mesh.Bounds);

        mesh.LetGo();

        Assert.Equal(0, mesh.HeldBytes);
        // These measures are answered without the content; the build count of 1 on the next line
        // confirms it. They must be checked before Vertices is read, which brings the content
        // back.
        Assert.Equal((1, 3, 1, bounds, true), (mesh.TriangleCount, mesh.IndexCount, mesh.Version, mesh.Bounds, mesh.HasGloss));
        Assert.Equal(1, builds[0]);
        Assert.Equal(Corners, mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
        // Reading both vertices and indices costs one more build, not two, and does not raise the
        // version.
        Assert.Equal((2, version), (builds[0], mesh.Version));
        Assert.True(mesh.HeldBytes > 0);
    }

    [Fact]
    public void AMeshDerivedFromAnotherIsMadeWithItSoTheOthersContentIsComputedOnceThoughItIsLetGoFirst()
    {
        var builds = new int[1];
        var mesh = CountingMesh(builds);
        var flipped = mesh.Derive(source => (source.Vertices.ToArray(), [.. source.Indices.ToArray().Reverse()]));
        var alone = mesh.Derive(source => (source.Vertices.ToArray(), source.Indices.ToArray()));
        // Counts as already uploaded, so Prepare has no need to compute it and it holds nothing
        // afterwards.
        alone.Uploaded = new object();

        mesh.Prepare();
        // "flipped" was made during Prepare and has content of its own, so reading it later does
        // not run the source's recipe again.
        mesh.LetGo();

        Assert.True(flipped.HeldBytes > 0);
        Assert.Equal(0, alone.HeldBytes);
        Assert.Equal([2, 1, 0], flipped.Indices.ToArray());
        Assert.Equal(1, builds[0]);
    }

    [Fact]
    public void ContentThatAnOwnerWroteIsKept()
    {
        var written = new Mesh([.. Corners], [0, 1, 2]);
        var rewritten = new Mesh(() => ([.. Corners], [0, 1, 2]));
        // The written indices differ from the recipe's, so dropping them would lose them: the
        // recipe would give back 0, 1, 2.
        rewritten.Rewrite([.. Corners], 3, [2, 1, 0], 3);

        written.LetGo();
        rewritten.LetGo();

        Assert.Equal(Corners, written.Vertices.ToArray());
        Assert.Equal([2, 1, 0], rewritten.Indices.ToArray());
        Assert.True(written.HeldBytes > 0 && rewritten.HeldBytes > 0);
    }

    [FreshFact]
    public void TheScenesHoldWhatTheirObjectsCouldDrawShownOrHiddenButNotWhatLiesOnlyInATemplate()
    {
        Texture Picture() => new(1, 1, _ => { });
        var (near, far, lightmap, glow, stored) = (new Mesh(), new Mesh(), Picture(), Picture(), new Mesh());
        var (painted, farPainted) = (Picture(), Picture());
        Atmosphere.Lightmaps = [new(lightmap)];
        var hidden = new SceneObject("hidden");
        hidden.Add(new MeshRenderer
        {
            Mesh = near,
            FarMesh = far,
            Material = new Material(Shader.Lit).SetTexture("_Glow", glow),
            FarMaterial = new Material(Shader.Lit) { MainTexture = farPainted },
        });
        var spray = new SceneObject("spray");
        spray.Transform.SetParent(hidden.Transform);
        spray.Add(new ParticleEmitter { Material = new Material(Shader.Additive) { MainTexture = painted } });
        // Hides the spray too, as its child; what both could draw must still be found.
        hidden.SetActive(false);
        var template = new Template(() =>
        {
            var thing = new SceneObject("stored");
            thing.Add(new MeshRenderer { Mesh = stored, Material = new Material(Shader.Lit) });
            return thing;
        });
        // Makes the template's object now. Otherwise "stored" would be missing merely because
        // nothing had used it yet.
        _ = template.Original;

        var held = Preparation.InScenes();

        Assert.Equal(
            new IUploadable[] { near, far, lightmap, glow, painted, farPainted }.ToHashSet(),
            held.Intersect([near, far, lightmap, glow, painted, farPainted, stored]).ToHashSet());
    }
}
