namespace Kessa;

/// <summary>Variations that are derived from a font's plain shapes.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
