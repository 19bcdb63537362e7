namespace Kessa.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server;

    public HttpRequestTests() => server = new LoopbackServer(app);

    private string Address => server.Url("path");

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_form_is_posted_in_order_under_the_callers_content_type()
    {
        const string body = "z=a+%26%3D%C3%BC&a=";
        using var request = HttpRequest.Post(Address, ("z", "a &=ü"), ("a", null));
        request.Headers["content-type"] = "application/custom";

        var received = Exchange(request, "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nü", requestEndsWith: "a=");

        Assert.StartsWith("POST /path HTTP/1.1", received);
        Assert.Contains("Content-Type: application/custom\r\n", received);
        Assert.EndsWith("\r\n\r\n" + body, received);
        Assert.Equal((true, "ü"), (request.Succeeded, request.Text));
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", 404)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short", 0)]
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

        Exchange(request, "HTTP/1.1 302 Found\r\nLocation: market://details?id=a\r\nContent-Length: 0\r\n\r\n");

        Assert.Equal((302, "market://details?id=a"), (request.StatusCode, request.ResponseHeader("location")));
    }

    [Fact]
    public void A_server_that_never_answers_times_the_request_out()
    {
        using var request = HttpRequest.Get(Address).Send();

        app.RunUntil(() => request.IsDone);

        Assert.Equal(request.TimeoutSeconds, Time.SinceStartup, 0.1);
        Assert.Equal("The request timed out.", request.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/api/event")]
    [InlineData("file:///etc/hostname")]
    public void What_is_no_web_address_fails_at_once(string address) =>
        Assert.NotNull(HttpRequest.Get(address).Send().Error);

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
