using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Kessa;

/// <summary>
/// Carries out requests on pool threads. A class apart, so that the network stack loads only when used.
/// </summary>
internal static class HttpTransport
{
    private const int MaxBodyBytes = 128 << 20;

    public static Task<HttpReply> Start(HttpRequest request, Uri address, CancellationToken cancellation) =>
        Task.Run(() => Exchange(request, address, cancellation), CancellationToken.None);

    private static async Task<HttpReply> Exchange(HttpRequest request, Uri address, CancellationToken cancellation)
    {
        try
        {
            using var client = MakeClient(request, address);
            using var message = MakeMessage(request, address);
            using var response = await client.SendAsync(message, cancellation);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            var status = (int)response.StatusCode;
            var error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new HttpReply(status, body, headers, error);
        }
        catch (Exception exception)
        {
            // Whatever a server or the network does, the caller only needs to know that it failed, and why.
            return HttpReply.Failure(exception.Message);
        }
    }

    private static HttpClient MakeClient(HttpRequest request, Uri address) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = request.FollowsRedirects, UseProxy = !address.IsLoopback })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };

    private static HttpRequestMessage MakeMessage(HttpRequest request, Uri address)
    {
        var message = request.Content is null
            ? new HttpRequestMessage(HttpMethod.Get, address)
            : new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(request.Content) };
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
