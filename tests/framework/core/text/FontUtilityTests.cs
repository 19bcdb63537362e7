/*
 * Checks how ValidateText chooses between the font it is given and the fallback font. The given
 * font comes back unchanged when no character that matters is missing; otherwise the fallback is
 * returned, and a warning is logged for the first missing character.
 */
using Vantor.Utility;

namespace Vantor.Tests.Text;

public class FontUtilityTests
{
    private static readonly Font arabic = Font.Embedded("Arabic", typeof(Font).Assembly, "NotoSansArabic-Medium.ttf");

    /// <summary>
    /// In the third row both Ж and Я are missing, yet the one warning names Ж. The second row shows
    /// that tab, line breaks, delete, no-break space, U+2019 and an emoji do not count.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("سلام\t\r\n\u007f\u00a0\u2019😀", null)]
    [InlineData("سЖЯ", "Unsupported character Ж (1046) in text \"سЖЯ\"")]
    public void A_text_keeps_its_font_unless_a_character_that_matters_is_missing(string text, string? warning)
    {
        using var app = new TestApp();

        Assert.Same(warning is null ? arabic : Font.BuiltIn, FontUtility.ValidateText(arabic, text));
        Assert.Equal(warning, app.Warnings.SingleOrDefault());
    }

    [Fact]
    public void The_font_to_fall_back_on_can_be_chosen()
    {
        using var app = new TestApp();
        var chosen = Font.Embedded("Chosen", typeof(Font).Assembly, "NotoSansArabic-Medium.ttf");

        FontUtility.DefaultFont = chosen;

        Assert.Same(chosen, FontUtility.ValidateText(arabic, "Ж"));
    }
}
