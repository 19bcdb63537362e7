using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnwick.Testing;

/// <summary>A real HTTP server on the loopback address that answers by path, and 404 where it has no answer.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// What the network buffers of both ends may take in of a flood, on top of what the client reads, before the
    /// client's hang-up makes a write fail: the largest a socket's buffers grow to by default on Linux (32 MiB to
    /// receive, 4 MiB to send), and some room.
    /// </summary>
    public const long ClientBuffers = 48L << 20;

    /// <summary>More than any reply the game should take in, so that a flood ends even when nothing stops it.</summary>
    private const long FloodCap = 256L << 20;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]?> replies = [];
    private readonly ConcurrentDictionary<string, long?> floods = [];
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly ConcurrentBag<TcpClient> clients = [];
    private long floodedBytes;

    public ScriptedServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new System.Threading.Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>All that floods have written to the connection until the client hung up.</summary>
    public long FloodedBytes => System.Threading.Interlocked.Read(ref floodedBytes);

    public Request[] RequestsTo(string pathStart) =>
        [.. requests.Where(each => each.Path.StartsWith(pathStart, StringComparison.Ordinal))];

    public void Answer(string pathStart, string body, int status = 200, string headers = "") =>
        Answer(pathStart, Encoding.UTF8.GetBytes(body), status, headers);

    /// <param name="missing">How many more bytes it promises than it sends.</param>
    public void Answer(string pathStart, byte[] body, int status = 200, string headers = "", int missing = 0)
    {
        var head =
            $"HTTP/1.1 {status} X\r\n{headers}Connection: close\r\nContent-Length: {body.Length + missing}\r\n\r\n";
        replies[pathStart] = [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    public void NeverAnswer(string pathStart) => replies[pathStart] = null;

    /// <summary>Answers 200 and sends a body that goes on until the client hangs up.</summary>
    /// <param name="promised">The length the head promises; none promises no length at all.</param>
    public void Flood(string pathStart, long? promised = null) => floods[pathStart] = promised;

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private static Request? Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.ASCII);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(method, path, headers.GetValueOrDefault("Content-Type"), new string(body));
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                Handle(listener.AcceptTcpClient());
            }
            catch (IOException)
            {
                // The client gave up.
            }
            catch (Exception exception) when (exception is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Handle(TcpClient client)
    {
        clients.Add(client);
        if (Read(client.GetStream()) is not { } request)
            return;
        if (floods.Keys.FirstOrDefault(start => request.Path.StartsWith(start, StringComparison.Ordinal)) is { } flood)
        {
            requests.Enqueue(request);
            using (client)
                Flood(client.GetStream(), floods[flood]);
            return;
        }

        var known = replies.Keys.FirstOrDefault(start => request.Path.StartsWith(start, StringComparison.Ordinal));
        var reply = known is null ? "HTTP/1.1 404 X\r\nConnection: close\r\n\r\n"u8.ToArray() : replies[known];
        requests.Enqueue(request);
        if (reply is null)
            return;
        using (client)
            client.GetStream().Write(reply);
    }

    private void Flood(Stream stream, long? promised)
    {
        var length = promised is { } bytes ? $"Content-Length: {bytes}\r\n" : "";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 X\r\nConnection: close\r\n{length}\r\n"));
        var chunk = new byte[1 << 16];
        Array.Fill(chunk, (byte)'x');
        for (var sent = 0L; sent < FloodCap; sent += chunk.Length)
        {
            // A client that hangs up makes a write fail, which ends the flood.
            System.Threading.Interlocked.Add(ref floodedBytes, chunk.Length);
            stream.Write(chunk);
        }
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);
}
