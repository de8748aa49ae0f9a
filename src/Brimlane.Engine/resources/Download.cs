using System.Text;

namespace Brimlane.Engine;

/// <summary>
/// Fetches an http, https or file address off the main thread, into memory or into a file. A "jar:file://" address
/// lies in the program's own folder. A failure, a body cut short or too long included, ends it with an
/// <see cref="Error"/>, no bytes and no file.
/// </summary>
public sealed class Download : Operation, IDisposable
{
    /// <summary>The most that a download into memory takes unless it is told otherwise.</summary>
    public const long MemoryLimit = 16 << 20;

    const string FileScheme = "file://";
    const string PackageScheme = "jar:file://";
    const int ChunkSize = 64 * 1024;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource cancellation = new();
    readonly TimeSpan deadline;
    readonly long limit;
    readonly string? target;
    readonly Task work;
    volatile float share;

    /// <param name="deadlineSeconds">How long the whole download may take, however the bytes trickle in.</param>
    /// <param name="limit">The most bytes that it takes; a longer body is an error, and is not read on.</param>
    /// <param name="toFile">A file to write the bytes into, replacing it, instead of keeping them.</param>
    public Download(string url, float deadlineSeconds = 30, long limit = MemoryLimit, string? toFile = null)
    {
        Url = url;
        deadline = TimeSpan.FromSeconds(deadlineSeconds);
        this.limit = limit;
        target = toFile;
        work = Task.Run(Fetch);
    }

    public string Url { get; }

    public override bool IsDone => work.IsCompleted;

    public override float Progress => IsDone ? 1 : share;

    public string? Error { get; private set; }

    /// <summary>The bytes, when they were not written to a file.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>How many bytes arrived.</summary>
    public long Length { get; private set; }

    /// <summary>The bytes as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Whether the address names a file of this machine.</summary>
    public static bool IsLocal(string url) => LocalPathOf(url) is not null;

    /// <summary>Abandons the download if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    async Task Fetch()
    {
        try
        {
            cancellation.CancelAfter(deadline);
            if (LocalPathOf(Url) is { } path)
            {
                await using var file = File.OpenRead(path);
                await Receive(file, file.Length);
                return;
            }

            using var response =
                await Client.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            var body = response.EnsureSuccessStatusCode().Content;
            await Receive(await body.ReadAsStreamAsync(cancellation.Token), body.Headers.ContentLength);
        }
        catch (Exception failure)
        {
            Error = $"{Url}: {(failure is OperationCanceledException ? "Not finished in time." : failure.Message)}";
            Bytes = [];
            Length = 0;
            if (target is not null && File.Exists(target))
            {
                File.Delete(target);
            }
        }
    }

    async Task Receive(Stream source, long? length)
    {
        if (length > limit)
        {
            throw TooLong();
        }

        await using Stream received = target is null ? new MemoryStream() : File.Create(target);
        var chunk = new byte[ChunkSize];
        long total = 0;
        while (await source.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            if ((total += count) > limit)
            {
                throw TooLong();
            }

            await received.WriteAsync(chunk.AsMemory(0, count), cancellation.Token);
            share = length > 0 ? (float)total / length.Value : 0;
        }

        Length = total;
        Bytes = received is MemoryStream memory ? memory.ToArray() : [];
    }

    InvalidDataException TooLong() => new($"More than the {limit} bytes expected.");

    static string? LocalPathOf(string url)
    {
        if (url.StartsWith(PackageScheme, StringComparison.Ordinal))
        {
            return Host.ProgramFolder + url[(url.LastIndexOf("!/", StringComparison.Ordinal) + 1)..];
        }

        return url.StartsWith(FileScheme, StringComparison.Ordinal) ? url[FileScheme.Length..] : null;
    }
}
