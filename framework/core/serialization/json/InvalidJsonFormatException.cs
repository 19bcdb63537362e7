namespace Vantor.Serialization.Json;

/// <summary>The text is not JSON, even by the parser's lenient rules.</summary>
public sealed class InvalidJsonFormatException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
