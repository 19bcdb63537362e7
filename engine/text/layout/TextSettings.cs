namespace Kessa;

/// <summary>Everything but the text that decides a layout.</summary>
internal readonly record struct TextSettings(
    Font Font,
    int FontSize,
    FontStyle Style,
    Rect Bounds,
    TextAlignment Alignment,
    float LineSpacing,
    bool Wraps,
    bool TruncatesHeight,
    bool RichText,
    bool BestFit);
