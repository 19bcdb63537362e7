namespace Tarnwick;

/// <summary>The game's configuration names something that is not there, or is there twice.</summary>
public sealed class ContentException(string message) : Exception(message);
