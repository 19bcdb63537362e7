namespace Vantor.Serialization.Json;

/// <summary>A value of a property tree that remembers how JSON wrote it.</summary>
public class JsonProperty(string value, JsonObjectType objectType = JsonObjectType.String)
    : SmartProperty<string>(value)
{
    public const string NullText = "null";

    public JsonProperty()
        : this("") => EnquoteValue = false;

    /// <summary>The kind of the value when it was parsed.</summary>
    public JsonObjectType ObjectType { get; set; } = objectType;

    public bool EnquoteValue { get; set; } = objectType == JsonObjectType.String;

    /// <summary>Whether a value stands for null. A "null" that was read in quotes is text.</summary>
    public static bool IsNull(SmartProperty<string> property) =>
        property.Value is null || (property.Value == NullText && property is not JsonProperty { EnquoteValue: true });

    internal static bool IsQuoted(SmartProperty<string> property) =>
        property is not JsonProperty { EnquoteValue: false };
}
