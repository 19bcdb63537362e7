/*
 * Paints the three wall surfaces by repeating small motifs over a ground colour, which shows
 * through as gaps or mortar.
 */
namespace Tarnwick.Content;

/// <summary>The paint of walls: dull building stuff, never to be taken for a target.</summary>
internal static class WallFaces
{
    /// <summary>
    /// Boards 39 high repeat every 43, leaving gaps of 4. The brace is drawn twice, 36 wide and
    /// then 29, for a dark edge of 3.5 on each side.
    /// </summary>
    public static void Planks(Easel easel) => easel.Ground(0x5E3820)
        .Row(4, 0, 43, it => it
            .Box(0xC98F52, -128, -84, 256, 39, 3)
            .Line(0xB0763E, 3, "M-100 -72 H-30 M10 -58 H90 M-70 -54 H-40"))
        .Line(0x5E3820, 36, "M-92 66 L92 -66")
        .Line(0xE0AB6C, 29, "M-92 66 L92 -66")
        .Mirrored(it => it.Row(4, 0, 43, nail => nail.Disc(0x4A4454, 96, -65, 5)));

    /// <summary>
    /// One motif holds two courses, the second shifted by 31, half the brick step of 62.
    /// </summary>
    public static void Bricks(Easel easel) => easel.Ground(0xDDD2C4)
        .Row(3, 0, 68, courses => courses.Row(5, 62, 0, it => it
            .Box(0x8F3F2E, -152, -82, 56, 29, 4).Box(0xB9573D, -152, -82, 56, 24, 4)
            .Box(0x8F3F2E, -121, -48, 56, 29, 4).Box(0xCB6E4C, -121, -48, 56, 24, 4)));

    public static void Steel(Easel easel) => easel.Ground(0x93A3B8)
        .Fill(0xAFBED1, "M-70 92 L10 -92 H60 L-20 92 Z M0 92 L80 -92 H96 L16 92 Z")
        .Line(0x6C7B92, 5, "M-78 -50 H78 V50 H-78 Z")
        .Row(3, 0, 26, it => it.Box(0x566379, -48, -32, 96, 11, 5))
        .Row(2, 0, 134, row => row.Row(5, 47.5f, 0, it => it.Disc(0x566379, -95, -66, 8).Disc(0xE1E9F2, -96, -68, 6)));
}
