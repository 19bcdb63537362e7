/*
 * Paints the bosses' faces on an Easel whose origin is the middle and whose y points down. Each
 * face is a chain of strokes in which later ones cover earlier ones, so the order of calls is part
 * of the picture. Head lays the ground, Glare adds eyes and brows, and some faces take their mouth
 * from Grin. All maps names to the painters, and the strings are paths in SVG's notation.
 */
namespace Tarnwick.Content;

/// <summary>The characters that bosses are painted as, two for each place.</summary>
internal static class BossFaces
{
    private const uint White = 0xFFFFFF;
    private const uint Ink = 0x2A2140;
    private const uint Mouth = 0x7A1533;
    private const uint Blush = 0xFF7D96;

    /// <summary>
    /// Holds delegates, so nothing is painted until one is called with an Easel. A new face can be
    /// looked up only once it has an entry here, and names are case-sensitive.
    /// </summary>
    public static Dictionary<string, Action<Easel>> All { get; } = new()
    {
        ["Pig"] = Pig,
        ["Pumpkin"] = Pumpkin,
        ["Bandit"] = Bandit,
        ["Cactus"] = Cactus,
        ["Pirate"] = Pirate,
        ["Octopus"] = Octopus,
        ["Snowman"] = Snowman,
        ["Yeti"] = Yeti,
    };

    /// <summary>
    /// The snout is two ovals: the darker one reaches down to y = 46 and the lighter one over it to
    /// 40, which leaves a rim below.
    /// </summary>
    private static void Pig(Easel easel) => easel.Head(0xFF9DBB, shade: 0xF278A0)
        .Mirrored(it => it.Disc(Blush, 62, 14, 15))
        .Glare(brows: 0xA83A68)
        .Line(Mouth, 6, "M-36 52 Q4 78 44 44")
        .Fill(White, "M18 59 L32 53 L29 38 Z")
        .Oval(0xD94F83, 0, 19, 36, 27).Oval(0xFF6FA3, 0, 15, 35, 25)
        .Mirrored(it => it.Oval(Mouth, 13, 15, 6, 11));

    private static void Pumpkin(Easel easel) => easel.Head(0xFF8A1F, shade: 0xEB6A10)
        .Mirrored(it => it.Line(0xEB6A10, 4, "M10 -95 Q46 0 10 95 M36 -90 Q106 0 36 90"))
        .Glare(brows: 0x7A3208)
        .Fill(0x7A3208, "M0 -4 L11 14 H-11 Z")
        .Grin();

    /// <summary>
    /// The mask comes before Glare, so that the eyes lie on it, and the moustache after Grin, so
    /// that it overlaps the teeth.
    /// </summary>
    private static void Bandit(Easel easel) => easel.Head(0xFFC291, shade: 0xEFA470)
        .Fill(0x2456D6, "M-100 -58 Q0 -44 100 -58 V-12 Q40 12 0 -8 Q-40 12 -100 -12 Z")
        .Glare(brows: Ink)
        .Grin()
        .Mirrored(it => it.Fill(0x5A2E1A, "M0 10 Q26 0 46 20 Q62 30 70 8 Q80 44 44 42 Q14 40 0 26 Z"))
        .Oval(0xF5836B, 0, 6, 15, 12);

    private static void Cactus(Easel easel) => easel.Head(0x3FCB5A, shade: 0x25A84A)
        .Mirrored(it => it.Line(0x25A84A, 4, "M0 -95 V95 M26 -92 Q84 0 26 92"))
        .Around(9, it => it.Line(0xF3FFD9, 3, "M-6 -83 L0 -74 L6 -83 M0 -74 V-86"))
        .Mirrored(it => it.Disc(Blush, 58, 10, 11))
        .Glare(brows: 0x0F5C2C)
        .Line(Ink, 6, "M-38 30 Q0 44 38 26")
        .Fill(0xFF4F7E, "M-6 39 L24 35 Q32 70 12 70 Q-6 70 -6 39")
        .Line(Mouth, 3, "M9 40 L11 56");

