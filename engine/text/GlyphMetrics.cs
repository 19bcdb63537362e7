namespace Kessa;

/// <summary>How far a character moves the pen, and how tall its shape is.</summary>
public readonly record struct GlyphMetrics(float Advance, float Height);
