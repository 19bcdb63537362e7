namespace Kessa;

/// <summary>Shows a text in its rectangle. It is drawn left to right as given; see <see cref="BiDi"/>.</summary>
public class UIText : Graphic
{
    private static readonly TextLayout scratch = new();
    private readonly TextLayout layout = new();
    private (string Text, TextSettings Settings) laidOut;
    private string text = "";
    private Font? font = Font.BuiltIn;

    public virtual string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            NotifyGeometryChanged();
        }
    }

    /// <summary>With none, nothing is drawn.</summary>
    public virtual Font? Font { get => font; set => font = value; }

    public int FontSize { get; set; } = 14;

    public FontStyle FontStyle { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>The distance between lines, in line heights.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether lines break to stay within the rectangle's width.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether lines below the rectangle are left out.</summary>
    public bool TruncatesHeight { get; set; }

    /// <summary>Whether the tags b, i and color=#rrggbb are obeyed rather than shown.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Whether the type shrinks below its size until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    /// <summary>The width that it needs to wrap nowhere.</summary>
    public virtual float PreferredWidth => SizeWith(Settings with { Wraps = false, BestFit = false }).X;

    /// <summary>The height that it needs at its rectangle's width.</summary>
    public virtual float PreferredHeight => SizeWith(Settings with { BestFit = false }).Y;

    /// <summary>The layout of the text as it is now.</summary>
    public TextLayout Layout
    {
        get
        {
            var current = (text, Settings);
            if (laidOut != current)
                LayOut(text, FontSize, layout);
            laidOut = current;
            return layout;
        }
    }

    /// <summary>What the letters are filled with.</summary>
    protected virtual Color LetterColor => Color;

    private TextSettings Settings => new(
        font ?? Font.BuiltIn, FontSize, FontStyle, Rect.Rect, Alignment, LineSpacing,
        Wraps, TruncatesHeight, RichText, BestFit);

    /// <summary>Lays out another text as this one would show it at a font size.</summary>
    public void LayOut(string text, int fontSize, TextLayout into) =>
        into.Fill(text, Settings with { FontSize = fontSize });

    protected override void Draw(UiPainter painter)
    {
        if (font is null || text.Length == 0 || FontSize <= 0 || !painter.IsVisible(Color))
            return;

        // What lies behind the letters fades faster than they do, or it would show through and darken them.
        var backing = Color.White.WithAlpha(Color.A * Color.A * painter.Alpha);
        var pen = new GlyphPen(painter, Layout);
        pen.DrawSilhouette(Shadow.Color * backing, Outline.Width, Shadow.Offset);
        pen.DrawSilhouette(Outline.Color * backing, Outline.Width, Vector2.Zero);
        pen.DrawLetters(LetterColor);
    }

    private Vector2 SizeWith(in TextSettings settings)
    {
        scratch.Fill(text, settings);
        return scratch.Size;
    }
}
