using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Orchard.Workshop;

/// <summary>
/// A real HTTP server on this machine for the lists of other apps. It writes raw bytes, so it can also misbehave.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> answers = [];

    public LoopbackServer()
    {
        listener.Start();
        Settings = new()
        {
            MoreAppsUrl = $"http://{listener.LocalEndpoint}/more.json",
            MoreAppsIconsUrl = $"http://{listener.LocalEndpoint}/",
            PromoUrl = $"http://{listener.LocalEndpoint}/promo.json",
            PromoPicturesUrl = $"http://{listener.LocalEndpoint}/",
        };
        _ = Task.Run(Listen);
    }

    /// <summary>Points the game here: the lists are "more.json" and "promo.json", and the pictures lie beside them.</summary>
    public GameSettings Settings { get; }

    /// <summary>The paths asked for so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A descriptor whose apps are each named after their picture.</summary>
    public static byte[] Descriptor(int version, params string[] icons) => JsonSerializer.SerializeToUtf8Bytes(
        new { Version = version, games = icons.Select(icon => new { name = icon, pkg = "org.example." + icon, icon }) });

    public static Task WriteHead(Stream stream, string status = "200 OK") =>
        stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n")).AsTask();

    public void Serve(string path, byte[] body) => Serve(path, async (stream, stop) =>
    {
        await WriteHead(stream);
        await stream.WriteAsync(body, stop);
    });

    public void Serve(string path, Func<Stream, CancellationToken, Task> answer) => answers[path] = answer;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        string path = Uri.UnescapeDataString((await reader.ReadLineAsync(stopping.Token))!.Split(' ')[1][1..]);
        while (await reader.ReadLineAsync(stopping.Token) is not (null or ""))
            continue;
        Requests.Enqueue(path);
        await (answers.TryGetValue(path, out var answer) ? answer(stream, stopping.Token) : WriteHead(stream, "404 Not Found"));
    }
}
