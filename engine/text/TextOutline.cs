namespace Kessa;

/// <summary>A rim around letters. Its width is a fraction of the font size, so it shrinks with fitted text.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.08f);
