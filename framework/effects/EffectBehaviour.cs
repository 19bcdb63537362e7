namespace Vantor.Effects;

/// <summary>How far a running effect has come through one segment.</summary>
public sealed class EffectBehaviour(BehaviourData data)
{
    private float lastProgress = -1;

    public BehaviourData Data => data;

    public float Progress { get; private set; }

    /// <summary>The passes that this run has completed.</summary>
    public int LoopCount { get; private set; }

    public bool ShouldProcess => lastProgress != Progress;

    internal bool RunsEffectors => data.Behaviour is BehaviourType.Play or BehaviourType.PlayReverse;

    /// <summary>Follows the effect to a point of its timeline.</summary>
    public void Resolve(float time)
    {
        lastProgress = Progress;
        Progress = Maths.Clamp01(Math.TransformedLerp(data.LifetimeStart, data.LifetimeEnd, 0, 1, time, false));
    }

    public void Reset()
    {
        Progress = 0;
        lastProgress = -1;
        LoopCount = 0;
    }

    /// <summary>Counts the end of a pass and tells whether another is due.</summary>
    internal bool CompletePass() => data.LoopCount == 0 || ++LoopCount < data.LoopCount;
}
