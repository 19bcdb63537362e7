/*
 * Builds the named face paintings of normal targets from four pattern makers, each of which
 * returns a delegate that paints only when it is called. Ground comes first and the bullseye last,
 * since later paint covers earlier.
 */
namespace Tarnwick.Content;

/// <summary>The paint of normal targets: a pattern about a bullseye, in any colour but the crosses' yellow.</summary>
internal static class TargetFaces
{
    private const uint White = 0xFFFFFF;
    private const uint Red = 0xF5283C;

    public static Dictionary<string, Action<Easel>> All { get; } = new()
    {
        ["RedRings"] = Rings(Red),
        ["BlueRings"] = Rings(0x1668F0),
        ["PinkRays"] = Rays(0xFF3D94, 0xFF7DB8, eye: 0x7A2BD9),
        ["BlueRays"] = Rays(0x1477F5, 0x47A8FF, eye: Red),
        ["TealRays"] = Rays(0x00B8A9, 0x3FE0CC, eye: Red),
        ["OrangeRays"] = Rays(0xFF6A14, 0xFF9440, eye: 0x1668F0),
        ["RedDots"] = Dots(Red, 0xFFC9CE, eye: Red),
        ["VioletDots"] = Dots(0x8B3DF0, 0xD2B0FF, eye: 0xFF3D94),
        ["OrangeDots"] = Dots(0xFF7417, 0xFFD3A8, eye: Red),
        ["PinkSwirl"] = Swirl(0xF72585, 0xFF9CC8, eye: 0xF72585),
        ["LimeSwirl"] = Swirl(0x2DBE3A, 0x8BEA5C, eye: Red),
        ["CandySwirl"] = Swirl(Red, 0xFFE3E3, eye: 0x12A150),
    };

    /// <summary>
    /// Discs go from largest to smallest, each leaving a band of about 17 of the one before.
    /// </summary>
    private static Action<Easel> Rings(uint color) => easel =>
        easel.Ground(color).Disc(White, 0, 0, 68).Disc(color, 0, 0, 51).Disc(White, 0, 0, 34).Disc(color, 0, 0, 18);

    /// <summary>
    /// Each ray is about 18 degrees wide in a 36 degree step, so rays and gaps look equal.
    /// </summary>
    private static Action<Easel> Rays(uint ground, uint ray, uint eye) => easel =>
        Bullseye(easel.Ground(ground).Around(10, it => it.Fill(ray, "M0 0 L-28 -180 H28 Z")), eye);

    /// <summary>
    /// The outer dot lies about 18 degrees round from the inner one, half a step, which staggers
    /// the two rings.
    /// </summary>
    private static Action<Easel> Dots(uint ground, uint dot, uint eye) => easel =>
        Bullseye(easel.Ground(ground).Around(10, it => it.Disc(dot, 0, -66, 8).Disc(dot, 30, -93, 8)), eye);

    private static Action<Easel> Swirl(uint ground, uint arm, uint eye) => easel =>
        Bullseye(easel.Ground(ground).Around(7, it => it.Fill(arm, "M0 0 Q-30 -90 60 -150 L110 -120 Q0 -90 0 0")), eye);

    private static void Bullseye(Easel easel, uint color) =>
        easel.Disc(White, 0, 0, 46).Disc(color, 0, 0, 35).Disc(White, 0, 0, 23).Disc(color, 0, 0, 12);
}
