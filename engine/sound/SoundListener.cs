namespace Kessa;

/// <summary>The ears that positional sounds are heard with. Without one they sound as if right there.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> inPlay = [];

    static SoundListener() => StaticState.OnReset(inPlay.Clear);

    internal static SoundListener? Current => inPlay.Count > 0 ? inPlay[^1] : null;

    protected override void OnEnable() => inPlay.Add(this);

    protected override void OnDisable() => inPlay.Remove(this);
}
