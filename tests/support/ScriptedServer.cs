using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnwick.Testing;

/// <summary>A real HTTP server on the loopback address that answers by path, and 404 where it has no answer.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]?> replies = [];
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly ConcurrentBag<TcpClient> clients = [];

    public ScriptedServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new System.Threading.Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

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
        var known = replies.Keys.FirstOrDefault(start => request.Path.StartsWith(start, StringComparison.Ordinal));
        var reply = known is null ? "HTTP/1.1 404 X\r\nConnection: close\r\n\r\n"u8.ToArray() : replies[known];
        requests.Enqueue(request);
        if (reply is null)
            return;
        using (client)
            client.GetStream().Write(reply);
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);
}
