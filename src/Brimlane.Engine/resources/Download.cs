using System.Text;

namespace Brimlane.Engine;

/// <summary>
/// Fetches an http, https or file address off the main thread. A "jar:file://" address lies in the program's own
/// folder. A failure, a body cut short included, ends it with an <see cref="Error"/> and no bytes.
/// </summary>
public sealed class Download : Operation, IDisposable
{
    const string FileScheme = "file://";
    const string PackageScheme = "jar:file://";
    const int ChunkSize = 64 * 1024;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource cancellation = new();
    readonly TimeSpan patience;
    readonly Task work;
    volatile float share;

    /// <param name="patienceSeconds">How long the other side may stay silent before the download gives up.</param>
    public Download(string url, float patienceSeconds = 30)
    {
        Url = url;
        patience = TimeSpan.FromSeconds(patienceSeconds);
        work = Task.Run(Fetch);
    }

    public string Url { get; }

    public override bool IsDone => work.IsCompleted;

    public override float Progress => IsDone ? 1 : share;

    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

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
            cancellation.CancelAfter(patience);
            if (LocalPathOf(Url) is { } path)
            {
                await using var file = File.OpenRead(path);
                Bytes = await ReadAll(file, file.Length);
                return;
            }

            using var response =
                await Client.GetAsync(Url, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            var body = response.EnsureSuccessStatusCode().Content;
            Bytes = await ReadAll(await body.ReadAsStreamAsync(cancellation.Token), body.Headers.ContentLength);
        }
        catch (Exception failure)
        {
            Error = $"{Url}: {(failure is OperationCanceledException ? "No answer in time." : failure.Message)}";
        }
    }

    async Task<byte[]> ReadAll(Stream source, long? length)
    {
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            share = length > 0 ? (float)received.Length / length.Value : 0;
            cancellation.CancelAfter(patience);
        }

        return received.ToArray();
    }

    static string? LocalPathOf(string url)
    {
        if (url.StartsWith(PackageScheme, StringComparison.Ordinal))
        {
            return Host.ProgramFolder + url[(url.LastIndexOf("!/", StringComparison.Ordinal) + 1)..];
        }

        return url.StartsWith(FileScheme, StringComparison.Ordinal) ? url[FileScheme.Length..] : null;
    }
}
