namespace Vantor.Effects;

/// <summary>The definition of an effect: its timeline, its timing and what it drives.</summary>
public sealed class EffectData
{
    private static readonly Curve easeIn = new(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2));

    public Curve MainEffectCurve { get; set; } = easeIn;

    public bool IgnoreTimeScale { get; set; } = true;

    public float DurationTime { get; set; } = 1;

    public bool ReverseDurationTimeEqual { get; set; } = true;

    public float ReverseDurationTime { get; set; } = 1;

    public List<EffectorData> EffectorData { get; init; } = [];

    /// <summary>The segments. An effect that takes part in transitions ignores them and plays once through.</summary>
    public List<BehaviourData> Behaviour { get; init; } = [];

    /// <summary>A copy that shares nothing changeable with this one.</summary>
    public new EffectData MemberwiseClone() => new()
    {
        MainEffectCurve = MainEffectCurve,
        IgnoreTimeScale = IgnoreTimeScale,
        DurationTime = DurationTime,
        ReverseDurationTimeEqual = ReverseDurationTimeEqual,
        ReverseDurationTime = ReverseDurationTime,
        EffectorData = [.. EffectorData.Select(each => each.CreateView())],
        Behaviour = [.. Behaviour],
    };
}
