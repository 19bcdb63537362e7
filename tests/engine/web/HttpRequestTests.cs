/*
 * Checks HTTP requests over local connections, from form encoding to redirects, size bounds,
 * downloads and timeouts. Exchange plays the server by hand through LoopbackServer, for exact
 * request text and malformed answers; Await runs a request against a ScriptedServer whose paths
 * are set up beforehand. A request progresses while the app is stepped, so both helpers pump
 * frames until IsDone before a test reads the result. Downloads write into a temporary folder,
 * which is inspected for leftovers.
 */
namespace Kessa.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server;
    private readonly ScriptedServer scripted = new();
    private readonly TempFolder folder = new();

    /// <summary>
    /// The server needs the app, and a field initialiser cannot refer to another instance field.
    /// </summary>
    public HttpRequestTests() => server = new LoopbackServer(app);

    private string Address => server.Url("path");

    public void Dispose()
    {
        server.Dispose();
        scripted.Dispose();
        folder.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_form_is_posted_in_order_under_the_callers_content_type()
    {
        // Fields keep the order given, a space becomes +, ü becomes its two UTF-8 bytes, and a
        // null value is sent as empty.
        const string body = "z=a+%26%3D%C3%BC&a=";
        using var request = HttpRequest.Post(Address, ("z", "a &=ü"), ("a", null));
        request.Headers["content-type"] = "application/custom";

        // A POST ends with its body, not with the blank line after the headers, so the server must
        // read on to "a=".
        var received = Exchange(request, "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nü", requestEndsWith: "a=");

        Assert.StartsWith("POST /path HTTP/1.1", received);
        Assert.Contains("Content-Type: application/custom\r\n", received);
        Assert.EndsWith("\r\n\r\n" + body, received);
        Assert.Equal((true, "ü"), (request.Succeeded, request.Text));
    }

    /// <summary>
    /// An answer cut short reports status 0 despite its 200 line. A 302 without a Location cannot
    /// be followed and fails under its own status.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", 404)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short", 0)]
    [InlineData("HTTP/1.1 300 Multiple Choices\r\nContent-Length: 2\r\n\r\n{}", 300)]
    [InlineData("HTTP/1.1 302 Found\r\nContent-Length: 2\r\n\r\n{}", 302)]
    [InlineData("garbage\r\n\r\n", 0)]
    public void Anything_but_a_whole_good_answer_is_a_failure(string answer, int status)
    {
        using var request = HttpRequest.Get(Address);

        Exchange(request, answer);

        Assert.Equal((false, status), (request.Succeeded, request.StatusCode));
        Assert.NotEmpty(request.Error!);
    }

    [Fact]
    public void A_redirect_can_be_read_instead_of_followed()
    {
        using var request = HttpRequest.Get(Address);
        request.FollowsRedirects = false;

        // The target is no web address, so the caller has to be able to read it from the header.
        Exchange(request, "HTTP/1.1 302 Found\r\nLocation: market://details?id=a\r\nContent-Length: 0\r\n\r\n");

        Assert.Equal((302, "market://details?id=a"), (request.StatusCode, request.ResponseHeader("location")));
    }

    [Fact]
    public void A_redirect_chain_that_runs_out_is_a_failure()
    {
        scripted.Answer("/loop", "{}", 302, "Location: /loop\r\n");
        using var request = HttpRequest.Get(scripted.Address + "/loop").Send();

        app.AwaitOutside(() => request.IsDone);

        Assert.Equal((false, 302), (request.Succeeded, request.StatusCode));
        // More than one request shows that the redirect was followed before the request gave up.
        Assert.True(scripted.RequestsTo("/loop").Length > 1);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(100L << 20)]
    public void A_reply_beyond_its_bound_is_refused_without_taking_in_the_rest(long? promised)
    {
        scripted.Flood("/flood", promised);
        using var request = HttpRequest.Get(scripted.Address + "/flood");
        request.MaxBodyBytes = 64 << 10;

        Await(request);

        // What had arrived before the bound was passed is dropped, not handed out as a partial
        // body.
        Assert.Equal((false, 0), (request.Succeeded, request.Bytes.Length));
        Assert.Contains("65536 bytes", request.Error);
        // The server may have pushed no more than the buffers between the two ends hold.
        Assert.InRange(scripted.FloodedBytes, 0, ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void A_reply_of_just_its_bound_is_taken_whole()
    {
        scripted.Answer("/full", new byte[1000]);
        using var request = HttpRequest.Get(scripted.Address + "/full");
        // The bound is inclusive: 1000 bytes pass a limit of 1000.
        request.MaxBodyBytes = 1000;

        Await(request);

        Assert.Equal((true, 1000), (request.Succeeded, request.Bytes.Length));
    }

    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(404, 0, false)]
    [InlineData(200, 1, false)]
    public void A_download_streams_to_its_file_and_replaces_it_only_when_whole(int status, int missing, bool whole)
    {
        // More than a request holds in memory by default.
        var body = new byte[3 << 20];
        // The fixed seed gives the same bytes in each run, and varied content would expose chunks
        // written out of place.
        new Random(4).NextBytes(body);
        scripted.Answer("/video", body, status, missing: missing);
        File.WriteAllText(folder["a.mp4"], "old");
        using var request = HttpRequest.Download(scripted.Address + "/video", folder["a.mp4"]);
        // The limit applies to downloads too, so it is raised to 4 MiB to admit the 3 MiB body.
        request.MaxBodyBytes = 4 << 20;

        Await(request);

        Assert.Equal(whole, request.Succeeded);
        Assert.Empty(request.Bytes);
        Assert.Equal(whole ? body : "old"u8.ToArray(), File.ReadAllBytes(folder["a.mp4"]));
        // No partial file may remain beside the target, whether the download succeeded or failed.
        Assert.Equal([folder["a.mp4"]], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_download_beyond_its_bound_leaves_the_file_as_it_was()
    {
        scripted.Flood("/video");
        using var request = HttpRequest.Download(scripted.Address + "/video", folder["a.mp4"]);
        request.MaxBodyBytes = 1 << 20;

        Await(request);

        Assert.False(request.Succeeded);
        // The target did not exist before, so leaving it as it was means an empty folder.
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.InRange(scripted.FloodedBytes, 0, (1 << 20) + ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void A_server_that_never_answers_times_the_request_out()
    {
        using var request = HttpRequest.Get(Address).Send();

        app.RunUntil(() => request.IsDone);

        // The wait is measured on the engine's clock, which RunUntil advances.
        Assert.Equal(request.TimeoutSeconds, Time.SinceStartup, 0.1);
        Assert.Equal("The request timed out.", request.Error);
    }

    /// <summary>
    /// Error is read straight after Send with no frame between, so the refusal has to happen inside
    /// Send.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/api/event")]
    [InlineData("file:///etc/hostname")]
    public void What_is_no_web_address_fails_at_once(string address) =>
        Assert.NotNull(HttpRequest.Get(address).Send().Error);

    private void Await(HttpRequest request)
    {
        request.Send();
        app.AwaitOutside(() => request.IsDone);
    }

    /// <summary>
    /// The order matters: the request is read in full before the answer goes out, and hanging up
    /// afterwards is what lets an answer shorter than promised come to an end.
    /// </summary>
    private string Exchange(HttpRequest request, string answer, string requestEndsWith = "\r\n\r\n")
    {
        request.Send();
        var received = server.Receive(requestEndsWith);
        server.Send(answer);
        server.HangUp();

        app.AwaitOutside(() => request.IsDone);
        return received;
    }
}
