namespace Vantor.Serialization.Json;

/// <summary>The kinds of JSON value.</summary>
public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}
