namespace Kessa;

/// <summary>How an HTTP exchange ended.</summary>
internal sealed record HttpReply(int StatusCode, byte[] Body, Dictionary<string, string> Headers, string? Error)
{
    public static HttpReply Failure(string error) => new(0, [], [], error);
}
