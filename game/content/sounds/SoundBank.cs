/*
 * Holds the recipes for the game's sounds, mixed from Foley's small events and raw Waves. The
 * table pairs each name with a Lazy that runs its recipe once and keeps the samples. AddSounds
 * registers clips that read those samples when made, and Prepare forces them all beforehand, so
 * either may come first.
 */
using static Tarnwick.Content.Foley;
using static Tarnwick.Content.Wave;

namespace Tarnwick.Content;

/// <summary>Every sound of the game, under "Sounds/". The peaks leave room for all that can sound together.</summary>
internal static class SoundBank
{
    /// <summary>
    /// The number is the final peak. After delays a sound within its own samples: the shell first
    /// lands at 0.26 seconds, then hops at 0.37 and 0.436.
    /// </summary>
    private static readonly Dictionary<string, Lazy<float[]>> sounds = new()
    {
        ["PistolShot"] = Sound(0.5f, PistolShot),
        ["SmgShot"] = Sound(0.4f, SmgShot),
        ["CannonShot"] = Sound(0.6f, CannonShot),
        ["Shell"] = Sound(0.06f, () => Bouncing(Chime(3900, 0.16f) + Snap(7000), 0.11f).After(0.26f)),
        ["HeavyShell"] = Sound(0.1f, () => Bouncing(Chime(1250, 0.2f) + Snap(2400), 0.15f).After(0.36f)),
        ["MagOut"] = Sound(0.26f, () => Clack(1700) + Scrape(0.13f, 2600, 1100).After(0.02f)),
        ["MagIn"] = Sound(0.36f, () => Clack(820) + Thump(130, 0.14f) + (Clack(1900) * 0.6f).After(0.035f)),
        ["SlidePull"] = Sound(0.26f, () => Scrape(0.07f, 1200, 3000) + (Clack(2100) * 0.8f).After(0.055f)),
        ["SlideBack"] = Sound(0.38f, () => Clack(1300) + Chime(2500, 0.2f) * 0.2f + Thump(170, 0.1f) * 0.6f),
        ["DrumOut"] = Sound(0.26f, () => Clack(900) + Ratchet(7, 0.045f).After(0.12f)),
        ["DrumIn"] = Sound(0.42f, () => Clack(560) + Thump(90, 0.22f) + Chime(1150, 0.3f) * 0.25f),
        ["HammerPull"] = Sound(0.22f, () => Ratchet(3, 0.035f)),
        ["Timer"] = Sound(0.2f, () => Sine(0.3f, 988).Struck() + Sine(0.12f, 1976).Struck() * 0.4f + Snap(3000)),
        ["Click"] = Sound(0.3f, () => Sweep(0.11f, 380, 760).Struck() + Snap(2600, 0.012f) * 0.7f),
    };

    public static ResourceCatalog AddSounds(this ResourceCatalog catalog)
    {
        foreach (var (name, samples) in sounds)
            catalog.Add("Sounds/" + name, () => new SoundClip(name, samples.Value));
        return catalog;
    }

    /// <summary>Makes every sound now, so that none holds up the frame that first plays it. Any thread may.</summary>
    public static void Prepare()
    {
        foreach (var samples in sounds.Values)
            _ = samples.Value;
    }

    /// <summary>
    /// Mastering scales the whole mix to the peak, so gains in a recipe set only the balance
    /// between its parts, or how hard Overdriven squashes them. Lazy lets one thread do the work
    /// while others wait for it.
    /// </summary>
    private static Lazy<float[]> Sound(float peak, Func<Wave> make) => new(() => make().Mastered(peak));

    /// <summary>
    /// Only the first three layers are overdriven together; the clack and the tail join afterwards
    /// and stay undistorted.
    /// </summary>
    private static Wave PistolShot() =>
        (Snap(3200, 0.04f) * 1.5f + Blast(0.26f, 8000, 1300) * 1.5f + Thump(95, 0.2f)).Overdriven(1.7f)
        + (Clack(1500) * 0.14f).After(0.06f)
        + (Blast(0.55f, 2600, 900) * 0.55f).After(0.03f);

    private static Wave SmgShot() =>
        (Snap(4200, 0.03f) * 1.5f + Blast(0.15f, 10000, 2400) + Sweep(0.13f, 1500, 190).Struck() * 0.8f)
            .Overdriven(1.8f)
        + (Blast(0.28f, 3000, 1100) * 0.16f).After(0.02f);

    private static Wave CannonShot() =>
        (Snap(1800, 0.06f) * 1.5f + Blast(0.6f, 4500, 420) * 2.2f + Thump(52, 0.55f) * 1.3f).Overdriven(2.2f)
        + (Blast(0.9f, 1100, 350) * 1.1f).After(0.09f);

    /// <summary>
    /// Each tooth is 70 Hz higher and one step later than the last: three teeth give 1800, 1870 and
    /// 1940. There must be at least one, since Aggregate throws on an empty sequence.
    /// </summary>
    private static Wave Ratchet(int teeth, float secondsApart) => Enumerable.Range(0, teeth)
        .Select(tooth => (Clack(1800 + 70 * tooth) * 0.45f).After(tooth * secondsApart))
        .Aggregate((all, next) => all + next);
}
