using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>
/// The few calls of the C library that .NET does not offer: a file's type and owner, the access that the system would
/// grant, and a lock on a folder. Linux only; elsewhere callers keep to what .NET can tell.
/// </summary>
static class Posix
{
    const int WouldBlock = 11;
    const int Denied = 13;
    const int CurrentFolder = -100;
    const int DoNotFollow = 0x100;
    const uint TypeModeAndOwner = 0x1 | 0x2 | 0x8;
    const int TypeBits = 0xF000;
    const int ReadAndWrite = 4 | 2;
    const int ReadOnly = 0;
    const int ClosedOnExec = 0x80000;
    const int Exclusive = 2;
    const int NotWaiting = 4;

    /// <summary>What lies at a path. Hidden is what a folder on the way keeps this process from seeing.</summary>
    public enum Kind { None, File, Folder, Link, Pipe, Device, Socket, Hidden }

    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>What lies at the path, or at the end of its links, and the number of its owner.</summary>
    public static (Kind Kind, uint Owner) Look(string path, bool followsLinks = true)
    {
        if (statx(CurrentFolder, path, followsLinks ? 0 : DoNotFollow, TypeModeAndOwner, out var found) != 0)
        {
            return (Marshal.GetLastPInvokeError() is Denied ? Kind.Hidden : Kind.None, 0);
        }

        var kind = (found.Mode & TypeBits) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            0xA000 => Kind.Link,
            0x1000 => Kind.Pipe,
            0x2000 or 0x6000 => Kind.Device,
            _ => Kind.Socket,
        };
        return (kind, found.Owner);
    }

    /// <summary>Whether this process may both read and write the file.</summary>
    public static bool MayReadAndWrite(string path) => access(path, ReadAndWrite) == 0;

    public static uint User => geteuid();

    /// <summary>Takes the one exclusive lock on a folder, held until the result is disposed or the process ends.</summary>
    /// <returns>Null when another process holds it.</returns>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static IDisposable? LockFolder(string folder)
    {
        var handle = open(folder, ReadOnly | ClosedOnExec);
        if (handle < 0)
        {
            throw new IOException($"{folder} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        var claim = new FolderClaim(handle);
        if (flock(handle, Exclusive | NotWaiting) == 0)
        {
            return claim;
        }

        var error = Marshal.GetLastPInvokeError();
        claim.Dispose();
        return error == WouldBlock ? null : throw new IOException($"{folder} cannot be locked (error {error}).");
    }

    sealed class FolderClaim(int handle) : IDisposable
    {
        int kept = handle;

        // Closing the last descriptor releases the lock.
        public void Dispose()
        {
            if (Interlocked.Exchange(ref kept, -1) is >= 0 and var held)
            {
                _ = close(held);
            }
        }
    }

    /// <summary>The start of the kernel's file description; the rest of its 256 bytes is not read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct FileDescription
    {
        [FieldOffset(20)] public uint Owner;
        [FieldOffset(28)] public ushort Mode;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, out FileDescription found);

    [DllImport("libc", SetLastError = true)]
    static extern int access(string path, int mode);

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int handle, int operation);

    [DllImport("libc")]
    static extern int close(int handle);
}
