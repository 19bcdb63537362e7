namespace Vantor.Audio;

/// <summary>Marks a field that names where a clip comes from, for authoring tools to offer the choices.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundSourceAttribute : Attribute
{
    private static readonly string[] sources = SoundSource.GetAllSources();

    /// <summary>The names of <see cref="SoundSource"/>, in its order.</summary>
    public IReadOnlyList<string> Elements => sources;
}
