namespace Kessa;

/// <summary>A copy of the outlined letters behind them. Its offset is a fraction of the font size, y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
