using Vantor.Effects;

namespace Vantor.Tests.Effects;

/// <summary>An effector that only remembers where it was put.</summary>
internal sealed class Probe : Effector
{
    public float Value { get; private set; } = float.NaN;

    /// <summary>Puts an effect with a straight curve and one probe on an object.</summary>
    public static Effect AddEffect(SceneObject target, ControlMode mode, params BehaviourData[] segments) => target.Add(
        new Effect
        {
            ControlMode = mode,
            Data = new()
            {
                MainEffectCurve = Curve.Linear(),
                EffectorData = [new Settings()],
                Behaviour = [.. segments],
            },
        });

    public static float ValueOf(Effect effect) => effect.GetEffector<Probe>()!.Value;

    public override void ProcessPlayForward(float t, bool transition) => Value = t;

    public override void ProcessPlayReversed(float t, bool transition) => Value = 1 - t;

    public override void Reset() => Value = 0;

    public sealed class Settings : EffectorData
    {
        public override Type InstanceType => typeof(Probe);
    }
}
