/*
 * Keeps the object to play in slot 0, which the constructor creates so that the index exists.
 */
namespace Vantor.Effects;

/// <summary>The settings of a burst of particles.</summary>
public sealed class PlayParticleEffectorData : EffectorData
{
    public PlayParticleEffectorData() => ObjectValues = [null];

    public override Type InstanceType => typeof(PlayParticleEffector);

    /// <summary>
    /// An object of another type reads as null.
    /// </summary>
    public SceneObject? ParticleObject { get => ObjectValues[0] as SceneObject; set => ObjectValues[0] = value; }
}