    /// <summary>
    /// The patch has to follow Glare, which paints both eyes: it spans x -57 to -5 and y -50 to 4,
    /// and so hides an eye that spans -54 to -8 and -49 to 1. The scarf's dots are 30 apart, from x
    /// = -60 to 60.
    /// </summary>
    private static void Pirate(Easel easel) => easel.Head(0xFFC291, shade: 0xEFA470)
        .Fill(0xD9571E, "M-100 -4 Q-60 30 -40 16 Q0 2 40 16 Q60 30 100 -4 V110 H-100 Z")
        .Glare(brows: 0x8F3410)
        .Fill(0xF5283C, "M-100 -110 H100 V-44 Q0 -74 -100 -44 Z")
        .Row(5, 30, 0, it => it.Disc(White, -60, -72, 6))
        .Line(Ink, 6, "M-92 -8 L70 -52")
        .Oval(Ink, -31, -23, 26, 27)
        .Grin()
        .Oval(0xF5836B, 0, 6, 14, 12);

    private static void Octopus(Easel easel) => easel.Head(0xA352F5, shade: 0x8436DB)
        .Mirrored(it => it.Disc(0xC995FF, 22, -74, 8).Disc(0xC995FF, 68, -36, 6).Disc(Blush, 60, 10, 12))
        .Mirrored(it => it.Line(0xD9B3FF, 13, "M16 56 Q14 84 34 78 M40 42 Q52 70 66 50"))
        .Glare(brows: 0x42127F)
        .Oval(0xFF6FA3, 0, 26, 21, 19).Oval(Mouth, 0, 26, 11, 10);

    private static void Snowman(Easel easel) => easel.Head(0xF7FCFF, shade: 0xBFDDF7)
        .Mirrored(it => it.Disc(0xFFB3C2, 60, 12, 14))
        .Fill(0xF5283C, "M-100 44 Q0 84 100 44 V110 H-100 Z")
        .Line(White, 5, "M-40 66 L-46 90 M0 70 V96 M40 66 L46 90")
        .Glare(brows: 0x6B3A22)
        .Mirrored(it => it.Disc(Ink, 10, 47, 6).Disc(Ink, 28, 42, 6).Disc(Ink, 43, 30, 6))
        .Fill(0xFF7417, "M-6 -6 L58 16 L-6 24 Q-22 9 -6 -6");

    /// <summary>
    /// The tufts go round before Glare, so that they cannot cover the eyes; the fangs follow Grin
    /// to stand out against its mouth.
    /// </summary>
    private static void Yeti(Easel easel) => easel.Head(0x3FA4F5, shade: 0x2683DE)
        .Around(14, it => it.Fill(0xEAF7FF, "M-24 -100 H24 L17 -84 L2 -70 L-18 -84 Z"))
        .Glare(brows: White)
        .Grin()
        .Mirrored(it => it.Fill(White, "M20 62 L38 52 L33 30 Z"))
        .Oval(0x17408F, 0, 6, 13, 8);

    /// <summary>
    /// Comes first, as the big disc would cover earlier strokes. The disc is off centre, reaching
    /// 96 to the left but 84 to the right, so the shade shows as a crescent at the lower right.
    /// </summary>
    private static Easel Head(this Easel easel, uint skin, uint shade) => easel.Ground(shade).Disc(skin, -6, -10, 90);

    /// <summary>
    /// The glints are repeated by Row, not mirrored, so that both lie 4 left of and 4 above their
    /// pupils at x = -25 and 25, as if lit from one side. The brows' inner ends are the lower ones,
    /// which makes the scowl.
    /// </summary>
    private static Easel Glare(this Easel easel, uint brows) => easel
        .Mirrored(it => it.Oval(Ink, 31, -24, 23, 25).Oval(White, 31, -24, 20, 22).Disc(Ink, 25, -20, 11))
        .Row(2, 50, 0, it => it.Disc(White, -29, -24, 4))
        .Mirrored(it => it.Line(brows, 12, "M11 -41 L53 -56"));

    /// <summary>
    /// The teeth come last and hang from the upper lip, whose curve passes y = 28 at the middle.
    /// Starting them at x = 1 leaves a gap of 2 between the mirrored halves.
    /// </summary>
    private static Easel Grin(this Easel easel) => easel
        .Fill(Mouth, "M-52 22 Q0 34 52 22 Q44 70 0 70 Q-44 70 -52 22")
        .Fill(0xFF5D7E, "M-22 66 Q0 44 22 66 Q0 74 -22 66")
        .Mirrored(it => it.Fill(White, "M1 28 L19 27 V43 H1 Z M22 27 L42 24 L38 39 L22 42 Z"));
}
