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
    /// <summary>Enough for any short text or JSON that a service answers.</summary>
    public const long DefaultMaxBodyBytes = 1 << 20;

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

    /// <summary>
    /// The most bytes of body the request takes in. A longer reply fails as soon as it shows itself to be longer,
    /// and the rest of it is not read. Decompressed bytes count.
    /// </summary>
    public long MaxBodyBytes { get; set; } = DefaultMaxBodyBytes;

    /// <summary>Where the body goes as it arrives, instead of into <see cref="Bytes"/>.</summary>
    public string? BodyFile { get; private init; }

    public bool IsDone => Poll() is not null;

    public override bool KeepWaiting => !IsDone;

    /// <summary>Whether a whole answer came, with a status of 200 to 299.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>
    /// Why it failed: no answer, part of one, one longer than <see cref="MaxBodyBytes"/>, or a status outside 200 to
    /// 299, among them a redirect that was not followed or a chain of them that ran out.
    /// </summary>
    public string? Error => Poll()?.Error;

    /// <summary>0 without an answer.</summary>
    public int StatusCode => Poll()?.StatusCode ?? 0;

    /// <summary>The body, unless it went to <see cref="BodyFile"/>.</summary>
    public byte[] Bytes => Poll()?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The body of a POST; none makes it a GET.</summary>
    internal byte[]? Content { get; }

    public static HttpRequest Get(string url) => new(url, content: null);

    /// <summary>
    /// A GET whose body goes to a file as it arrives, so that memory holds none of it. The file is replaced only by
    /// a whole answer that succeeded; any other outcome leaves it as it was.
    /// </summary>
    public static HttpRequest Download(string url, string file) =>
        new(url, content: null) { BodyFile = Path.GetFullPath(file) };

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
