/*
 * Finds GL functions by name in the system's library and keeps them as typed function pointers.
 * Field initialisers run in the order they are written: Library has to come before every Find, and
 * GetString before IsSoftware, which calls it. Reading any of the static fields can set off all
 * the lookups, while the constants are compiled into their users and set off none. The pointers
 * carry no checks, so each signature must match GL's own exactly.
 */
using System.Runtime.InteropServices;

namespace Brimlane.Desktop;

/// <summary>The few GL calls that Raylib's own layer lacks. To be touched only while a window is open.</summary>
static unsafe class Gl
{
    public const uint Triangles = 0x0004, Clockwise = 0x0900, CounterClockwise = 0x0901;
    /// <summary>
    /// Bits that can be joined for one Clear or Blit: depth and colour together are 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100, ColourBit = 0x4000;
    /// <summary>
    /// These are int rather than uint to suit the vertex attribute calls that take them.
    /// </summary>
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint FloatVec2 = 0x8B50, FloatVec3 = 0x8B51, Sampler2D = 0x8B5E, ActiveUniforms = 0x8B86;
    public const uint One = 1, OneMinusSourceAlpha = 0x0303;
    /// <summary>
    /// GpuMesh uploads a mesh as StaticDraw the first time and as StreamDraw when it is rewritten.
    /// The usage is a hint to the driver, not a limit.
    /// </summary>
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Nearest = 0x2600, RendererName = 0x1F01;

    /// <summary>
    /// A library that cannot be loaded throws here, which makes the whole class unusable.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The text belongs to GL and ends in a zero byte; copy it, and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*> GetString =
        (delegate* unmanaged<uint, sbyte*>)Find("glGetString");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");

    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    /// <summary>
    /// With an element buffer bound, the last argument is an offset in bytes, not an address:
    /// starting at index 6 of 32-bit indices means 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Sizes are in bytes. GL copies the data before it returns, so the caller may free its memory
    /// straight away. Null data only reserves the space.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgram =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");

    /// <summary>
    /// The arguments are program, index, room for the name, then the outputs: name length, array
    /// size, type and name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, uint*, sbyte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, int, int, int*, int*, uint*, sbyte*, void>)Find("glGetActiveUniform");

    /// <summary>
    /// The byte is GL's transpose flag. At 0, a Matrix4x4 written for row vectors is read as the
    /// same transform for column vectors, so it needs no turning round.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The second argument is the number of samples per pixel, ahead of the format, width and
    /// height.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes two corners of the source, two of the goal, the buffer bits and the filter. It copies
    /// from the bound ReadFramebuffer to the bound DrawFramebuffer. Depth can only be copied with
    /// Nearest, and a multisampled source needs both areas to be the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows arrive from the bottom up. The last argument is an address, or an offset if a pixel
    /// pack buffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find("glReadPixels");

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public static readonly bool IsSoftware = new[] { "llvmpipe", "softpipe", "swrast", "Software", "Basic Render" }
        .Any(new string(GetString(RendererName)).Contains);

    static nint Find(string name)
    {
        // Direct exports cover the oldest functions. On Windows opengl32.dll exports only those up
        // to GL 1.1, such as glClear, so glBufferData goes on to the finder below.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        // On Windows the finder answers only while a GL context is current, and its addresses
        // belong to that context's driver.
        var finder = NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The finder expects a C string, hence the added zero byte; fixed stops the collector from
        // moving the array during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
        }
    }
}
