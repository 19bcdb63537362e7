namespace Vantor.Web;

/// <summary>Parameters that travel as the query of a GET request.</summary>
public sealed class UrlEncodedPayload : IWebRequestPayload
{
    private UrlEncodedPayload(string query) => Payload = query;

    public string Payload { get; }

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    /// <summary>Escapes the values; the keys are the caller's own and stay as they are.</summary>
    public static UrlEncodedPayload CreateFromDictionary(IEnumerable<KeyValuePair<string, string>>? parameters) =>
        new(string.Concat((parameters ?? []).Select((pair, index) =>
            $"{(index == 0 ? '?' : '&')}{pair.Key}={Uri.EscapeDataString(pair.Value)}")));
}
