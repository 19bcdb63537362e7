namespace Vantor.Audio;

/// <summary>Marks a field that holds an audio key, for authoring tools to offer the keys to choose from.</summary>
/// <param name="includeGroups">Whether group keys are offered too.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioKeyAttribute(bool includeGroups = false) : Attribute
{
    public bool IncludeGroups => includeGroups;

    /// <summary>The keys on offer. Only authoring tools fill it; the program itself offers none.</summary>
    public IReadOnlyList<string> Elements => [];
}
