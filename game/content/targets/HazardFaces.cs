/*
 * Paints the four emblems that crosses wear, each over the same background from Sign, which must
 * run first because its Ground fills the whole square. The two colours are also used by
 * Cutouts.Cross for its border and edge, so changing one alters both.
 */
namespace Tarnwick.Content;

/// <summary>The paint of crosses: black and yellow, as nothing else is, with an emblem for each kind.</summary>
internal static class HazardFaces
{
    public const uint Yellow = 0xFFE01A;
    public const uint Black = 0x16141C;

    public static void Skull(Easel easel) => Sign(easel)
        .Oval(Black, 0, -8, 33, 29).Box(Black, -19, 6, 38, 30, 7)
        .Mirrored(it => it.Disc(Yellow, 14, -6, 10).Line(Yellow, 4, "M7 25 V38"))
        .Fill(Yellow, "M0 5 L6 16 H-6 Z");

    public static void Bolt(Easel easel) => Sign(easel).Fill(Black, "M16 -45 L-30 9 H-5 L-16 45 L30 -11 H5 Z");

    public static void Drop(Easel easel) => Sign(easel)
        .Fill(Black, "M0 -44 C10 -22 29 -6 29 11 A29 28 0 0 1 -29 11 C-29 -6 -10 -22 0 -44")
        .Line(Yellow, 5, "M-17 10 Q-16 24 -3 27");

    public static void Cloud(Easel easel) => Sign(easel)
        .Disc(Black, -23, 2, 17).Disc(Black, -2, -13, 23).Disc(Black, 23, 1, 18).Box(Black, -23, 0, 46, 19)
        .Line(Black, 6, "M-22 30 H2 M13 30 H22");

    /// <summary>
    /// One chevron is drawn in the upper right corner, and quarter turns carry it to the other
    /// three.
    /// </summary>
    private static Easel Sign(Easel easel) => easel.Ground(Black)
        .Around(4, arm => arm.Line(Yellow, 11, "M30 -84 L58 -58 L84 -30"))
        .Disc(Black, 0, 0, 60)
        .Disc(Yellow, 0, 0, 50);
}
