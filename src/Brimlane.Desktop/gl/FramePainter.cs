/*
 * Draws one frame from the list that DrawList builds. Draw first frees and uploads GPU memory,
 * then draws the views that have a picture as their target, then the screen's views with their
 * image effects, and the canvas last. Everything for the screen goes to passes.Frame, which is the
 * smoothing target if there is one; its result is then drawn on with a null frame. The order
 * matters, since each stage leaves its target bound for the next.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>Turns the engine's drawing list into the window's picture.</summary>
sealed unsafe class FramePainter
{
    readonly DrawList list = new();
    readonly MeshPainter painter = new();
    readonly CanvasPainter canvas;
    readonly ImagePasses passes;

    // Each goes with its picture, and so is given back once nothing draws into that any more.
    readonly ConditionalWeakTable<RenderTexture, RenderTarget> pictureTargets = [];
    readonly bool smoothsEdges;
    /// <summary>
    /// Null when edges are not smoothed; otherwise made again whenever the screen changes size.
    /// </summary>
    RenderTarget? smoothTarget;
    (int, int) size;

    public FramePainter(bool smoothsEdges)
    {
        this.smoothsEdges = smoothsEdges;
        canvas = new CanvasPainter(painter);
        passes = new ImagePasses(painter);
        Preparation.Start();
    }

    public DrawCounts Draw()
    {
        // Finalizers only queue their objects, because GL calls belong on this thread. The queue
        // is emptied here.
        GpuObject.DeleteAbandoned();
        UploadPrepared();
        FollowScreenSize();
        list.Build();

        painter.Counts = default;
        foreach (var view in list.Pictures)
        {
            DrawPicture(view);
        }

        // Drawing the pictures bound their own targets, so the frame has to be bound after them.
        RenderTarget.Use(passes.Frame = smoothTarget);
        // Matches when there are no views, or when the first keeps the colour. Without this the
        // last frame's pixels would show through.
        if (list.Views is not [{ Camera.ClearsColour: true }, ..])
        {
            Clear(Gl.ColourBit, Colour.Black);
        }

        foreach (var view in list.Views)
        {
            DrawView(view);
            ApplyEffects(view.Camera);
        }

        // Comes after the effects, so that they leave the canvas untouched.
        canvas.Draw(list.Canvas);
        if (smoothTarget != null)
        {
            var resolved = passes.BorrowFrame();
            // The frame has to be borrowed before this, while it is still the smoothing target.
            passes.Frame = null;
            passes.Draw(resolved, null);
            passes.Release(resolved);
        }

        return painter.Counts;
    }

    static void UploadPrepared()
    {
        while (Preparation.TakeReady() is { } ready)
        {
            // The result can be dropped because Of stores the copy on its owner, where later draws
            // find it.
            _ = ready is Engine.Mesh mesh ? GpuMesh.Of(mesh) : (GpuObject)GpuTexture.Of((Texture)ready);
        }
    }

    static void Clear(uint buffers, Colour colour)
    {
        var bytes = colour.ToSkia();
        Rlgl.ClearColor(bytes.Red, bytes.Green, bytes.Blue, byte.MaxValue);
        // glClear obeys the depth mask, so with depth writing off the old depths would stay.
        Rlgl.EnableDepthMask();
        Gl.Clear(buffers);
    }

    void FollowScreenSize()
    {
        if (size != (Screen.Width, Screen.Height))
        {
            // The size starts as (0, 0), so the first frame with a real screen size also comes
            // through here and makes the target.
            size = (Screen.Width, Screen.Height);
            passes.DeleteSpare();
            smoothTarget?.Delete();
            smoothTarget = smoothsEdges ? new RenderTarget(Screen.Width, Screen.Height) : null;
        }
    }

    void DrawPicture(View view)
    {
        var picture = view.Camera.Target!;
        if (!pictureTargets.TryGetValue(picture, out var target))
        {
            pictureTargets.Add(picture, target = new RenderTarget(picture, hasDepth: true));
        }

        RenderTarget.Use(target);
        DrawView(view);
    }

    void DrawView(View view)
    {
        // Solid things come first; a view without any has no use for depth.
        var usesDepth = view.Count > 0 && view[0].Material.Shader.Blend == Blend.Solid;
        // Only the first item is asked, so the list must put solid items first. With neither bit
        // set the clear does nothing.
        Clear((view.Camera.ClearsColour ? Gl.ColourBit : 0) | (usesDepth ? Gl.DepthBit : 0), view.Camera.Background);
        if (usesDepth)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        painter.Scene.LookThrough(view);
        for (var index = 0; index < view.Count; index++)
        {
            painter.Draw(view[index]);
        }
    }

    void ApplyEffects(Camera camera)
    {
        var components = camera.Object.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is ImageEffect { IsLive: true } effect)
            {
                // An effect reads the frame as the effects before it left it, so component order
                // shows in the result.
                var source = passes.BorrowFrame();
                effect.Render(passes, source);
                passes.Release(source);
                // An effect may have bound other targets on its way; the next view or the canvas
                // needs the frame again.
                RenderTarget.Use(passes.Frame);
            }
        }
    }
}
