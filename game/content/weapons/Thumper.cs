/*
 * Describes the hand cannon as data, with a drum and a hammer that move apart from the frame.
 * WeaponPart moves each drawing so that its pivot becomes the origin of the mesh, which is what
 * lets the clips turn drum and hammer in place. In the reload the drum swings 0.095 m out to the
 * side, spins, and is back at 0.78, just after its mag_in event; then the hammer is worked. The
 * four event names are the same as the pistol's, with slide_pull and slide_back timed to the
 * hammer here.
 */
using static Tarnwick.Content.Gunsmith;

namespace Tarnwick.Content;

/// <summary>A hand cannon: a bell-mouthed barrel, a fat drum and a kick to match.</summary>
internal static class Thumper
{
    private const uint Red = 0xFF4A4A;
    private const uint Wine = 0xC2183F;
    private const uint Violet = 0x8A55F0;
    private const uint Plum = 0x4F2DA8;
    /// <summary>
    /// Height of the drum's axis. The pivot and the drawing both use it, so that the drum spins
    /// about its own middle and does not wobble.
    /// </summary>
    private const float DrumAxis = -2.2f;
    private const int Chambers = 6;
    /// <summary>
    /// 60 degrees. A shot turns the drum by one step and a reload by eight, which is 480 degrees; a
    /// factor that is not whole would make the drum jump when a clip ends.
    /// </summary>
    private const float ChamberAngle = 360f / Chambers;

    // The drum ends both clips a whole number of chambers on, which cannot be told from its rest pose.
    public static WeaponDesign Design { get; } = new()
    {
        Parts =
        [
            new("Frame", () => Cannon() + Frame() + Grip()),
            new("Drum", Drum, pivot: new(-7, DrumAxis)),
            new("Hammer", Hammer, pivot: new(-15, -1)),
        ],
        Muzzle = 0.17f,
        Flash = new MuzzleFlash(size: 0.3f, puffs: 8),
        Shot = new AnimationClip(0.46f)
            .Move("", (0.05f, 0.005f, -0.03f, -0.05f, Ease.OutCubic), (0.34f, 0, -0.004f, 0.006f))
            .Turn("", (0.07f, -13, 0, -6, Ease.OutCubic), (0.34f, 2, 0, 1))
            .Scale("", (0.03f, 1.1f, 1.1f, 0.9f), (0.14f, 1, 1, 1))
            .Turn("Hammer", (0.015f, 28, 0, 0), (0.2f, 28, 0, 0), (0.38f, 0, 0, 0))
            .Turn("Drum", (0.18f, 0, 0, 0), (0.4f, 0, 0, ChamberAngle, Ease.OutBack), (0.46f, 0, 0, ChamberAngle)),
        Reload = new AnimationClip(1.26f)
            .Move("", (0.2f, 0, -0.02f, 0.05f), (0.72f, 0, -0.01f, 0.05f), (0.8f, 0.015f, 0, 0.04f),
                (1.08f, 0, 0, 0.01f))
            .Turn("", (0.2f, -20, -16, 22), (0.72f, -12, -20, 26), (0.8f, -8, -14, -14), (1.08f, -4, -10, -4))
            .Move("Drum", (0.14f, 0, 0, 0), (0.28f, -0.095f, 0, 0, Ease.OutBack), (0.7f, -0.095f, 0, 0),
                (0.78f, 0, 0, 0, Ease.InQuad))
            .Turn("Drum", (0.24f, 0, 0, 0), (0.74f, 0, 0, 8 * ChamberAngle, Ease.OutSine),
                (1.26f, 0, 0, 8 * ChamberAngle))
            .Turn("Hammer", (0.1f, 28, 0, 0), (0.9f, 28, 0, 0), (1.04f, -14, 0, 0), (1.1f, 0, 0, 0))
            .Event(0.15f, "mag_out").Event(0.77f, "mag_in").Event(0.92f, "slide_pull").Event(1.08f, "slide_back"),
        Cartridge = Cartridges.Shell(Red),
    };

