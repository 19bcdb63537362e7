/*
 * Defines the Hornet as four separately moving parts, with its clips, muzzle and cartridge. Parts
 * are drawn in centimetres with x forwards, using Gunsmith's pieces, while the muzzle distance is
 * in metres. The part methods are passed as functions, so shapes are drawn when a mesh is needed.
 */
using static Tarnwick.Content.Gunsmith;

namespace Tarnwick.Content;

/// <summary>A light submachine gun, striped and winged like its namesake.</summary>
internal static class Hornet
{
    private const uint Yellow = 0xFFDC2E;
    private const uint Amber = 0xFFA412;
    private const uint Aqua = 0x3DE8E0;
    private const uint Slate = 0x484D78;

    /// <summary>
    /// The part names must match those in the clips. Muzzle is 0.19 m because Nose ends at x = 19
    /// cm. Reload's events follow its keys: "mag_out" at 0.2 s is when the magazine starts to drop,
    /// and "mag_in" at 0.71 s comes just before it is home at 0.72 s, so retime them together.
    /// </summary>
    public static WeaponDesign Design { get; } = new()
    {
        Parts =
        [
            new("Frame", () => Body() + Nose() + Grip() + RingSight()),
            new("Wings", Wings, pivot: new(1, 3)),
            new("Bolt", Bolt),
            new("Magazine", Magazine),
        ],
        Muzzle = 0.19f,
        Flash = new MuzzleFlash(size: 0.22f, puffs: 1),
        Shot = new AnimationClip(0.11f)
            .Move("", (0.025f, 0.002f, 0, -0.022f, Ease.OutQuad))
            .Turn("", (0.03f, -2.5f, 0.6f, 2, Ease.OutQuad))
            .Turn("Wings", (0.04f, 16, 0, 0))
            .Move("Bolt", (0.03f, 0, 0, -0.05f, Ease.OutQuad), (0.09f, 0, 0, 0)),
        Reload = new AnimationClip(1.3f)
            .Move("", (0.2f, 0, 0.01f, 0.07f), (0.7f, 0, 0, 0.07f), (0.76f, 0, 0.02f, 0.07f),
                (0.9f, -0.01f, 0.01f, 0.04f), (1.1f, -0.01f, 0.01f, 0.03f))
            .Turn("", (0.2f, -10, -36, -30), (0.7f, -8, -40, -34), (0.76f, -15, -38, -28), (0.9f, -4, -28, 8),
                (1.1f, -6, -26, 10))
            .Move("Magazine", (0.2f, 0, 0, 0), (0.42f, 0, -0.4f, 0.05f, Ease.InQuad), (0.52f, 0, -0.4f, 0.05f),
                (0.72f, 0, 0, 0, Ease.OutSine))
            .Move("Bolt", (0.87f, 0, 0, 0), (0.98f, 0, 0, -0.06f), (1.06f, 0, 0, -0.06f), (1.1f, 0, 0, 0))
            .Turn("Wings", (1.08f, 0, 0, 0), (1.14f, 22, 0, 0), (1.19f, 0, 0, 0), (1.24f, 12, 0, 0))
            .Event(0.2f, "mag_out").Event(0.71f, "mag_in").Event(0.91f, "slide_pull").Event(1.09f, "slide_back"),
        Cartridge = Cartridges.Bullet(radius: 1.25f, Aqua),
    };

    /// <summary>
    /// The markings are 7.55 thick against the plate's 7.4, so they stand 0.075 proud on each flank
    /// instead of sharing its surface.
    /// </summary>
    private static Shape Body() => Shape.Join(
        Plate(7.4f, 2, (-12, -4.8f), (5, -4.8f), (8, -2), (8, 3.6f), (-12, 3.6f)).Shaded((-5, Amber), (2, Yellow)),
        Block((-7, 3.5f), (-0.2f, 1.2f), 7.55f).Painted(Black),
        Shape.Repeat(3, i => Inlay(7.55f, (0, -3.4f), (1.3f, -3.4f), (2.5f, -1.4f), (1.2f, -1.4f))
            .At(2.5f * i - 3.5f, 0, 0)).Painted(Ink),
        Pin(-8.5f, -2.4f, 0.8f, 8).Painted(Aqua),
        Shape.Repeat(6, i => Block((2 * i - 6, 2 * i - 4.8f), (3.3f, 4.4f), 2.6f)).Painted(Ink),
        Abdomen().At(0, -0.5f, 0));

