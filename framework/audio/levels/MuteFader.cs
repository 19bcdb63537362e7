using System.Collections;

namespace Vantor.Audio;

/// <summary>
/// Turns a mute on or off, at once or by gliding a volume factor. A new change stops the running one.
/// </summary>
/// <param name="factorChanged">Brings the sources up to date.</param>
internal sealed class MuteFader(IPulsorHostService host, Action factorChanged)
{
    /// <summary>Set at the end of a fade-out, and cleared at the start of a fade-in.</summary>
    public SmartProperty<bool> Flag { get; init; } = new();

    public SmartProperty<float> Factor { get; init; } = new(1);

    public SmartProperty<IEnumerator?> Running { get; init; } = new();

    /// <summary>The factor at which a fade-out drops to silence.</summary>
    public float Cutoff { get; init; }

    public void Set(bool isMuted, float fadeTime)
    {
        if (Running.Value is { } running)
            host.StopCoroutine(running);
        Running.Value = null;

        if (fadeTime > 0)
        {
            host.StartCoroutine(Running.Value = isMuted ? FadeOut(fadeTime) : FadeIn(fadeTime));
            return;
        }

        SetFactor(isMuted ? 0 : 1);
        Flag.Value = isMuted;
    }

    private IEnumerator FadeOut(float fadeTime)
    {
        var start = Factor.Value;
        while (Factor.Value > Cutoff)
        {
            SetFactor(Factor.Value - start * Fades.Step(fadeTime));
            yield return null;
        }

        SetFactor(0);
        Flag.Value = true;
    }

    private IEnumerator FadeIn(float fadeTime)
    {
        // A mute stored in an earlier run has left the factor at 1.
        if (Flag.Value)
            SetFactor(0);
        Flag.Value = false;
        while (Factor.Value < 1)
        {
            // A listener of the flag may have started another change meanwhile.
            if (Flag.Value)
                yield break;
            SetFactor(Factor.Value + Fades.Step(fadeTime));
            yield return null;
        }
    }

    private void SetFactor(float value)
    {
        Factor.Value = Maths.Clamp01(value);
        factorChanged();
    }
}
