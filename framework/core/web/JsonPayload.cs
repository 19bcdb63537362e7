using System.Text;
using Vantor.Web;

namespace Vantor.Serialization.Json;

/// <summary>An object that travels as the JSON body of a POST request.</summary>
public sealed class JsonPayload : IWebRequestPayload
{
    private JsonPayload(string json) => Payload = json;

    public string Payload { get; }

    public string ContentType => "application/json";

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[] BinaryData => Encoding.UTF8.GetBytes(Payload);

    public static JsonPayload CreatePostFromObject(object? payload) => new(JsonSerializer.Serialize(payload));
}
