/*
 * Runs WebRequest against local servers and checks the bytes sent, the WebResponse built, and the
 * order of events. A test usually calls the Send helper, which attaches the handlers, then has the
 * server receive and answer, and finally calls Outcome, which waits for three notes: success or
 * failure, executed, callback. Each note also tells whether it came on the main thread.
 */
using System.IO.Compression;
using Vantor.Kessa;
using Vantor.Serialization.Json;
using Vantor.Web;

namespace Vantor.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestCore app = new("{}", typeof(PulsorHostService));
    private readonly LoopbackServer server;
    private readonly List<string> events = [];

    public WebRequestTests()
    {
        server = new LoopbackServer(app);
        // The setting is static and outlives a test, so it is set again for each one; the test
        // that turns it off cannot affect the next.
        WebRequest.DispatchEventsToMainThreadByDefault = true;
    }

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_query_and_headers_go_out_and_the_answer_comes_back_on_the_main_thread()
    {
        // The space and "&" in the value must be escaped, or "z" would be read as a second
        // parameter.
        var query = UrlEncodedPayload.CreateFromDictionary([new("a", "1"), new("b", "x y&z")]);
        var request = new WebRequest(server.Url("find"), query) { Authorization = "Bearer t" };
        request.SetRequestHeader("User-Agent", "first");
        // Header names ignore case, so this replaces the first value instead of adding a second
        // header.
        request.SetRequestHeader("user-agent", "second");

        Send(request);
        var received = server.Receive();
        // The line break inside the status text adds a response header.
        server.Answer("200 OK\r\nX-Colour: red", "grüß");

        Assert.Equal(["succeeded", "executed", "callback"], Outcome());
        Assert.StartsWith("GET /find?a=1&b=x%20y%26z HTTP/1.1", received);
        Assert.Contains("User-Agent: second\r\n", received);
        Assert.Contains("Authorization: Bearer t\r\n", received);
        Assert.Equal(new WebResponse(true, 200, "grüß", null), request.Response);
        Assert.Equal("red", request.GetResponseHeader("x-colour"));
    }

    [Fact]
    public void An_object_is_posted_as_json_and_an_error_status_keeps_its_body()
    {
        var request = new WebRequest(server.Url("scores"), JsonPayload.CreatePostFromObject(new[] { 1, 2 }));

        Send(request);
        // The body can arrive after the headers, so the server reads on until it has seen the
        // JSON.
        var received = server.Receive(end: "[1,2]");
        server.Answer("403 Forbidden", "no");

        Assert.Equal(["failed", "executed", "callback"], Outcome());
        Assert.StartsWith("POST /scores HTTP/1.1", received);
        Assert.Contains("Content-Type: application/json\r\n", received);
        // An error status keeps the body as text, and its reason phrase becomes the message.
        Assert.Equal(new WebResponse(false, 403, "no", "Forbidden"), request.Response);
    }

    [Fact]
    public void A_compressed_answer_is_unpacked_when_that_is_asked_for()
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before packed is read, because its last bytes are written
        // on closing; leaveOpen keeps packed usable afterwards.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true))
            gzip.Write("hello"u8);
        var request = new WebRequest(server.Url("")) { AutomaticDecompression = true };

        Send(request);
        server.Receive();
        // This sends the head with the compressed length; the bytes follow separately because they
        // are not text.
        server.Answer("200 OK\r\nContent-Encoding: gzip", length: (int)packed.Length);
        server.Send(packed.ToArray());

        Outcome();
        Assert.Equal("hello", request.Response!.Text);
    }

    [Theory]
    [InlineData(true, "Request has been cancelled.")]
    [InlineData(false, "The operation has timed out.")]
    public void A_request_that_is_aborted_or_left_unanswered_fails(bool abort, string message)
    {
        // The long limit leaves Abort as the thing that ends the first case. The limit of 1 runs
        // out by itself, since the server gives no answer.
        var request = new WebRequest(server.Url("")) { Timeout = abort ? 60_000 : 1 };

        Send(request);
        if (abort)
            request.Abort();

        Assert.Equal(["failed", "executed", "callback"], Outcome());
        // Without an answer the status is 0 and the text is empty, not null.
        Assert.Equal(new WebResponse(false, 0, "", message), request.Response);
    }

    [Fact]
    public void Without_dispatching_the_events_come_on_the_thread_that_ended_the_request()
    {
        WebRequest.DispatchEventsToMainThreadByDefault = false;
        // The timeout ends the request on another thread. The order of the three notes must stay
        // the same there.
        var request = new WebRequest(server.Url("")) { Timeout = 1 };

        Send(request);

        Assert.Equal(
            ["failed off the main thread", "executed off the main thread", "callback off the main thread"],
            Outcome());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(100L << 20)]
    public void An_answer_beyond_its_bound_fails_without_taking_in_the_rest(long? promised)
    {
        using var flood = new ScriptedServer();
        flood.Flood("/", promised);
        // The bound is 64 × 1024 = 65536 bytes, the number looked for in the message below.
        var request = new WebRequest(flood.Address + "/big") { MaxResponseBytes = 64 << 10 };

        Send(request);

        Assert.Equal(["failed", "executed", "callback"], Outcome());
        Assert.Contains("65536", request.Response!.Message);
        // The server may have filled the buffers on the way, but no more, which shows that the
        // client stopped reading.
        Assert.InRange(flood.FloodedBytes, 0, ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void A_header_value_cannot_smuggle_in_another_header()
    {
        var request = new WebRequest(server.Url(""));
        request.SetRequestHeader("X-Name", "a\r\nX-Admin: yes");

        // SetRequestHeader takes the value without complaint; the exception comes straight from
        // Send, on the calling thread, not through Failed.
        Assert.Throws<FormatException>(() => request.Send());
    }

    private void Send(WebRequest request)
    {
        // Handlers are attached before sending, so a request that ends quickly cannot be missed.
        request.Succeeded += () => Note("succeeded");
        request.Failed += () => Note("failed");
        request.Executed += () => Note("executed");
        request.Send(() => Note("callback"));
    }

    /// <summary>
    /// The main thread gets the bare name, so tests that expect bare names also prove that the
    /// events were dispatched.
    /// </summary>
    private void Note(string name) => events.Add(ThreadUtility.IsMainThread ? name : $"{name} off the main thread");

    private List<string> Outcome()
    {
        app.AwaitOutside(() => events.Count == 3);
        return events;
    }
}
