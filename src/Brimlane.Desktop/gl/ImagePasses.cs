/*
 * Runs a material over a whole picture by drawing one large triangle into a target. Callers Borrow
 * pictures, Draw from one to another or to the frame, and Release them for reuse; DeleteSpare
 * frees those not on loan. The pool pairs each picture with its render target until then.
 */
using Raylib_cs;
using Material = Brimlane.Engine.Material;
using Mesh = Brimlane.Engine.Mesh;
using Shader = Brimlane.Engine.Shader;

namespace Brimlane.Desktop;

/// <summary>Full-picture passes, and the pool of pictures that they work on.</summary>
sealed class ImagePasses(MeshPainter painter) : IImagePasses
{
    /// <summary>One triangle that covers the target.</summary>
    readonly Mesh cover = new([Corner(0, 0), Corner(0, 2), Corner(2, 0)], [0, 1, 2]);
    readonly Material copier = new(Shader.Unlit);
    readonly Dictionary<RenderTexture, RenderTarget> targets = [];
    readonly List<RenderTexture> spare = [];

    /// <summary>What stands for the window while the frame is drawn; none is the window itself.</summary>
    public RenderTarget? Frame { get; set; }

    public RenderTexture Borrow(int width, int height)
    {
        // Sizes below 1 are looked up as 1. A reused picture still shows what was last drawn into
        // it.
        foreach (var image in spare)
        {
            if (image.Width == Math.Max(width, 1) && image.Height == Math.Max(height, 1))
            {
                spare.Remove(image);
                return image;
            }
        }

        var made = new RenderTexture(width, height);
        targets[made] = new RenderTarget(made);
        return made;
    }

    /// <summary>Borrows a copy of the frame as it now stands.</summary>
    public RenderTexture BorrowFrame()
    {
        var image = Borrow(Screen.Width, Screen.Height);
        targets[image].CopyFrom(Frame);
        return image;
    }

    /// <summary>
    /// The caller must be done with the picture and release it once; listed twice, it could be lent
    /// to two borrowers.
    /// </summary>
    public void Release(RenderTexture image) => spare.Add(image);

    public void Draw(RenderTexture source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        // The destination must come from Borrow, or the lookup throws.
        RenderTarget.Use(destination == null ? Frame : targets[destination]);
        Rlgl.DisableDepthTest();
        // The triangle is already in clip space, hence the identity. This replaces the scene's
        // projection, so a view needs LookThrough again before more of it is drawn.
        painter.Scene.LookFlat(Matrix4x4.Identity);
        if (material == null || !DrawWith(material, source, pass))
        {
            // A shader that the card refuses thus passes the picture on unchanged, and later
            // passes still get their input.
            DrawWith(copier, source, pass: 0);
        }
    }

    public void DeleteSpare()
    {
        foreach (var image in spare)
        {
            targets.Remove(image, out var target);
            // The target was made to own its image, so this frees the texture as well.
            target!.Delete();
        }

        spare.Clear();
    }

    /// <summary>
    /// Corners 0 and 2 land at -1 and 3, so the triangle overshoots the visible -1 to 1, across
    /// which u and v run from 0 to 1.
    /// </summary>
    static Vertex Corner(float u, float v) =>
        new(new Vector3(2 * u - 1, 2 * v - 1, 0), Vector3.UnitZ, new Vector2(u, v), Colour.White);

    bool DrawWith(Material material, RenderTexture source, int pass)
    {
        material.MainTexture = source;
        return painter.Draw(new DrawItem(cover, material, Matrix4x4.Identity), pass: pass);
    }
}
