namespace Kessa;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    // Fields, as in the vector types, so that serializers see them.
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>The colour that <see cref="Pack"/> made these bytes of.</summary>
    public static Color Unpack(uint packed) =>
        FromVector(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest, as textures and vertices store them.</summary>
    public readonly uint Pack()
    {
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
