/*
 * Builds the wooden and iron parts as shapes about a local origin, which callers then move into
 * place with At. Small parts make up bigger ones: Stalk hangs a post from Peg, Trolley puts a
 * wheeled body on Stalk, and Sails and Wheel turn an Arm and a Peg about a Hub through Spokes.
 * Poles and track rods lie at FrameZ and moving parts near MovingZ; a smaller z is nearer the
 * player.
 */
namespace Tarnwick.Content;

/// <summary>The wooden and iron parts of fixtures. All lie behind z = 0, so that targets pass before them.</summary>
internal static class Joinery
{
    public const uint Wood = 0xD9A05E;
    public const uint DarkWood = 0x9A6035;
    public const uint Cream = 0xFFF4DE;
    public const uint Brass = 0xFFB84A;

    /// <summary>The depth of poles and beams. What moves runs between them and the targets.</summary>
    public const float FrameZ = 0.15f;

    private const uint Iron = 0x56607A;
    private const uint Steel = 0xC3CCDE;
    private const uint Paint = 0xE5484D;
    private const float MovingZ = 0.08f;

    /// <summary>What a target is pinned on, and what is left to see when it has gone.</summary>
    public static Shape Peg =>
        Solids.Extrude(Outlines.Circle(0.035f, 6), 0.07f).At(0, 0, MovingZ + 0.01f).Painted(Brass);

    public static Shape Shelf =>
        Solids.Box(2 * Booths.HalfWidth, 0.055f, 0.2f, 0.012f).At(0, 0, 0.11f).Painted(Wood)
        + Solids.Extrude(Outlines.Of((0, 0), (-0.17f, 0), (0, -0.15f)), 0.04f)
            .At(Booths.HalfWidth - 0.03f, -0.02f, FrameZ).Mirrored().Painted(DarkWood);

    /// <summary>
    /// The origin is the middle of the steel bar. The beam's top is at -0.03 + 0.0225 = -0.0075, so
    /// the bar rests on it.
    /// </summary>
    public static Shape Rail =>
        Solids.Box(2 * Booths.HalfWidth, 0.045f, 0.1f, 0.01f).At(0, -0.03f, 0.12f).Painted(DarkWood)
        + Solids.Box(2 * Booths.HalfWidth, 0.016f, 0.04f).At(0, 0, MovingZ).Painted(Steel);

    /// <summary>
    /// A box is placed by its middle, so the pole runs from the floor to 0.02 above the top: for a
    /// top at 1.2 and a floor at 0.5 it is 0.72 long about 0.86. The foot is put together at height
    /// 0 and then moved to the floor.
    /// </summary>
    public static Shape Leg(Vector2 top, float floor) =>
        Solids.Box(0.052f, top.Y - floor + 0.02f, 0.04f, 0.009f)
            .At(top.X, (top.Y + floor) / 2 + 0.01f, FrameZ).Painted(Wood)
        + (Solids.Cylinder(0.105f, 0.035f, 8).At(0, 0.0175f, 0).Painted(DarkWood)
            + Solids.Cone(0.08f, 0.1f, 8, topRadius: 0.042f).At(0, 0.085f, 0).Painted(Paint)).At(top.X, floor, FrameZ);

    public static Shape Stalk(float length) =>
        Peg + Solids.Box(0.034f, length, 0.024f).At(0, -length / 2, MovingZ).Painted(DarkWood);

    /// <summary>
    /// Has to agree with Rail, which lies the drop below the target. For a drop of 0.27 the wheels'
    /// centres are at -0.23 and their rims reach -0.264, just under the bar's top at -0.262.
    /// </summary>
    public static Shape Trolley(float drop) => Stalk(drop - 0.04f) + (
        Solids.Box(0.2f, 0.04f, 0.04f).At(0, 0.012f, 0).Painted(Paint)
        + (Stud(0.034f).Painted(Iron) + Stud(0.013f).At(0, 0, -0.005f).Painted(Cream)).At(0.065f, 0, -0.03f).Mirrored())
        .At(0, 0.04f - drop, MovingZ);

    /// <summary>
    /// Two stations get a single rod, since the way back would repeat it. With three or more, the
    /// modulo joins the last station to the first.
    /// </summary>
    public static Shape Track(Vector2[] stations) =>
        Shape.Repeat(stations.Length > 2 ? stations.Length : 1, i =>
            Solids.Rod(new(stations[i], FrameZ), new(stations[(i + 1) % stations.Length], FrameZ), 0.02f))
            .Painted(Steel)
        + Shape.Join(stations.Select(station => Hub(0.05f).At(station.X, station.Y, FrameZ)));

    /// <summary>
    /// The pegs sit at the same radius as the targets that Fixtures hangs, one to a sail. The cloth
    /// starts at x = 0.02, the edge of the 0.04 wide arm.
    /// </summary>
    public static Shape Sails(float radius, int count) => Hub(0.075f).At(0, 0, MovingZ) + Spokes(count, i =>
        Arm(radius, 0.04f).Painted(DarkWood)
        + Solids.Extrude(Outlines.Of((0.02f, 0.08f), (0.06f, 0.1f), (0.15f, radius), (0.02f, radius)), 0.012f)
            .At(0, 0, MovingZ).Painted(Cream)
        + Peg.At(0, radius, 0));

    /// <summary>
    /// There are two spokes for each target: four targets give eight spokes, 45 degrees apart, and
    /// every second peg stays bare.
    /// </summary>
    public static Shape Wheel(float radius, int count) => Shape.Join(
        Hub(0.085f).At(0, 0, MovingZ),
        Solids.Ring(radius, 0.024f, sides: 28, tubeSides: 4).Turned(90, 0, 0).At(0, 0, MovingZ + 0.01f).Painted(Paint),
        Solids.Ring(radius * 0.5f, 0.015f, sides: 20, tubeSides: 4).Turned(90, 0, 0).At(0, 0, MovingZ).Painted(Brass),
        Spokes(count * 2, _ => Arm(radius, 0.024f).Painted(Cream) + Peg.At(0, radius, 0)));

    /// <summary>A flat disc that faces the player, for what is too small to show its depth.</summary>
    public static Shape Stud(float radius) => Solids.Flat(Outlines.Circle(radius, 10));

    private static Shape Hub(float radius) =>
        Solids.Extrude(Outlines.Circle(radius, 10), 0.06f).Painted(Paint)
        + Stud(radius * 0.45f).At(0, 0, -0.04f).Painted(Cream);

    private static Shape Arm(float length, float width) =>
        Solids.Box(width, length, 0.02f).At(0, length / 2, MovingZ + 0.005f);

    /// <summary>
    /// A spoke is drawn pointing up from the hub and turned about the origin, so it must not be
    /// moved off centre first.
    /// </summary>
    private static Shape Spokes(int count, Func<int, Shape> spoke) =>
        Shape.Repeat(count, i => spoke(i).Turned(0, 0, 360f * i / count));
}
