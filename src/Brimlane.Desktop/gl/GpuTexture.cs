/*
 * Keeps a texture's copy on the card. Of makes the copy when there is none and, for a picture
 * sheet, writes in the pictures that have queued up since; Bind does the same and puts the result
 * in a slot. Creating or patching a copy works through GL's active slot, so the order of calls in
 * Bind matters.
 */
using Raylib_cs;

namespace Brimlane.Desktop;

/// <summary>A texture on the graphics card.</summary>
sealed unsafe class GpuTexture : GpuObject
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    const int Anisotropy = 8;
    const int BytesPerPixel = 4;

    /// <summary>The smaller copies together take a third of the picture again.</summary>
    const double MipmapShare = 4.0 / 3;

    GpuTexture(Texture texture)
        : base(texture is PictureSheet ? GpuKind.Sheet : GpuKind.Texture)
    {
        // Render textures and sheets start without pixels: the null pointer makes GL only reserve
        // the space, to be filled by drawing or by Patch.
        using var bitmap = texture is RenderTexture or PictureSheet ? null : texture.TakePixels();
        Id = Rlgl.LoadTexture((void*)(bitmap?.GetPixels() ?? 0), texture.Width, texture.Height, Format, 1);
        var hasMipmaps = texture.HasMipmaps && bitmap != null;
        // A mipmapped picture of 1024 by 1024 counts as 4,194,304 * 4/3, or 5,592,405 bytes.
        Holds((long)(texture.Width * texture.Height * BytesPerPixel * (hasMipmaps ? MipmapShare : 1)));
        if (hasMipmaps)
        {
            // GenerateMipmap works on whatever the active slot holds, so the texture is bound
            // first.
            Rlgl.EnableTexture(Id);
            Gl.GenerateMipmap(Gl.Texture2D);
        }

        // Anisotropy costs software GL more than the rest of a frame.
        if (hasMipmaps && !Gl.IsSoftware)
        {
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        }

        // A mipmap filter on a texture without mipmaps leaves it incomplete in GL, and it would
        // sample as black.
        var smaller = hasMipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR;
        Set(TextureSetting.MinFilter, smaller);
        Set(TextureSetting.MagFilter, Rlgl.TEXTURE_FILTER_LINEAR);
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Set(TextureSetting.WrapU, wrap);
        Set(TextureSetting.WrapV, wrap);
    }

    /// <summary>
    /// The values are GL's own parameter numbers, as Set passes them straight to TexParameter.
    /// </summary>
    enum TextureSetting : uint
    {
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapU = 0x2802,
        WrapV = 0x2803,
    }

    public uint Id { get; }

    /// <summary>The card's copy of the texture, brought up to date. May change what the active slot holds.</summary>
    public static GpuTexture Of(Texture texture)
    {
        var copy = Of(texture, static owner => new GpuTexture(owner));
        if (texture is PictureSheet { Pending.Count: > 0 } sheet)
        {
            copy.Patch(sheet.Pending);
        }

        return copy;
    }

    public static void Bind(Texture? texture, int slot)
    {
        // The slot is chosen before Of runs, because an upload binds its texture to the active
        // slot and would otherwise disturb another slot's texture.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Of(texture ?? Texture.White).Id);
    }

    protected override void Free() => Rlgl.UnloadTexture(Id);

    void Patch(Queue<(int X, int Y, Texture Picture)> pending)
    {
        // The pictures are prepared on several threads, but GL calls must stay on the thread that
        // owns the context. ForEach returns only when all are done, so the queue can then be
        // emptied.
        Parallel.ForEach(pending, patch => patch.Picture.Prepare());
        while (pending.TryDequeue(out var patch))
        {
            using var bitmap = patch.Picture.TakePixels();
            Rlgl.UpdateTexture(Id, patch.X, patch.Y, bitmap.Width, bitmap.Height, Format, (void*)bitmap.GetPixels());
        }
    }

    // Raylib's own call would switch anisotropy off again.
    void Set(TextureSetting setting, int value)
    {
        Rlgl.EnableTexture(Id);
        Gl.TexParameter(Gl.Texture2D, (uint)setting, value);
    }
}
