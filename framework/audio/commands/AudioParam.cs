namespace Vantor.Audio;

/// <summary>The argument of <see cref="AudioCommands.Play"/>.</summary>
public sealed class AudioParam : EventParameterComponent
{
    public string audioKey = "";
}
