/*
 * Plays the particle system of the object named in its data when the base class's trigger fires,
 * and remembers that system so that Reset can stop and clear it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Starts a particle system.</summary>
public sealed class PlayParticleEffector : TriggerEffector
{
    private ParticleSystem? particles;

    public PlayParticleEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<PlayParticleEffectorData>(newData)) == newData;

    public override void Reset()
    {
        base.Reset();
        // The trigger is already armed again here, even if no system was ever found.
        if (!particles.Exists())
            return;
        particles.Stop();
        particles.Clear();
    }

    protected override bool Fire()
    {
        if (Data.ParticleObject is not { IsAlive: true } source)
        {
            Log.Error("Particle system object is null", this);
            return false;
        }

        particles = source.Get<ParticleSystem>();
        if (particles is null)
            Log.Error("Particle system not found in object", this);
        particles?.Play();
        // False keeps the trigger armed, so the lookup is repeated at the next value above 0.
        return particles is not null;
    }
}
