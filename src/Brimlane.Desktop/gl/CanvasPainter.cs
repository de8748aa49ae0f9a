/*
 * Copies a canvas's corners into one reusable mesh, then draws it range by range. Draw fills the
 * mesh, sets a flat view in pixels, and gives each batch its blend, texture and clip just before
 * its call. The mesh, both materials and the arrays are kept from frame to frame.
 */
using Raylib_cs;
using Material = Brimlane.Engine.Material;
using Mesh = Brimlane.Engine.Mesh;
using Shader = Brimlane.Engine.Shader;

namespace Brimlane.Desktop;

/// <summary>Draws a canvas as one mesh, a call for each batch.</summary>
sealed class CanvasPainter(MeshPainter painter)
{
    readonly Material blended = new(Shader.Transparent) { IsTwoSided = true };
    readonly Material added = new(Shader.Additive) { IsTwoSided = true };
    readonly Mesh mesh = new();
    Vertex[] vertices = [];
    int[] indices = [];

    public void Draw(Canvas canvas)
    {
        FillMesh(canvas.Vertices);
        // Canvas pixels count down from the top left, clip space up from the centre. At 800 by
        // 600, (400, 600) scales to (1, -2) and moves to (0, -1), the middle of the bottom edge.
        painter.Scene.LookFlat(
            Matrix4x4.CreateScale(2f / Screen.Width, -2f / Screen.Height, 1) * Matrix4x4.CreateTranslation(-1, 1, 0));
        Rlgl.DisableDepthTest();
        foreach (var batch in canvas.Batches)
        {
            var material = batch.Blend == Blend.Additive ? added : blended;
            material.MainTexture = batch.Texture;
            ClipTo(batch.Clip);
            painter.Draw(new DrawItem(mesh, material, Matrix4x4.Identity), batch.Start..(batch.Start + batch.Count));
        }

        // The scissor also limits glClear, so a clip left on would cut the next clearing short.
        ClipTo(null);
    }

    static void ClipTo(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Edges are rounded, not sizes, so that touching areas still share an edge. GL measures
        // from the bottom: with a height of 600, Top 100 and Bottom 250 give y 350 and height 150.
        var (left, bottom) = ((int)MathF.Round(area.Left), (int)MathF.Round(area.Bottom));
        var (width, height) = ((int)MathF.Round(area.Right) - left, bottom - (int)MathF.Round(area.Top));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, Screen.Height - bottom, Math.Max(width, 0), Math.Max(height, 0));
    }

    void FillMesh(ReadOnlySpan<CanvasVertex> corners)
    {
        if (corners.Length > vertices.Length)
        {
            // Index i names vertex i, so the indices change only when the arrays grow.
            vertices = new Vertex[corners.Length * 2];
            indices = [.. Enumerable.Range(0, vertices.Length)];
        }

        for (var index = 0; index < corners.Length; index++)
        {
            var corner = corners[index];
            vertices[index] = new Vertex(new Vector3(corner.Position, 0), Vector3.UnitZ, corner.Uv, corner.Colour);
        }

        mesh.Rewrite(vertices, corners.Length, indices, corners.Length);
    }
}
