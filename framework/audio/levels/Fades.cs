namespace Vantor.Audio;

/// <summary>The pace of every audio fade.</summary>
internal static class Fades
{
    /// <summary>
    /// The share of a fade that this frame covers, in unscaled time so that fades go on in a paused game.
    /// </summary>
    public static float Step(float fadeTime) => fadeTime > 0 ? Time.UnscaledDelta / fadeTime : 1;
}
