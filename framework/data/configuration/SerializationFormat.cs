namespace Vantor.Data;

/// <summary>The text form of stored records.</summary>
public enum SerializationFormat
{
    /// <summary>Base64 of the binary object form.</summary>
    Binary = 0,

    Json = 1,
}
