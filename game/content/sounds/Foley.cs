using static Tarnwick.Content.Wave;

namespace Tarnwick.Content;

/// <summary>The small physical events that the game's sounds are put together from.</summary>
internal static class Foley
{
    /// <summary>The instant of contact between two hard things.</summary>
    public static Wave Snap(float pitch, float seconds = 0.02f) => Noise(seconds).BandPass(pitch, pitch).Struck();

    /// <summary>The body of a blow.</summary>
    public static Wave Thump(float pitch, float seconds) => Sweep(seconds, pitch * 3.5f, pitch).Struck();

    /// <summary>Struck metal: the overtones of a free bar, the higher ones dying first.</summary>
    public static Wave Chime(float pitch, float seconds) =>
        Sine(seconds, pitch).Struck()
        + Sine(seconds * 0.8f, pitch * 1.52f).Struck() * 0.6f
        + Sine(seconds * 0.5f, pitch * 2.76f).Struck() * 0.4f;

    /// <summary>A part of a mechanism reaching its stop.</summary>
    public static Wave Clack(float pitch) =>
        Snap(pitch * 2, 0.045f) * 1.6f + Chime(pitch, 0.07f) * 0.35f + Snap(pitch / 3, 0.08f) * 2;

    /// <summary>One part sliding along another.</summary>
    public static Wave Scrape(float seconds, float fromPitch, float toPitch) =>
        Noise(seconds).BandPass(fromPitch, toPitch, resonance: 3).Swelling() * 0.25f;

    /// <summary>Gas leaving a barrel: bright at first and duller as it spreads.</summary>
    public static Wave Blast(float seconds, float fromPitch, float toPitch) =>
        Noise(seconds).LowPass(fromPitch, toPitch).Struck();

    /// <summary>Something dropped, each hop shorter and softer than the last.</summary>
    public static Wave Bouncing(Wave contact, float firstHop) =>
        contact + (contact * 0.55f).After(firstHop) + (contact * 0.3f).After(firstHop * 1.6f);
}
