namespace Vantor.Audio;

/// <summary>Marks a field that holds the path of a sound asset, for authoring tools. Play ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioObjectPathAttribute : Attribute;
