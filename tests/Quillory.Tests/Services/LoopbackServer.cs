/*
 * Answers HTTP requests from a background loop that the constructor starts and Dispose cancels. A
 * test sets Status and Body before it fetches and reads Requests afterwards. Connections are
 * served one after another.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillory.Tests.Services;

/// <summary>A real HTTP server on a free local port, which gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        // Port 0 becomes a real port number when the listener starts, so the address is read after
        // this.
        listener.Start();
        Url = new Uri($"http://{listener.LocalEndpoint}/config?token=secret");
        _ = Task.Run(Serve);
    }

    public Uri Url { get; }

    public int Status { get; set; } = 200;

    /// <summary>Null keeps the client waiting.</summary>
    public string? Body { get; set; }

    public int Requests { get; private set; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            using var request = new StreamReader(client.GetStream());
            // Skips the request up to the blank line that ends its headers.
            while (await request.ReadLineAsync(stop.Token) is { Length: > 0 })
            {
            }

            Requests++;
            // The request is counted before the wait, so one that never gets an answer shows too.
            await Task.Delay(Body is null ? Timeout.Infinite : 0, stop.Token);
            var answer = $"HTTP/1.1 {Status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body!)}\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer), stop.Token);
        }
    }
}
