/*
 * Checks text from font metrics through layout to the quads that are drawn. Show places a UIText
 * of size 100 with the built-in font on the fixture's canvas; tests then read its Layout, or the
 * vertices from Drawn(), where a letter's quad takes six. Changes made after Show must be
 * reflected in the next read, which several tests rely on when they alter size, style or pixel
 * scale. Right-to-left reordering is checked on plain strings, without a canvas.
 */
namespace Kessa.Tests;

public sealed class TextTests : CanvasFixture
{
    /// <summary>The advance of "0" at size 100; zeros do not kern.</summary>
    private static readonly float zero = Font.BuiltIn.Measure('0', 100).Advance;

    [Fact]
    public void The_built_in_font_covers_four_scripts_and_says_what_it_lacks()
    {
        var font = Resources.Load<Font>("Arial.ttf")!;

        Assert.All("aЖשم\uFEFB\u200F\n\r\t", character => Assert.True(font.HasCharacter(character)));
        Assert.All("中\u007F\uD83D", character => Assert.False(font.HasCharacter(character)));
        // A direction mark counts as covered although it has no extent, so HasCharacter does not
        // imply visible ink.
        Assert.Equal(default, font.Measure('\u200F', 100));
        Assert.InRange(font.Measure('H', 50).Height, 34, 37);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("00", false)]
    public void Pairs_are_kerned_as_the_font_says(string pair, bool kerns)
    {
        var apart = pair.Sum(character => Font.BuiltIn.Measure(character, 100).Advance);

        // Kerning pulls a pair 2 to 15 units closer than the sum of its advances at size 100; the
        // unkerned pair may differ by rounding alone.
        Assert.InRange(apart - Show(pair).PreferredWidth, kerns ? 2 : -0.01f, kerns ? 15 : 0.01f);
    }

