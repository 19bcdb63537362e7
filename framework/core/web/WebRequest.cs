using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using AsyncTask = System.Threading.Tasks.Task;

namespace Vantor.Web;

/// <summary>One HTTP request, carried out on a pool thread.</summary>
public sealed class WebRequest
{
    /// <summary>Enough for any text or JSON answer a service gives.</summary>
    public const long DefaultMaxResponseBytes = 1 << 20;

    private readonly Dictionary<string, string> customHeaders = new(StringComparer.OrdinalIgnoreCase);
    private Dictionary<string, string> responseHeaders = [];
    private CancellationTokenSource? abort;

    static WebRequest() => StaticState.OnReset(() => DispatchEventsToMainThreadByDefault = false);

    public WebRequest(string url) : this(url, UrlEncodedPayload.CreateFromDictionary(null)) { }

    public WebRequest(string url, IWebRequestPayload payload)
    {
        ArgumentNullException.ThrowIfNull(payload);
        Url = url;
        Payload = payload;
        Method = payload.DefaultMethod;
        ContentType = payload.ContentType;
    }

    public event Action? Succeeded;

    public event Action? Failed;

    /// <summary>Raised after either of the others.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string Url { get; }

    public IWebRequestPayload Payload { get; }

    public string FullUrl => Payload.AttachToUri ? Url + Payload.Payload : Url;

    public string Method { get; set; }

    /// <summary>The type of the body, where there is one.</summary>
    public string ContentType { get; set; }

    /// <summary>Milliseconds for the whole exchange.</summary>
    public int Timeout { get; set; } = 10_000;

    public string? Authorization { get; set; }

    /// <summary>
    /// The most bytes of body the request takes in, unpacked; a longer answer fails as soon as it shows itself to
    /// be longer. For bodies of any size, download them to a file instead.
    /// </summary>
    public long MaxResponseBytes { get; set; } = DefaultMaxResponseBytes;

    public bool AutomaticDecompression { get; set; }

    /// <summary>When false, events and callback run on the pool thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool Sent { get; private set; }

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    public void SetRequestHeader(string name, string value) => customHeaders[name] = value;

    public string? GetResponseHeader(string name) => responseHeaders.GetValueOrDefault(name);

    /// <param name="callback">Runs once, after the events.</param>
    /// <exception cref="FormatException">The address is none, or a header holds a line break.</exception>
    public void Send(Action? callback = null)
    {
        var message = CreateMessage();
        var aborted = (abort = new CancellationTokenSource()).Token;
        Sent = true;
        AsyncTask.Run(async () => FinalizeRequest(await Exchange(message, aborted), callback));
    }

    /// <summary>Ends a request that is under way as a failure.</summary>
    public void Abort() => abort?.Cancel();

    private HttpRequestMessage CreateMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(Method), new Uri(FullUrl))
        {
            Content = Payload.BinaryData is { } body ? new ByteArrayContent(body) : null,
        };
        var headers = new Dictionary<string, string>(customHeaders, customHeaders.Comparer);
        headers.TryAdd("Content-Type", ContentType);
        if (!string.IsNullOrEmpty(Authorization))
            headers["Authorization"] = Authorization;
        foreach (var (name, value) in headers)
            AddHeader(message, name, value);
        return message;
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The value of the header {name} holds a line break.");

        // The client keeps the headers of a body apart, and refuses their names among the others.
        if (!message.Headers.TryAddWithoutValidation(name, value))
            message.Content?.Headers.TryAddWithoutValidation(name, value);
    }

    private async Task<WebResponse> Exchange(HttpRequestMessage message, CancellationToken aborted)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(aborted);
            deadline.CancelAfter(Timeout);
            using var client = WebTransport.CreateClient(message.RequestUri!, AutomaticDecompression);
            client.MaxResponseContentBufferSize = Math.Clamp(MaxResponseBytes, 1, int.MaxValue);
            using var answer = await client.SendAsync(message, deadline.Token);
            responseHeaders = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
                .ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            var text = await answer.Content.ReadAsStringAsync(deadline.Token);
            var succeeded = answer.IsSuccessStatusCode;
            return new WebResponse(succeeded, (int)answer.StatusCode, text, succeeded ? null : answer.ReasonPhrase);
        }
        catch (OperationCanceledException)
        {
            return Unanswered(aborted.IsCancellationRequested ? WebTransport.Cancelled : WebTransport.TimedOut);
        }
        catch (Exception exception)
        {
            if (exception is not HttpRequestException)
                Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", exception.GetType(), exception.Message);
            return Unanswered(exception.Message);
        }
        finally
        {
            message.Dispose();
        }
    }

    private static WebResponse Unanswered(string message) => new(Success: false, Code: 0, Text: "", message);

    private void FinalizeRequest(WebResponse response, Action? callback)
    {
        Response = response;
        WebTransport.Raise(response.Success ? Succeeded : Failed, DispatchEventsInMainThread);
        WebTransport.Raise(Executed, DispatchEventsInMainThread);
        WebTransport.Raise(callback, DispatchEventsInMainThread);
    }
}
