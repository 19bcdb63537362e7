using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Kessa;

/// <summary>
/// Carries out requests on pool threads. A class apart, so that the network stack loads only when used.
/// </summary>
internal static class HttpTransport
{
    private const int ChunkBytes = 1 << 16;

    public static Task<HttpReply> Start(HttpRequest request, Uri address, CancellationToken cancellation) =>
        Task.Run(() => Exchange(request, address, cancellation), CancellationToken.None);

    private static async Task<HttpReply> Exchange(HttpRequest request, Uri address, CancellationToken cancellation)
    {
        try
        {
            using var client = MakeClient(request, address);
            using var message = MakeMessage(request, address);
            using var response =
                await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            var status = (int)response.StatusCode;

            // A redirect that was not followed, or the last of a chain that ran out, answers nothing that was asked.
            var error = status is >= 200 and < 300 ? null : $"HTTP {status} {response.ReasonPhrase}";
            var body = await Receive(request, response.Content, error is null, cancellation);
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

    /// <summary>Takes in the body up to the request's bound, into memory or, on success, into its file.</summary>
    private static async Task<byte[]> Receive(
        HttpRequest request, HttpContent content, bool succeeded, CancellationToken cancellation)
    {
        var limit = request.MaxBodyBytes;
        if (content.Headers.ContentLength > limit)
            throw TooLong(limit);

        await using var body = await content.ReadAsStreamAsync(cancellation);
        if (request.BodyFile is { } file)
        {
            // What an error status brings is not what the file is for.
            if (succeeded)
                await ReceiveInto(file, body, limit, cancellation);
            return [];
        }

        var expected = Math.Min(content.Headers.ContentLength ?? 0, Math.Min(limit, Array.MaxLength));
        using var memory = new MemoryStream((int)expected);
        await Copy(body, memory, limit, cancellation);
        return memory.ToArray();
    }

    /// <summary>Fills a file beside the destination, which takes its place only once the whole body is in it.</summary>
    private static async Task ReceiveInto(string file, Stream body, long limit, CancellationToken cancellation)
    {
        var folder = Path.GetDirectoryName(file)!;
        var partial = Path.Combine(folder, $".{Path.GetFileName(file)}.part");
        Directory.CreateDirectory(folder);
        FileStream? stream = null;
        try
        {
            // Another download to the same file makes this one fail here, and leaves that one its file.
            stream = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None);
            await using (stream)
                await Copy(body, stream, limit, cancellation);
            cancellation.ThrowIfCancellationRequested();
            File.Move(partial, file, overwrite: true);
        }
        finally
        {
            if (stream is not null)
                File.Delete(partial);
        }
    }

    private static async Task Copy(Stream from, Stream to, long limit, CancellationToken cancellation)
    {
        var buffer = new byte[ChunkBytes];
        var total = 0L;
        while (await from.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            if ((total += count) > limit)
                throw TooLong(limit);
            await to.WriteAsync(buffer.AsMemory(0, count), cancellation);
        }
    }

    private static InvalidDataException TooLong(long limit) => new($"The reply is longer than {limit} bytes.");
}
