using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimlane.Tests;

/// <summary>A real HTTP server on the loopback address, which can be told to misbehave.</summary>
public sealed class UpdateServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public UpdateServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public enum Fault { None, ServerError, CutShort, CutShortUnannounced, Stall }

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
            var fault = FaultOf(name, Requests.Count(name.Equals));
            await client.GetStream().WriteAsync(Answer(Files.GetValueOrDefault(name), fault));
            if (fault == Fault.Stall)
            {
                await reader.ReadToEndAsync();
            }
        }
    }

    static byte[] Answer(byte[]? body, Fault fault)
    {
        var status = fault == Fault.ServerError ? "500 Broken" : body is null ? "404 Not Found" : "200 OK";
        body ??= [];
        var length = fault == Fault.CutShortUnannounced ? "" : $"Content-Length: {body.Length}\r\n";
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{length}\r\n");
        return [.. head, .. fault is Fault.None or Fault.ServerError ? body : body[..(body.Length / 2)]];
    }
}
