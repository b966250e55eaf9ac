/*
 * Listens on a loopback port, records each request it has read and answers with the reply
 * registered for its path. Replies get the raw stream, so a test can write broken or partial
 * responses as well as proper ones. Connections are served side by side, which is why the replies
 * and the recorded requests are kept in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>A real HTTP server on this computer that answers each path as it is told, however badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<Stream, Task>> replies = [];
    private readonly int port;
    /// <summary>
    /// Port 0 lets the system choose a free port, which can be read only after the listener has
    /// started.
    /// </summary>
    private TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        Listen();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public ConcurrentQueue<(string Method, string Path, string Head, string Body)> Requests { get; } = [];

    /// <summary>What the date header says.</summary>
    public DateTimeOffset Date { get; set; } = new(2031, 5, 4, 9, 30, 0, TimeSpan.Zero);

    public string Address(string path) => $"http://127.0.0.1:{port}{path}";

    /// <summary>
    /// The response is built anew for each request, so a later change of Date shows.
    /// </summary>
    public LoopbackServer Answer(string path, string body, int status = 200) =>
        Misbehave(path, stream => Write(stream, Response(body, status)));

    public LoopbackServer Misbehave(string path, Func<Stream, Task> reply)
    {
        replies[path] = reply;
        return this;
    }

    public static Task Write(Stream stream, string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask();

    public string Response(string body, int status = 200) =>
        $"HTTP/1.1 {status} X\r\nDate: {Date:R}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    /// <summary>Refuses connections until <see cref="Restart"/>.</summary>
    public void Stop() => listener.Stop();

    public void Restart()
    {
        // A stopped listener is replaced by one on the same port, so addresses already handed out
        // still work.
        listener = new TcpListener(IPAddress.Loopback, port);
        Listen();
    }

    public void Dispose() => Stop();

    private void Listen()
    {
        // Held in a local, so this loop stays with its own listener after Restart replaces the
        // field. Stopping that listener makes the accept throw, which ends the loop.
        var accepting = listener;
        accepting.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await accepting.AcceptTcpClientAsync());
            }
        });
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        // Latin1 turns each byte into one character, so Content-Length, a count of bytes, also
        // fits the character buffer. A UTF-8 "é" is therefore recorded as two characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var body =
            new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:", StringComparison.Ordinal))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var words = head[0].Split(' ');
        // Recorded before the reply, so a client that has its answer can already find its request
        // here.
        Requests.Enqueue((words[0], words[1], string.Join('\n', head), new string(body)));
        await (replies.TryGetValue(words[1], out var reply) ? reply(stream) : Write(stream, Response("", 404)));
    }
}
