/*
 * Keeps the key of the sound in slot 0, which the constructor creates so that the index exists.
 */
namespace Vantor.Effects;

/// <summary>The settings of a sound.</summary>
public sealed class PlaySoundEffectorData : EffectorData
{
    public PlaySoundEffectorData() => StringValues = [""];

    public override Type InstanceType => typeof(PlaySoundEffector);

    public string SoundKey { get => StringValues[0]; set => StringValues[0] = value; }
}