    /// <summary>
    /// Turning fixes 20 sides because Barrel picks the number by radius: the first three stripes
    /// would get 8, 12 and 20, and their edges would not meet.
    /// </summary>
    private static Shape Abdomen()
    {
        (float X, float Radius)[] rings =
            [(-22.6f, 0), (-19.8f, 1.8f), (-18.6f, 3.1f), (-16.8f, 4), (-14.8f, 4.5f), (-12.6f, 4.6f), (-10.4f, 4.2f)];
        return Shape.Repeat(rings.Length - 1, Stripe) + Turning(20, rings[^1], (-10, 3)).Painted(Ink);

        Shape Stripe(int i) => Turning(20, rings[i], rings[i + 1]).Painted(i % 2 == 0 ? Yellow : Ink);
    }

    /// <summary>
    /// The muzzle collar is closed at x = 19, so the bore is a dark disc set 0.02 in front of it,
    /// where it stays visible.
    /// </summary>
    private static Shape Nose() => Shape.Join(
        Collar(7, 15.5f, 2.7f, 0.5f).Painted(Slate),
        Shape.Repeat(3, i => Collar(9 + 2.1f * i, 10 + 2.1f * i, 3.15f)).Painted(Yellow),
        Collar(15, 17, 1.4f).Painted(Steel),
        Collar(16.4f, 19, 2.1f, 0.5f).Painted(Orange),
        Bore(19.02f, 1.1f),
        Plate(1, 0.35f, (12.6f, 2.5f), (15.2f, 2.5f), (15, 5.4f), (13.8f, 5.4f)).Painted(Aqua));

    /// <summary>
    /// The first profile returns to its starting point, giving the ring an inner wall. Only the
    /// ring is raised by 6.5, which sinks its lowest point, at 4.3, into the block that ends at
    /// 4.8.
    /// </summary>
    private static Shape RingSight() =>
        Block((-10.6f, -7.6f), (3.3f, 4.8f), 3).Painted(Ink)
        + (Barrel((-10, 1.6f), (-10, 2.2f), (-8.2f, 2.2f), (-8.2f, 1.6f), (-10, 1.6f)).Painted(Ink)
            + Barrel((-10.3f, 1.7f), (-10.3f, 2.1f), (-10, 2.2f)).Painted(Aqua)).At(0, 6.5f, 0);

    private static Shape Wings()
    {
        // The gradient is applied before the wings are turned, so it follows the wing's own
        // height.
        var wing = Plate(0.5f, 2.4f, (1, 0), (-3, 5.2f), (-9, 7.6f), (-11, 5), (-7, 1.4f))
            .Shaded((0, Aqua), (6, 0xF0FFFF));
        return wing.Turned(58, 0, 0).At(4, 2.6f, 2.6f) + wing.Turned(-58, 0, 0).At(4, 2.6f, -2.6f);
    }

    /// <summary>
    /// The yellow bands step back 0.55 for every 2.6 down, close to the slant of the grip.
    /// </summary>
    private static Shape Grip() => Shape.Join(
        Plate(5.2f, 1.6f, (-12.6f, -4), (-5.4f, -4), (-7, -11), (-8.6f, -19), (-16.6f, -19), (-15, -11)).Painted(Slate),
        Shape.Repeat(3, i => Block((-13.4f, -8.4f), (-0.6f, 0.6f), 5.8f).At(-0.55f * i, -10.4f - 2.6f * i, 0))
            .Painted(Yellow),
        Block((-17.2f, -8), (-20.2f, -18.2f), 5.8f, 0.6f).Painted(Amber),
        Trigger(Slate, Aqua).At(-3.4f, -4.4f, 0),
        Plate(5.6f, 0.8f, (0.6f, -4), (7, -2), (7.4f, -8.4f), (1, -9)).Painted(Slate));

    /// <summary>
    /// The pin is 10 long through a body 7.4 thick, so 1.3 shows on each side to carry the knobs.
    /// </summary>
    private static Shape Bolt() => Pin(2, 0.5f, 0.5f, 10).Painted(Steel)
        + Solids.Ball(1.25f, smooth: true).At(2, 0.5f, 0).Paired(5.2f).Painted(Orange);

    /// <summary>
    /// The pins shift forwards by 0, 0.2, 0.8 and 1.8, which follows the magazine's curve.
    /// </summary>
    private static Shape Magazine() => Shape.Join(
        Plate(4, 0.8f, (1.4f, -5), (6.4f, -5), (7, -14), (9.4f, -21), (4.4f, -22.6f), (2, -15))
            .Shaded((-22, 0x14B4C8), (-8, Aqua)),
        Shape.Repeat(4, i => Pin(4.3f + 0.2f * i * i, -11.4f - 2.5f * i, 0.7f, 4.3f)).Painted(Brass),
        Block((-3.2f, 3.2f), (-0.9f, 0.9f), 4.8f, 0.5f).Turned(0, 0, 18).At(7, -22, 0).Painted(Ink));
}
