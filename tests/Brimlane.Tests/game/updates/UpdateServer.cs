/*
 * Serves bytes from memory over plain TCP, so that tests can drive downloads through real sockets
 * and broken answers. Serve handles one connection at a time: it reads the request, records the
 * name, asks FaultOf what should go wrong and sends what Answer builds. Tests set Files and
 * FaultOf and read Requests while that loop runs in the background, hence the concurrent
 * collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimlane.Tests;

/// <summary>A real HTTP server on the loopback address, which can be told to misbehave.</summary>
public sealed class UpdateServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public UpdateServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public enum Fault { None, ServerError, CutShort, CutShortUnannounced, Unannounced, Stall, Trickle }

    /// <summary>The pause between two bytes of a trickle, each far shorter than a download's deadline.</summary>
    public static readonly TimeSpan TrickleGap = TimeSpan.FromMilliseconds(20);

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>By file name, whatever the folder.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>What goes wrong with a file, given how many times it has been asked for, this time included.</summary>
    public Func<string, int, Fault> FaultOf { get; set; } = (_, _) => Fault.None;

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            var name = Path.GetFileName((await reader.ReadLineAsync())!.Split(' ')[1]);
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
                continue;
            }

            Requests.Enqueue(name);
            // The request is queued before it is counted, so the first try is number 1; clearing
            // Requests restarts the count.
            var fault = FaultOf(name, Requests.Count(name.Equals));
            // Looked up after FaultOf has run, so a FaultOf that changes Files decides what this
            // very request gets.
            var body = Files.GetValueOrDefault(name);
            try
            {
                await client.GetStream().WriteAsync(Answer(body, fault));
                if (fault == Fault.Trickle)
                {
                    await Trickle(client.GetStream(), body ?? []);
                }

                if (fault is Fault.Stall or Fault.Trickle)
                {
                    // Hold the connection until the client closes it, since closing it here would
                    // look like a cut and not like silence. No other client is served meanwhile.
                    await reader.ReadToEndAsync();
                }
            }
            catch (IOException)
            {
                // The other side gave up.
            }
        }
    }

    static async Task Trickle(Stream stream, byte[] body)
    {
        foreach (var next in body)
        {
            await Task.Delay(TrickleGap);
            await stream.WriteAsync(new[] { next });
        }
    }

    static byte[] Answer(byte[]? body, Fault fault)
    {
        var status = fault == Fault.ServerError ? "500 Broken" : body is null ? "404 Not Found" : "200 OK";
        body ??= [];
        // Without a Content-Length the closing of the connection marks the end, so half a body
        // passes for a whole one.
        var isAnnounced = fault is not (Fault.CutShortUnannounced or Fault.Unannounced);
        var length = isAnnounced ? $"Content-Length: {body.Length}\r\n" : "";
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{length}\r\n");
        // CutShort, CutShortUnannounced and Stall reach the last arm: of 1000 bytes, 500 are sent.
        return fault switch
        {
            Fault.None or Fault.ServerError or Fault.Unannounced => [.. head, .. body],
            Fault.Trickle => head,
            _ => [.. head, .. body[..(body.Length / 2)]],
        };
    }
}
