using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>A place off the window to draw into.</summary>
sealed unsafe class RenderTarget : GpuObject
{
    const int Samples = 4;

    /// <summary>Colour and depth alike take four bytes to a sample.</summary>
    const int BytesPerSample = 4;

    readonly uint[] buffers = [];
    readonly bool ownsImage;

    /// <summary>One that smooths edges, and has depth.</summary>
    public RenderTarget(int width, int height)
        : base(GpuKind.Target)
    {
        Size = (width, height);
        Rlgl.EnableFramebuffer(Id);
        buffers = [Attach(Gl.Rgba8, Gl.ColourAttachment, Samples), Attach(Gl.Depth24, Gl.DepthAttachment, Samples)];
    }

    /// <summary>One whose picture can be read as a texture, and which gives that texture back with itself.</summary>
    public RenderTarget(RenderTexture image)
        : this(image, hasDepth: false) => ownsImage = true;

    /// <summary>
    /// One that draws a scene into a picture, with depth of its own. The picture stays its texture's, and lives as long
    /// as that does.
    /// </summary>
    public RenderTarget(RenderTexture image, bool hasDepth)
        : base(GpuKind.Target)
    {
        (Image, Size) = (image, (image.Width, image.Height));
        var texture = GpuTexture.Of(image).Id;
        Rlgl.FramebufferAttach(
            Id, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            Rlgl.EnableFramebuffer(Id);
            buffers = [Attach(Gl.Depth24, Gl.DepthAttachment, samples: 0)];
        }
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();

    public (int Width, int Height) Size { get; }

    public RenderTexture? Image { get; }

    /// <summary>Sends drawing to the target, or with none to the window.</summary>
    public static void Use(RenderTarget? target)
    {
        var (width, height) = target?.Size ?? (Screen.Width, Screen.Height);
        Rlgl.BindFramebuffer(Gl.Framebuffer, target?.Id ?? 0);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Takes over the picture of another target of this size, or with none the window's.</summary>
    public void CopyFrom(RenderTarget? source)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source?.Id ?? 0);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, Id);
        Gl.Blit(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, Gl.ColourBit, Gl.Nearest);
    }

    protected override void Free()
    {
        var id = Id;
        Gl.DeleteFramebuffers(1, &id);
        fixed (uint* ids = buffers)
        {
            Gl.DeleteRenderbuffers(buffers.Length, ids);
        }

        if (ownsImage)
        {
            (Image?.Uploaded as GpuObject)?.Delete();
        }
    }

    uint Attach(uint format, uint attachment, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.Width, Size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        Holds(Held + (long)Size.Width * Size.Height * BytesPerSample * Math.Max(samples, 1));
        return buffer;
    }
}
