namespace Vantor.Web;

/// <summary>What a request carries, in its address or as its body.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    /// <summary>Whether <see cref="Payload"/> is appended to the address.</summary>
    bool AttachToUri { get; }

    /// <summary>The body; null for none.</summary>
    byte[]? BinaryData { get; }
}
