namespace Vantor.Audio;

/// <summary>The members of a group.</summary>
public sealed class AudioGroupKeys
{
    public List<string> audioKeys = [];
}
