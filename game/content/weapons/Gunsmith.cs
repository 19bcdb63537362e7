namespace Tarnwick.Content;

/// <summary>
/// The pieces that weapons are drawn with. A drawing is a side view in centimetres: x towards the muzzle, y up, z
/// across. The bore lies on the x axis.
/// </summary>
internal static class Gunsmith
{
    public const uint Ink = 0x2A2D4A;
    public const uint Black = 0x14152A;
    public const uint Steel = 0xB9C6DC;
    public const uint Cream = 0xFFF4DE;
    public const uint Brass = 0xFFC83D;
    public const uint Orange = 0xFF7A1F;

    /// <summary>From a drawing to the weapon's own space: metres, with z towards the muzzle.</summary>
    public static Matrix4x4 ToWeaponSpace { get; } =
        Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateScale(0.01f);

    /// <summary>A slab with rounded corners and bevelled edges.</summary>
    public static Shape Plate(float thickness, float rounding, params (float X, float Y)[] corners) =>
        Solids.Extrude(Rounded(Outlines.Of(corners), rounding), thickness, Math.Min(rounding * 0.55f, thickness / 4));

    /// <summary>A thin, sharp-cornered marking that shows on both flanks of something a little thinner.</summary>
    public static Shape Inlay(float thickness, params (float X, float Y)[] corners) =>
        Solids.Extrude(Outlines.Of(corners), thickness);

    public static Shape Block(
        (float From, float To) x, (float From, float To) y, float thickness, float bevel = 0.3f) =>
        Solids.Box(x.To - x.From, y.To - y.From, thickness, bevel).At((x.From + x.To) / 2, (y.From + y.To) / 2, 0);

    /// <summary>A profile turned about the bore, listed from the rear forwards on the outside.</summary>
    public static Shape Barrel(params (float X, float Radius)[] profile) =>
        Turning(profile.Max(point => point.Radius) switch { < 2 => 8, < 4 => 12, _ => 20 }, profile);

    /// <summary>A piece of barrel with a given number of sides, for pieces that must meet edge to edge.</summary>
    public static Shape Turning(int sides, params (float X, float Radius)[] profile) => Solids
        .Lathe([.. profile.Select(point => new Vector2(point.Radius, point.X))], sides, smooth: true)
        .Turned(0, 0, -90);

    /// <summary>A closed piece of barrel with bevelled rims.</summary>
    public static Shape Collar(float from, float to, float radius, float bevel = 0.3f) => Barrel(
        (from, 0), (from, radius - bevel), (from + bevel, radius), (to - bevel, radius), (to, radius - bevel), (to, 0));

    /// <summary>A disc that faces the player.</summary>
    public static Shape Dot(float x, float radius) => Barrel((x, 0), (x, radius));

    /// <summary>The dark of a bore, seen from the front.</summary>
    public static Shape Bore(float x, float radius) => Barrel((x, radius), (x, 0)).Painted(Black);

    /// <summary>A pin through the weapon whose heads show on both flanks.</summary>
    public static Shape Pin(float x, float y, float radius, float length) =>
        Solids.Cylinder(radius, length, sides: 8, bevel: radius / 4, smooth: true).Turned(90, 0, 0).At(x, y, 0);

    /// <summary>A trigger in its guard, hanging from the origin.</summary>
    public static Shape Trigger(uint guard, uint blade) =>
        Plate(2.4f, 0.6f, (5, 0), (5, -4), (3, -6), (-5, -6), (-5, -4.7f), (2.4f, -4.7f), (3.7f, -3.4f), (3.7f, 0))
            .Painted(guard)
        + Plate(1.6f, 0.35f, (-0.2f, 0), (-0.3f, -2), (1.1f, -3.7f), (-0.4f, -3.7f), (-1.8f, -2.2f), (-2, 0))
            .Painted(blade);

    extension(Shape shape)
    {
        /// <summary>One on each flank, this far from the middle.</summary>
        public Shape Paired(float offset) => shape.At(0, 0, offset) + shape.At(0, 0, -offset);

        /// <summary>Painted in a gradient between two heights.</summary>
        public Shape Shaded((float Y, uint Rgb) low, (float Y, uint Rgb) high) => shape.Painted(point => Color.Lerp(
            Color.Hex(low.Rgb), Color.Hex(high.Rgb), Maths.Clamp01(Maths.InverseLerp(low.Y, high.Y, point.Y))));
    }

    private static Vector2[] Rounded(Vector2[] outline, float radius) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], radius);
            var to = Towards(corner, outline[(i + 1) % outline.Length], radius);
            return new[] { from, (from + 2 * corner + to) / 4, to };
        }),
    ];

    private static Vector2 Towards(Vector2 corner, Vector2 neighbour, float distance) =>
        Vector2.Lerp(corner, neighbour, Math.Min(distance / Vector2.Distance(corner, neighbour), 0.45f));
}