    /// <summary>
    /// The lip reaches 17, in line with the Muzzle of 0.17. Inside it a dark cone narrows from a
    /// radius of 4.7 to 2.8 at 13, and the bore at 13.1 closes its end.
    /// </summary>
    private static Shape Cannon() => Shape.Join(
        Barrel((-2, 0), (-2, 3.4f), (1, 4), (6, 3.7f), (10, 3.7f), (13, 4.4f), (15, 5.4f)).Shaded((-4, Wine), (2, Red)),
        Barrel((14.4f, 5), (14.6f, 5.9f), (15.4f, 6.3f), (16.4f, 6.2f), (17, 5.6f), (16.8f, 4.7f)).Painted(Brass),
        Barrel((16.8f, 4.7f), (13, 2.8f)).Painted(Ink),
        Bore(13.1f, 3.1f),
        Collar(0, 2, 4.5f, 0.5f).Painted(Brass),
        Collar(7.6f, 8.8f, 4.1f).Painted(Cream),
        Collar(5.4f, 6.6f, 4.1f).Painted(Cream),
        Solids.Ball(1, smooth: true).At(15.6f, 6.7f, 0).Painted(Cream),
        (Collar(-2, 8, 1.2f).Painted(Steel) + Collar(7.4f, 9.6f, 1.7f, 0.5f).Painted(Brass)).At(0, -5.4f, 0));

    /// <summary>
    /// The lower strap has its upper edge at -7.8. The turning drum reaches 3.6 + 1.95 = 5.55 below
    /// its axis, down to -7.75, so a larger drum needs a deeper frame.
    /// </summary>
    private static Shape Frame() => Shape.Join(
        Plate(3.6f, 0.9f, (-14.4f, 3.2f), (1, 3.2f), (0, 5.2f), (-13, 5.2f)).Painted(Red),
        Plate(4.6f, 1.2f, (-2.2f, 3.6f), (0.6f, 3.6f), (0.6f, -8), (-2, -10.2f), (-13, -10.2f),
            (-13, -7.8f), (-2.2f, -7.8f)).Painted(Wine),
        Plate(5, 1.6f, (-11.8f, 4.6f), (-14.6f, 4.6f), (-16, -1), (-19, -5), (-17, -10.2f), (-11.8f, -10.2f))
            .Shaded((-10, Wine), (2, Red)),
        Block((-13.4f, -11), (4.8f, 6.4f), 1).Paired(1.1f).Painted(Brass),
        Pin(-14.8f, -5.4f, 1.3f, 5.8f).Painted(Brass),
        Trigger(Brass, Cream).At(-9.4f, -9.6f, 0));

    private static Shape Grip() => Shape.Join(
        Plate(6.2f, 2.4f, (-18.4f, -6.6f), (-11.6f, -9), (-14, -15), (-14.4f, -22), (-23.6f, -22), (-22.6f, -13))
            .Shaded((-22, Plum), (-8, Violet)),
        Pin(-18, -15, 2.3f, 6.7f).Painted(Brass),
        Solids.Extrude(Outlines.Star(1.6f, 0.75f), 7).At(-18, -15, 0).Painted(Wine),
        Block((-24.2f, -13.8f), (-23.4f, -21), 6.8f, 0.8f).Painted(Brass));

    private static Shape Drum()
    {
        // One chamber, drawn around the x axis; the copies are moved out and turned below.
        var chamber = Collar(-11.2f, -2.8f, 1.95f, 0.5f).Painted(Violet)
            + Barrel((-11.7f, 0), (-11.7f, 1.2f), (-11.2f, 1.45f)).Painted(Brass)
            + Dot(-11.75f, 0.5f).Painted(Wine)
            + Bore(-2.75f, 1.2f);
        // Each copy is raised to a radius of 3.6 and then turned about x to 30, 90, 150 and so on
        // up to 330 degrees. The half step leaves a gap, not a chamber, straight above the axis.
        // Neighbours are 3.6 apart and 3.9 wide, so they merge slightly into one body.
        var chambers = Shape.Repeat(Chambers, i => chamber.At(0, 3.6f, 0).Turned((i + 0.5f) * ChamberAngle, 0, 0));
        // Both collars are centred on x = -7 like the chambers, which is the x of the drum's
        // pivot.
        return (chambers + Collar(-10.8f, -3.2f, 4.3f).Painted(Plum) + Collar(-11.6f, -2.4f, 1.2f).Painted(Steel))
            .At(0, DrumAxis, 0);
    }

    /// <summary>
    /// Drawn in its rest pose. The pivot at (-15, -1) lies at the lower end, so the 28 degrees of
    /// both clips swing the brass knob and not the foot.
    /// </summary>
    private static Shape Hammer() =>
        Plate(2, 0.6f, (-14, -1), (-16.4f, 3.6f), (-18.4f, 3.4f), (-20.6f, 4), (-21, 2.4f), (-18.4f, 1), (-16.6f, -3))
            .Painted(Steel)
        + Pin(-20.6f, 3.3f, 1.2f, 3).Painted(Brass);
}
