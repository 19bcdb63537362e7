namespace Tarnwick.Content.Scenery;

/// <summary>Ways to colour scenery that a flat coat cannot give.</summary>
internal static class Paintwork
{
    public static Color Grey(float level) => new(level, level, level);

    public static Color Mix(uint from, uint to, float t) =>
        Color.Lerp(Color.Hex(from), Color.Hex(to), Maths.Clamp01(t));

    extension(Shape shape)
    {
        /// <summary>From one colour at the ground to another at a height.</summary>
        public Shape Graded(uint low, uint high, float height) =>
            shape.Painted(point => Mix(low, high, point.Y / height));

        /// <summary>Each face coloured by the way it looks.</summary>
        public Shape ByFacing(Func<Vector3, Color> colorOf) => shape.Mapped(vertex =>
            vertex with { PackedColor = (Color.Unpack(vertex.PackedColor) * colorOf(vertex.Normal)).Pack() });

        /// <summary>The sides of something turned on a lathe, in colours by turns.</summary>
        public Shape Striped(int sides, params uint[] colors) => shape.ByFacing(normal =>
            Color.Hex(colors[(int)((MathF.Atan2(normal.Z, normal.X) / MathF.Tau + 1) * sides) % colors.Length]));

        /// <summary>Each facet a slightly different shade, so that it shows even with the sun straight on it.</summary>
        public Shape Dappled(float amount = 0.1f) => shape.ByFacing(normal =>
            Grey(1 - amount * Noise.Grain((int)(normal.X * 40), (int)(normal.Y * 40))));
    }
}
