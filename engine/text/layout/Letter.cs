namespace Kessa;

/// <summary>One character of a laid-out text. Tags, line breaks and the like have no glyph and no advance.</summary>
/// <param name="Pen">Where it starts on its baseline.</param>
internal record struct Letter(Glyph? Glyph, FontStyle Style, Color? Color, float Advance, Vector2 Pen = default);
