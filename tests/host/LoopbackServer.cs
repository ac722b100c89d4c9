/*
 * Answers HTTP requests for tests over a real socket, one connection at a time. The constructor
 * starts listening and leaves Serve running in the background until Dispose cancels it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavolin.Tests;

/// <summary>A real HTTP server on a free loopback port, which gives one answer to every request, or never answers.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(int status, string? body)
    {
        // Starting before the background task means that Address is valid, and connections can
        // queue, as soon as the constructor returns.
        listener.Start();
        _ = Task.Run(() => Serve(status, body));
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The first line of the latest request.</summary>
    public string? Request { get; private set; }

    public void Dispose()
    {
        // Ends whichever wait Serve is in, including the endless one for a null body.
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve(int status, string? body)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            using var reader = new StreamReader(client.GetStream());
            // Set before the answer is written, so a client that has its answer can rely on it.
            Request = await reader.ReadLineAsync(stop.Token);
            // Skips the headers up to the blank line, or up to the end of the stream if the client
            // hangs up. A request body is not read.
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync(stop.Token)))
                continue;

            // Keeps the connection open without a word, which lets a test reach its client's
            // timeout.
            if (body is null)
                await Task.Delay(Timeout.Infinite, stop.Token);
            // No length is sent, so the client reads until the connection closes, which happens
            // when this round of the loop disposes it.
            var answer = Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}");
            await client.GetStream().WriteAsync(answer, stop.Token);
        }
    }
}
