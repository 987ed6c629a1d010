/*
 * Serves byte arrays from memory over real HTTP, on a port that the system picks. The constructor
 * starts listening and a background loop, which hands a connection to AnswerAsync and accepts the
 * next without waiting for the answer. Serve stores a body and returns its address; AnswerAsync
 * notes the requested path in Requests before it looks the body up.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zandrovo.Tests.Services;

/// <summary>A real HTTP server on this machine. It answers 404 to a path it has nothing for, and never answers /stall.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> documents = [];
    private readonly int port;

    public LoopbackServer()
    {
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (true)
                _ = AnswerAsync(await listener.AcceptTcpClientAsync());
        });
    }

    public ConcurrentQueue<string> Requests { get; } = [];

    public string Url(string path) => $"http://127.0.0.1:{port}/{path}";

    public string Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public string Serve(string path, byte[] body)
    {
        documents[$"/{path}"] = body;
        return Url(path);
    }

    public void Dispose() => listener.Dispose();

    private async Task AnswerAsync(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Requests.Enqueue(path);
        // An empty line ends the headers, except for /stall, where reading goes on until the
        // client closes its side.
        while (await reader.ReadLineAsync() is { } header && (header.Length > 0 || path == "/stall"))
        {
        }

        var (status, body) = documents.TryGetValue(path, out var document) ? ("200 OK", document) : ("404 Not Found", []);
        // No length is sent: the body ends where the connection does, which is when the reader is
        // disposed and closes its stream.
        await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        await reader.BaseStream.WriteAsync(body);
    }
}
