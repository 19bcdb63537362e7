using System.Collections;

namespace Vantor.Audio;

/// <summary>
/// Turns a mute on or off, at once or by gliding a volume factor. A new change stops the running one.
/// </summary>
/// <param name="factorChanged">Brings the sources up to date.</param>
internal sealed class MuteFader(IPulsorHostService host, Action factorChanged)
{
    // The fade this fader runs, until it ends or another change replaces it.
    private Fade? fade;

    /// <summary>Set at the end of a fade-out, and cleared at the start of a fade-in.</summary>
    public SmartProperty<bool> Flag { get; init; } = new();

    public SmartProperty<float> Factor { get; init; } = new(1);

    public SmartProperty<IEnumerator?> Running { get; init; } = new();

    /// <summary>The factor at which a fade-out drops to silence.</summary>
    public float Cutoff { get; init; }

    /// <summary>Whether a fade runs; until a fade-out ends, the flag still says the sound is on.</summary>
    public bool IsFading => fade is not null;

    public void Set(bool isMuted, float fadeTime)
    {
        if (Running.Value is { } running)
            host.StopCoroutine(running);
        Running.Value = null;
        fade = null;

        if (fadeTime > 0)
        {
            var started = fade = new Fade();
            host.StartCoroutine(Running.Value = Ending(isMuted ? FadeOut(fadeTime) : FadeIn(fadeTime), started));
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

    /// <summary>Forgets the fade when it has run to its end, unless a later change has replaced it.</summary>
    private IEnumerator Ending(IEnumerator steps, Fade started)
    {
        while (steps.MoveNext())
            yield return steps.Current;
        if (fade == started)
            fade = null;
    }

    private void SetFactor(float value)
    {
        Factor.Value = Maths.Clamp01(value);
        factorChanged();
    }

    // Told apart by identity, so that a fade that was replaced cannot forget its successor.
    private sealed class Fade;
}