    /// <summary>
    /// The box is five zeros wide. In the third row the word of seven zeros first moves to its own
    /// line and is then split after five. The space or feed at a break belongs to neither line, a
    /// final feed opens an empty line, and tags take no width though they stay in the line's range.
    /// </summary>
    [Theory]
    [InlineData("00 00 00", "00 00|00")]
    [InlineData("00000 0", "00000|0")]
    [InlineData("0 0000000", "0|00000|00")]
    [InlineData("0\n\n0\n", "0||0|")]
    [InlineData("<i>00000</i>", "<i>00000</i>")]
    [InlineData("", "")]
    public void Lines_break_at_feeds_then_spaces_then_anywhere(string text, string lines)
    {
        var layout = Show(text, 5 * zero).Layout;

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 1)]
    [InlineData(TextAlignment.Center, 0.5f, 0.5f)]
    [InlineData(TextAlignment.BottomRight, 1, 0)]
    public void Text_sits_where_it_is_aligned_also_after_a_resize(TextAlignment alignment, float x, float y)
    {
        var text = Show("00\n00");
        text.Alignment = alignment;
        var size = text.Layout.Size;

        text.Rect.Size = new(800, 600);

        var (topLeft, at) = (text.Layout.CursorAt(0), new Vector2(x, y));
        // Y points up, so subtracting the height from the top left gives the block's lower left.
        // The same fraction of block and box must then coincide: for Center, the middle of both.
        AssertNear(text.Rect.Rect.PointAt(at), topLeft with { Y = topLeft.Y - size.Y } + size * at);
    }

    [Fact]
    public void Every_caret_position_is_found_again_from_its_place()
    {
        const string Text = "Wavy line wraps\n\nend";
        var layout = Show(Text, 500).Layout;

        // There is one more caret position than there are characters. The small shift right and
        // down moves the point from the top of the caret into its line, where a click would land.
        Assert.All(Enumerable.Range(0, Text.Length + 1), index =>
            Assert.Equal(index, layout.IndexAt(layout.CursorAt(index) + new Vector2(2, -20))));
        Assert.Equal((0, Text.Length), (layout.IndexAt(new(-9999, 9999)), layout.IndexAt(new(9999, -9999))));
    }

    [Fact]
    public void Too_much_text_is_cut_off_or_shrunk_on_request()
    {
        var text = Show("0\n0\n0\n0");
        text.Rect.Size = new(500, 2 * Font.BuiltIn.LineHeight);

        text.TruncatesHeight = true;
        // Two of four lines fit, one zero each. Best fit instead keeps the four and halves the
        // size from 100 to 50.
        Assert.Equal(2 * 6, Drawn().Length);

        text.BestFit = true;
        Assert.Equal((4 * 6, 50), (Drawn().Length, text.Layout.FontSize));
    }

    [Fact]
    public void Shadow_and_outline_lie_behind_the_letters_and_ignore_colour_tags()
    {
        var text = Show("<color=#ff0000>0</color>0");
        text.Outline = new(Color.Black, 0.1f);
        text.Shadow = new(Color.Hex(0x0000FF), new(0, -0.2f));

        var quads = Drawn().Chunk(6).Select(quad => quad[0]).ToArray();

        // Vertex colours hold red in the lowest byte, so the blue shadow reads 0xFFFF0000 and the
        // red tag 0xFF0000FF. Quads come back to front: two of shadow, two of outline, two
        // letters.
        Assert.Equal(
            [0xFFFF0000, 0xFFFF0000, 0xFF000000, 0xFF000000, 0xFF0000FF, 0xFFFFFFFF], quads.Select(quad => quad.Color));
        // Offsets scale with the font size: -0.2 * 100 = -20 for the shadow, and an outline of 0.1
        // starts 10 units further out than its letter.
        AssertNear(new(0, -20), quads[0].Position - quads[2].Position);
        AssertNear(new(-10, -10), quads[2].Position - quads[4].Position);
    }

    [Theory]
    [InlineData(0.37f)]
    [InlineData(0.5f)]
    [InlineData(1.125f)]
    public void Resting_text_maps_one_texel_to_one_real_pixel_at_any_window_size(float pixelScale)
    {
        Screen.PixelScale = pixelScale;
        // The fractional position would land between pixels unless the drawing snaps it.
        Show("Hi").Rect.AnchoredPosition = new(0.3f, 7.7f);

        var quads = Drawn().Chunk(6).ToArray();

        var page = List.Batches[0].Texture;
        Assert.Contains((byte)255, page.Pixels);
        Assert.All(quads, quad =>
        {
            var (min, max) = (quad[0].Position * pixelScale, quad[2].Position * pixelScale);
            AssertNear(Vector2.Round(min), min);
            // Width is used for both axes, which relies on the atlas page being square.
            AssertNear(Vector2.Abs(quad[2].Uv - quad[0].Uv) * page.Width, max - min);
        });
    }

    [Fact]
    public void Resizing_the_window_for_ever_needs_only_a_few_textures()
    {
        Show("ABCDEFGHIJKLM");
        var pages = new HashSet<Texture>();

        for (Screen.PixelScale = 1; Screen.PixelScale < 2; Screen.PixelScale += 0.01f)
        {
            List.Collect(null);
            pages.UnionWith(List.Batches.ToArray().Select(batch => batch.Texture));
        }

        // The lower bound shows that the sweep of about a hundred scales did bring in a new page;
        // without it the upper bound could pass on a page that was never replaced.
        Assert.InRange(pages.Count, 2, GlyphAtlas.PageBudget + 1);
    }

    /// <summary>
    /// Digits keep their order inside reversed text and brackets are mirrored. Each line takes its
    /// own direction, which the mark U+200F sets for the last line of the fourth row. In the last
    /// row, four letters become three glyphs because lam and alef join into one.
    /// </summary>
    [Theory]
    [InlineData("plain (text)", "plain (text)")]
    [InlineData("אב 12 (ג)", "(ג) 12 בא")]
    [InlineData("go אב now", "go בא now")]
    [InlineData("אב\n\n\u200Fab!", "בא\n\n!ab\u200F")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    public void Right_to_left_text_is_joined_and_reordered_line_by_line(string logical, string visual) =>
        Assert.Equal(visual, BiDi.ToVisual(logical));

    [Fact]
    public void A_library_that_lacks_the_bidirectional_functions_counts_as_no_ICU_and_is_said_once()
    {
        var warnings = new List<string>();
        EngineLog.Logged += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);

        // The C library stands in for a system whose ICU lacks what right-to-left text needs.
        Assert.Null(Icu.Load([("libc.so.6", ""), ("libc.so.6", "_72")]));

        // Two candidates were tried and both failed, yet one warning is expected.
        Assert.Single(warnings, warning => warning.Contains("no ICU library"));
    }

    private UIText Show(string text, float width = 1000) =>
        Root.AddRect("Text", Anchor.Center, default, new(width, 1000)).AddText(text, Font.BuiltIn, 100);
}
