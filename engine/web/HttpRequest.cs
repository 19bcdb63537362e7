using System.Net;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Kessa;

/// <summary>
/// One HTTP request. A routine yields <see cref="Send"/> and then reads the outcome; nothing is thrown.
/// </summary>
public sealed class HttpRequest : WaitObject, IDisposable
{
    private static readonly HashSet<HttpRequest> inFlight = [];

    private readonly CancellationTokenSource cancellation = new();
    private Task<HttpReply>? exchange;
    private HttpReply? reply;
    private double deadline;

    static HttpRequest() => StaticState.OnReset(() => inFlight.ToList().ForEach(request => request.Dispose()));

    private HttpRequest(string url, byte[]? content)
    {
        Url = url;
        Content = content;
    }

    public string Url { get; }

    /// <summary>The headers to send, the content type among them.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the whole exchange may take, by the host's clock.</summary>
    public float TimeoutSeconds { get; set; } = 10;

    public bool FollowsRedirects { get; set; } = true;

    public bool IsDone => Poll() is not null;

    public override bool KeepWaiting => !IsDone;

    /// <summary>Whether a whole answer came, with a status below 400.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: no answer, part of one, or a status of 400 or above.</summary>
    public string? Error => Poll()?.Error;

    /// <summary>0 without an answer.</summary>
    public int StatusCode => Poll()?.StatusCode ?? 0;

    public byte[] Bytes => Poll()?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The body of a POST; none makes it a GET.</summary>
    internal byte[]? Content { get; }

    public static HttpRequest Get(string url) => new(url, content: null);

    /// <summary>A POST of a URL-encoded form, its fields in the given order.</summary>
    public static HttpRequest Post(string url, params IEnumerable<(string Name, string? Value)> form)
    {
        var fields = form.Select(field => $"{WebUtility.UrlEncode(field.Name)}={WebUtility.UrlEncode(field.Value)}");
        return new(url, Encoding.UTF8.GetBytes(string.Join('&', fields)))
        {
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        };
    }

    /// <summary>
    /// Starts it. Anything but an http or https address fails inside this call, with no network touched.
    /// </summary>
    public HttpRequest Send()
    {
        if (exchange is not null || reply is not null)
            throw new InvalidOperationException("A request can be sent only once.");

        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            reply = HttpReply.Failure($"\"{Url}\" is not a web address.");
            return this;
        }

        deadline = Time.SinceStartup + TimeoutSeconds;
        inFlight.Add(this);
        exchange = HttpTransport.Start(this, address, cancellation.Token);
        return this;
    }

    public string? ResponseHeader(string name) => Poll()?.Headers.GetValueOrDefault(name);

    /// <summary>Gives the request up, if it is still under way.</summary>
    public void Dispose() => Finish(HttpReply.Failure("The request was aborted."));

    private HttpReply? Poll()
    {
        if (reply is not null || exchange is null)
            return reply;
        if (exchange.IsCompleted)
            Finish(exchange.Result);
        else if (Time.SinceStartup >= deadline)
            Finish(HttpReply.Failure("The request timed out."));
        return reply;
    }

    private void Finish(HttpReply outcome)
    {
        reply ??= outcome;
        if (inFlight.Remove(this))
            cancellation.Cancel();
    }
}
