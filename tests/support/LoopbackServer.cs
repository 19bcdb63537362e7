using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnwick.Testing;

/// <summary>A real server on the loopback address that the test answers by hand, byte for byte.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TestApp app;
    private Socket? connection;

    public LoopbackServer(TestApp app)
    {
        this.app = app;
        listener.Start();
    }

    public string Url(string path) => $"http://{listener.LocalEndpoint}/{path}";

    /// <summary>Accepts the next connection and reads its request up to a known end.</summary>
    public string Receive(string end = "\r\n\r\n")
    {
        app.AwaitOutside(listener.Pending);
        connection = listener.AcceptSocket();
        connection.ReceiveTimeout = 60_000;
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith(end, StringComparison.Ordinal) && connection.Receive(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        return request;
    }

    public void Send(byte[] bytes) => connection!.Send(bytes);

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    /// <summary>Sends a status and a body, which falls short when a greater length is promised.</summary>
    public void Answer(string status, string body = "", int? length = null) =>
        Send($"HTTP/1.1 {status}\r\nContent-Length: {length ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public void HangUp() => connection?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
