namespace Vantor.Effects;

/// <summary>An effector that fires once when its value leaves 0, and is armed again when it is back there.</summary>
public abstract class TriggerEffector : Effector
{
    private bool hasPlayed;

    public sealed override void ProcessPlayForward(float t, bool transition) =>
        hasPlayed = t > float.Epsilon && (hasPlayed || Fire());

    public sealed override void ProcessPlayReversed(float t, bool transition) => ProcessPlayForward(t, transition);

    public override void Reset() => hasPlayed = false;

    /// <returns>False to stay armed.</returns>
    protected abstract bool Fire();
}
