/*
 * Describes the pistol as data: three parts drawn in side view, two animation clips, a flash and a
 * cartridge. The drawing functions are handed over as delegates, and WeaponPart runs each one when
 * its mesh is first needed. Drawing units are hundredths of a metre, with x running along the
 * barrel, so the collar that ends at 14 in Frame matches the Muzzle of 0.14. Clips reach a part
 * through its name, so a renamed part has to be renamed in both clips too.
 */
using static Tarnwick.Content.Gunsmith;

namespace Tarnwick.Content;

/// <summary>The first weapon: a blue pistol with a snappy slide.</summary>
internal static class Pistol
{
    private const uint Blue = 0x1668E8;
    private const uint Sky = 0x3FB2FF;
    private const uint Sand = 0xD9C29C;
    private const uint Ivory = 0xF0E4CC;
    private const uint Lime = 0xB6FF4A;

    /// <summary>
    /// Clip keys start with their time in seconds. In the reload the magazine leaves at 0.12, is
    /// 0.26 m down from 0.28 to 0.33 and is seated at 0.48; the slide goes back from 0.57 and is
    /// home at 0.74. The events are timed to these moves, so shifting a key means shifting its
    /// event.
    /// </summary>
    public static WeaponDesign Design { get; } = new()
    {
        Parts =
        [
            new("Frame", () => Frame() + Grip()),
            new("Slide", () => Slide() + Sights()),
            new("Magazine", Magazine),
        ],
        Muzzle = 0.14f,
        Flash = new MuzzleFlash(size: 0.2f, puffs: 3),
        Shot = new AnimationClip(0.18f)
            .Move("", (0.035f, 0, 0, -0.022f, Ease.OutQuad))
            .Turn("", (0.045f, -7, 0, -2, Ease.OutQuad))
            .Move("Slide", (0.03f, 0, 0, -0.05f, Ease.OutQuad), (0.11f, 0, 0, 0, Ease.InQuad)),
        Reload = new AnimationClip(0.88f)
            .Move("", (0.15f, 0, 0.01f, 0.12f), (0.46f, 0, 0, 0.12f), (0.51f, 0, 0.02f, 0.12f),
                (0.62f, -0.01f, 0.01f, 0.02f), (0.74f, -0.01f, 0.01f, 0.01f))
            .Turn("", (0.15f, -12, -30, -48), (0.46f, -9, -32, -54), (0.51f, -16, -30, -46), (0.62f, -6, -22, 12),
                (0.74f, -8, -20, 14))
            .Move("Magazine", (0.12f, 0, 0, 0), (0.28f, 0, -0.26f, -0.06f), (0.33f, 0, -0.26f, -0.06f),
                (0.48f, 0, 0, 0, Ease.OutSine))
            .Move("Slide", (0.57f, 0, 0, 0), (0.66f, 0, 0, -0.055f), (0.71f, 0, 0, -0.055f), (0.74f, 0, 0, 0))
            .Event(0.12f, "mag_out").Event(0.47f, "mag_in").Event(0.59f, "slide_pull").Event(0.73f, "slide_back"),
        Cartridge = Cartridges.Bullet(radius: 1.55f, Orange),
    };

    /// <summary>
    /// The shading stops at -2.6 and 3.4 are the lower and upper edge of the plate. The four ribs
    /// stand 1.5 apart, from -14.4 to -9.9, and lean by the same 11 degrees as the round inset
    /// behind them.
    /// </summary>
    private static Shape Slide() => Shape.Join(
        Plate(6.6f, 1.8f, (-17.5f, -2.6f), (11.5f, -2.6f), (11.5f, 3.4f), (-16.3f, 3.4f))
            .Shaded((-2.6f, Blue), (3.4f, Sky)),
        Block((-11.5f, 8), (3, 3.65f), 1.8f, 0.2f).Painted(Cream),
        Block((-7.5f, -2), (1.2f, 3.75f), 6.8f, 0.9f).Painted(Steel),
        Shape.Repeat(4, i => Block((-0.35f, 0.35f), (-1.8f, 1.8f), 7.1f, 0.2f)
            .Turned(0, 0, -11).At(1.5f * i - 14.4f, 0.3f, 0)).Painted(Cream),
        Inlay(6.75f, (-0.8f, 1.5f), (4.6f, 1.5f), (4.2f, 0.5f), (9.6f, 0.5f), (2, -1.3f), (2.5f, -0.2f), (-1.4f, -0.2f))
            .Painted(Brass),
        (Block((-0.4f, 1), (-1.6f, 1.6f), 3.6f).Painted(Ink) + Collar(-0.7f, 0, 0.85f, 0.2f).Painted(Orange))
            .Turned(0, 0, -11).At(-16.9f, 0.3f, 0));

