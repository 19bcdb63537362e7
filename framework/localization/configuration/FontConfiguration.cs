namespace Vantor.Localization;

/// <summary>The settings of one font.</summary>
public sealed class FontConfiguration
{
    public const float DefaultLineHeightOffset = 1;

    public string fontName = "";

    /// <summary>Added to the font's line height when a label fits its text.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;

    /// <summary>Languages that it is never used for, even if it has their characters.</summary>
    public List<string> unsupportedLanguages = [];
}
