namespace Kessa;

/// <summary>One shape of a typeface, measured in ems.</summary>
internal sealed class Glyph(Typeface face, ushort id, float advance, float height)
{
    /// <summary>How far bold type grows on every side.</summary>
    public const float BoldGrowth = 0.02f;

    public Typeface Face => face;

    public ushort Id => id;

    public float Height => height;

    /// <summary>Whether it is the box that stands for a character the typeface lacks.</summary>
    public bool IsMissing => id == 0;

    public float AdvanceIn(FontStyle style) => (style & FontStyle.Bold) == 0 ? advance : advance + 2 * BoldGrowth;

    public float KerningBefore(Glyph next) => next.Face == face ? face.Kerning(id, next.Id) : 0;
}
