/*
 * Describes each target as an outline plus raised trimmings, in units centred on the target with y
 * running up. Freehand figures pass through Rounded, symmetric ones by way of Symmetric, while the
 * bosses share one disc from Boss and differ only in their trimmings. TargetModel calls these
 * methods lazily and scales the shards to metres, but its colliders have fixed sizes, so a change
 * of size here needs a matching change there.
 */
namespace Tarnwick.Content;

/// <summary>The figures that targets are sawn in.</summary>
internal static class Cutouts
{
    private const uint Ink = 0x2A2140;
    private const uint Gold = 0xFFB63D;

    public static Cutout Disc() => new(Outlines.Circle(100, 30));

    /// <summary>
    /// The share of 0.14 keeps the points sharper than the default 0.25 would: an edge 100 long
    /// keeps its middle 72 instead of 50.
    /// </summary>
    public static Cutout Star() => new(Rounded(Outlines.Star(128, 66), 0.14f));

    /// <summary>
    /// The first and last points must lie on the axis, as Symmetric mirrors only those between
    /// them: these 7 points become 12, and Rounded turns them into 24.
    /// </summary>
    public static Cutout Heart() => new(Symmetric(
        (0, -112), (66, -58), (104, -4), (110, 48), (84, 88), (40, 94), (0, 60)));

    public static Cutout Apple() => new(Symmetric(
        (0, -84), (34, -102), (78, -70), (104, -6), (96, 56), (52, 92), (0, 72)))
    {
        // The stem's centre is at 92 and its half height is 23, so its foot reaches about 69,
        // below the notch that rounding leaves at 77. The leaf is stretched before it is turned,
        // which keeps the stretch along its own length.
        Trimmings =
        [
            (Solids.Box(12, 46, 12, 3).Turned(0, 0, 12).Painted(0x6B3A22), -3, 92),
            (Solids.Ball(16, 6).Scaled(1.8f, 0.9f, 0.5f).Turned(0, 0, 28).Painted(0x4CC23C), 26, 106),
        ],
    };

    public static Cutout Bottle() => new(Symmetric(
        (0, -96), (56, -96), (84, -52), (84, 8), (62, 48), (28, 66), (28, 104), (0, 104)))
    {
        Trimmings =
        [
            (Solids.Box(66, 16, 36, 5).Painted(0xFFFFFF), 0, 96),
            (Solids.Cone(15, 24, 8, topRadius: 19).Painted(0xC98B4B), 0, 114),
        ],
    };

    public static Cutout Duck() => new(Rounded(Outlines.Of(
        (-50, -76), (44, -76), (88, -42), (90, 4), (72, 30), (94, 56), (92, 98), (62, 120), (24, 112), (6, 82),
        (10, 58), (-30, 54), (-66, 42), (-116, 72), (-108, -24))))
    {
        Trimmings = [(Eye(13), 58, 84), (Solids.Ball(13, 8).Scaled(1.8f, 1, 1.5f).Painted(0xFF8A1F), 96, 68)],
    };

    public static Cutout Fish() => new(Rounded(Outlines.Of(
        (-118, 2), (-92, -46), (-40, -74), (20, -70), (68, -26), (122, -78), (106, 0), (122, 78), (68, 26), (42, 56),
        (36, 100), (-16, 90), (-42, 72), (-92, 48))))
    {
        Trimmings = [(Eye(14), -72, 16)],
    };

    public static Cutout CrownedBoss()
    {
        var crown = Outlines.Of((-34, 0), (34, 0), (46, 44), (20, 24), (0, 52), (-20, 24), (-46, 44));
        var jewel = Solids.Ball(8, 6).At(0, 15, -16).Painted(0xF0344B);
        return Boss((Solids.Extrude(crown, 34, 3).Painted(Gold) + jewel, 0, 88));
    }

    public static Cutout HornedBoss()
    {
        var horn = Solids.Extrude(Outlines.Of((-18, 4), (8, -18), (32, 0), (40, 26), (30, 56), (18, 26)), 20, 4)
            .Painted(0xFFF3D6);
        // The second horn is the first with x negated, so an edit to the outline changes both.
        return Boss((horn, 66, 68), (horn.Scaled(-1, 1, 1), -66, 68));
    }

    public static Cutout DapperBoss() => Boss(
        ((Solids.Cylinder(44, 8, bevel: 2).Painted(0x5B3FA8)
            + Solids.Cone(26, 42, 12, topRadius: 31).At(0, 24, 0).Painted(0x5B3FA8)
            + Solids.Cylinder(29, 11).At(0, 10, 0).Painted(0xFF5D8F)).Scaled(1, 1, 0.6f).Turned(0, 0, -14), 22, 93),
        ((Solids.Extrude(Outlines.Of((0, 4), (0, -4), (32, -17), (32, 17)), 10, 2).Mirrored() + Solids.Ball(9, 6))
            .At(0, 0, Cutout.Front - 4).Painted(0xFF5D8F), 0, -98));

    /// <summary>
    /// The outline spans 240 by 184 units, which at TargetModel's 0.002 gives exactly its box
    /// collider of 0.48 by 0.368 m. Six of the points lie along straight sides and leave the
    /// silhouette as it is.
    /// </summary>
    public static Cutout Wall(uint border) => new(Outlines.Of(
        (120, 20), (120, 82), (110, 92), (40, 92), (-50, 92), (-110, 92), (-120, 82),
        (-120, -20), (-120, -82), (-110, -92), (-40, -92), (50, -92), (110, -92), (120, -82)))
    {
        ShardCount = 6,
        Border = border,
        BorderWidth = 9,
        EdgeWidth = 2,
    };

    public static Cutout Cross() => new(Outlines.Of(
        (50, 0), (112, 62), (62, 112), (0, 50), (-62, 112), (-112, 62),
        (-50, 0), (-112, -62), (-62, -112), (0, -50), (62, -112), (112, -62)))
    {
        Border = HazardFaces.Yellow,
        BorderWidth = 11,
        Edge = HazardFaces.Black,
        EdgeWidth = 3,
        Trimmings = [(Cutout.WearingFace(Badge).At(0, 0, Cutout.Front - 2), 0, 0)],
    };

    private static Shape Badge => Solids.Extrude(Outlines.Circle(58, 20), 10, 2);

    private static Cutout Boss(params (Shape, float, float)[] trimmings) =>
        new(Outlines.Circle(100, 40)) { ShardCount = 8, BorderWidth = 7, EdgeWidth = 3, Trimmings = trimmings };

    /// <summary>
    /// Only the pupil is painted Ink, at 0.62 of the radius; it sits further towards -z, the front,
    /// so that the white does not cover it.
    /// </summary>
    private static Shape Eye(float radius) => (
        Solids.Extrude(Outlines.Circle(radius, 10), 4)
        + Solids.Flat(Outlines.Circle(radius * 0.62f, 10)).At(0, 0, -3).Painted(Ink)).At(0, 0, Cutout.Front - 1);

    /// <summary>A rounded figure from its right half, listed from the bottom up.</summary>
    private static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Rounded(Outlines.Of([.. half, .. half[1..^1].Reverse().Select(point => (-point.X, point.Y))]));

    /// <summary>Cuts every corner off, by a share of the edges that meet in it.</summary>
    private static Vector2[] Rounded(Vector2[] outline, float share = 0.25f) =>
    [
        .. outline.SelectMany((point, i) => new[] { share, 1 - share }
            .Select(along => Vector2.Lerp(point, outline[(i + 1) % outline.Length], along))),
    ];
}