    /// <summary>
    /// Joined to the slide, so the sights travel with it. Two posts 1.5 wide, set 1.55 to either
    /// side, span 4.6 and end flush with their base.
    /// </summary>
    private static Shape Sights() => Shape.Join(
        Block((-14.8f, -12.2f), (3, 4.1f), 4.6f).Painted(Ink),
        (Block((-14.8f, -12.6f), (3.5f, 5.3f), 1.5f).Painted(Ink) + Dot(-14.85f, 0.42f).At(0, 4.5f, 0).Painted(Lime))
            .Paired(1.55f),
        Plate(1.2f, 0.4f, (7.4f, 3), (10.4f, 3), (9.4f, 5.2f), (7.4f, 5.2f)).Painted(Orange));

    /// <summary>
    /// The steel barrel belongs here and not to the slide, so it stays put when the slide runs
    /// back. The bore lies at 14.02, just ahead of the collar's face at 14, which would otherwise
    /// hide it.
    /// </summary>
    private static Shape Frame() => Shape.Join(
        Collar(-4, 12, 1.7f).Painted(Steel),
        Collar(11.3f, 14, 2.35f, 0.5f).Painted(Orange),
        Bore(14.02f, 1.3f),
        Plate(6, 1.2f, (-20, -2.9f), (-17, -2.2f), (10.8f, -2.2f), (10, -6), (-15, -6), (-16.5f, -4.6f), (-20, -4.4f))
            .Painted(Ivory),
        Shape.Repeat(3, i => Block((3 + 2 * i, 4.1f + 2 * i), (-6.5f, -4.6f), 6.2f)).Painted(Blue),
        Block((-10.5f, -6.5f), (-4.2f, -3.1f), 6.9f).Painted(Orange),
        Pin(-3, -4, 0.6f, 6.5f).Painted(Steel),
        Trigger(Ivory, Orange).At(-3.4f, -5.6f, 0));

    /// <summary>
    /// Each pin steps back 0.68 for 2.7 down, close to the slope of the grip's front edge, so all
    /// three stand out from it about equally.
    /// </summary>
    private static Shape Grip() => Shape.Join(
        Plate(5.8f, 1.6f, (-15.4f, -4), (-6.6f, -4), (-7.6f, -11.6f), (-10, -21), (-19.8f, -21),
            (-18.4f, -13), (-15.6f, -8)).Shaded((-21, Sand), (-6, Ivory)),
        Plate(6.8f, 1.3f, (-14.6f, -8), (-8.6f, -8), (-11.2f, -19.6f), (-18.2f, -19.6f))
            .Shaded((-20, 0xF2540F), (-8, 0xFF9433)),
        Solids.Extrude(Outlines.Star(2.2f, 1.05f), 7.2f).At(-13.1f, -13.4f, 0).Painted(Cream),
        Shape.Repeat(3, i => Pin(-8.5f - 0.68f * i, -13.4f - 2.7f * i, 1.1f, 4.6f)).Painted(Blue));

    /// <summary>
    /// At 3.8 wide it fits inside the grip of 5.8, while the wider base, reaching down to -23.2,
    /// shows below the grip's end at -21.
    /// </summary>
    private static Shape Magazine() => Shape.Join(
        Plate(3.8f, 0.6f, (-14.2f, -7), (-8.6f, -7), (-11.6f, -21), (-17.8f, -21)).Painted(Steel),
        Shape.Repeat(4, i => Pin(-12 - 0.6f * i, -10 - 2.6f * i, 0.7f, 4)).Painted(Brass),
        Plate(6.4f, 1, (-20.4f, -20.6f), (-9.2f, -20.6f), (-9, -23.2f), (-20.6f, -23.2f))
            .Shaded((-23, Blue), (-20, Sky)));
}
