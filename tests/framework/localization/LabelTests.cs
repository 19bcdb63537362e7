/*
 * Runs labels inside a LocalizedApp and checks the text, font and font size they end up with.
 * Create makes a label in a 1000 by 1000 rectangle; a test then changes its rectangle, text,
 * parameters or the active language and reads the result back. The app has to be running
 * meanwhile, so xUnit's new instance of the class for each test starts one, and Dispose ends it.
 */
using Vantor.Data;
using Vantor.Localization;
using Vantor.UI;
using Vantor.Utility;

namespace Vantor.Tests.Localization;

public sealed class LabelTests : IDisposable
{
    private const int FullSize = 50;

    private readonly LocalizedApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Breaking the line comes before shrinking: at 220 wide the text takes two lines and keeps
    /// size 50. A maxLines of 0 still permits that break, whereas 1 makes the text shrink on one
    /// line as NotAllowed does.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, WrapMode.Allowed, 0, "one two six ten", 50, 50)]
    [InlineData(180, 200, WrapMode.NotAllowed, 0, "one two six ten", 23, 27)]
    [InlineData(190, 200, WrapMode.NotAllowed, 0, "one two six ten", 24, 26)]
    [InlineData(1000, 30, WrapMode.Allowed, 0, "one two six ten", 23, 27)]
    [InlineData(220, 200, WrapMode.Allowed, 0, "one two\nsix ten", 50, 50)]
    [InlineData(150, 100, WrapMode.Allowed, 0, "one two\nsix ten", 37, 42)]
    [InlineData(180, 200, WrapMode.Allowed, 1, "one two six ten", 23, 27)]
    [InlineData(220, 200, WrapMode.Allowed, 2, "one two\nsix ten", 50, 50)]
    public void Text_wraps_and_shrinks_no_more_than_its_rectangle_demands(
        float width, float height, WrapMode wrap, int maxLines, string expected, int leastSize, int mostSize)
    {
        var label = Create("one two six ten");
        label.Wrapping = wrap;
        label.LabelController.MaxWrapLines = maxLines;

        label.Rect.Size = new Vector2(width, height);

        Assert.Equal(expected, label.Text);
        Assert.InRange(label.FontSize, leastSize, mostSize);
        var (preferredWidth, preferredHeight) =
            (label.LabelController.PreferredWidth, label.LabelController.PreferredHeight);
        // The tighter side decides, and the cap of 1 keeps a roomy rectangle from enlarging the
        // font. A preferred width of 360 in a width of 180, for example, gives 0.5 and so size 25.
        var fit = MathF.Min(1, MathF.Min(width / preferredWidth, height / preferredHeight));
        Assert.Equal((int)MathF.Floor(FullSize * fit), label.FontSize);
        Assert.True(label.Layout.Size.X <= width && label.Layout.Size.Y <= height, $"{label.Layout.Size} overflows");

        // Room given back must undo both the line break and the shrinking, so layout has to start
        // from the text as it was set.
        label.Rect.Size = new Vector2(1000);
        Assert.Equal(("one two six ten", FullSize), (label.Text, label.FontSize));
    }

    /// <summary>
    /// Runs of spaces become one, spaces at the edges of a line go, and \r\n and a lone \r both
    /// turn into \n. Hebrew letters are reversed for display while the digits 12 keep their order,
    /// and lam with alef becomes a single ligature.
    /// </summary>
    [Theory]
    [InlineData("  a   b \r\n\rc\n", "a b\n\nc\n")]
    [InlineData("{0} <b>", "{0} <b>")]
    [InlineData("אבג 12", "12 גבא")]
    [InlineData("אב\nok!", "בא\n!ok")]
    [InlineData("لا", "\uFEFB")]
    [InlineData(" ", "")]
    [InlineData(null, "")]
    public void Raw_text_is_shown_tidied_and_in_display_order(string? text, string expected)
    {
        var label = Create("before");

        label.SetTextDirectly(text);

        Assert.Equal(expected, label.Text.Replace("\u200F", ""));
        Assert.Equal(text is null, app.Warnings.Any(warning => warning.Contains("Setting null reference as a text")));
    }

    /// <summary>
    /// Direction is decided for the text as a whole: after a Hebrew line even "ok!" is turned into
    /// "!ok" and marked, while "ok!" alone stays as it is.
    /// </summary>
    [Fact]
    public void Right_to_left_text_is_marked_as_such_at_its_start_and_on_every_new_line()
    {
        // The mark, read first, is drawn rightmost on its line.
        Assert.Equal("בא\u200F\n!ok\u200F", Create("אב\nok!").Text);
        Assert.Equal("בא\u200F", Core.Localization!.ApplyBiDi("אב"));
        Assert.Equal("ok!", Core.Localization!.ApplyBiDi("ok!"));
    }

    [Fact]
    public void Half_a_surrogate_pair_does_not_stop_a_label() => Assert.Equal("a\uD83D", Create("a\uD83D").Text);

    [Fact]
    public void Parameters_fill_placeholders_and_too_few_leave_them_showing()
    {
        var label = Create("");

        label.SetText("of", "1", "2");
        Assert.Equal("{0} of {2}", label.Text);
        Assert.Contains("count (2) for key 'of'", Assert.Single(app.Errors));

        // Index 4 lies beyond the two values present, so the list grows and the gap is filled with
        // empty strings; index 3 still holds one at the end.
        label.SetParameter(4, "x");
        label.SetParameter(2, "9");
        label.SetParameter(0, "3");
        Assert.Equal(["3", "2", "9", "", "x"], label.Parameters);
        Assert.Equal("3 of 9", label.Text);

        // The single value replaces parameter 0 and leaves the "2" at index 1 in place, hence
        // "7/2".
        label.SetTextDirectly("{0}/{1}", "7");
        Assert.Equal("7/2", label.Text);
        Assert.Throws<ArgumentException>(() => label.SetParameter(-1, ""));
    }

    [Fact]
    public void A_label_follows_the_language_in_its_text_its_case_and_its_font()
    {
        var label = Create("", LocalizedApp.NoHebrew);
        var raw = Create("Play", LocalizedApp.NoHebrew);
        label.CaseFormat = TextCaseFormat.UpperCase;
        label.SetText("play");
        var fontChanges = 0;
        label.FontChanged += _ => fontChanges++;

        // The label with a key must leave a font that cannot draw Hebrew; raw still reads "Play"
        // and keeps its own.
        Core.Localization!.SetActiveLanguage("Hebrew");
        Assert.Equal((Font.BuiltIn, LocalizedApp.NoHebrew), (label.Font, raw.Font));

        // Upper-casing by Turkish rules turns i into a dotted İ. The return to the first font is
        // the second change counted.
        Core.Localization!.SetActiveLanguage("Turkish");
        Assert.Equal(("İŞLE", LocalizedApp.NoHebrew, 2), (label.Text, label.Font, fontChanges));

        // Raw text gets its font by its own characters until UseLanguageFontForNonLocalized ties
        // it to the active language.
        raw.Text = "שחק";
        Assert.Equal(Font.BuiltIn, raw.Font);
        raw.Text = "Play";
        Assert.Equal(LocalizedApp.NoHebrew, raw.Font);
        Core.Localization!.SetActiveLanguage("Hebrew");
        raw.LabelController.UseLanguageFontForNonLocalized = true;
        Assert.Equal(Font.BuiltIn, raw.Font);
        label.Owner.DestroyNow();
        Assert.False(label.LabelController.RegisteredInLocalizationService);
    }

    [Fact]
    public void What_happens_while_it_is_inactive_shows_when_it_comes_back()
    {
        var label = Create("before");
        label.Owner.SetActive(false);

        label.SetText("coins", "5");
        Core.Localization!.SetActiveLanguage("German");
        label.Owner.SetActive(true);

        Assert.Equal("5 Münzen", label.Text);
    }

    [Fact]
    public void Writing_the_same_text_again_allocates_nothing()
    {
        var label = Create("12");
        var before = GC.GetAllocatedBytesForCurrentThread();

        // The second reading is taken before Assert.Equal runs, so what the assertion itself
        // allocates does not count.
        label.Text = "12";

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Numbers_bind_to_its_text()
    {
        var label = Create("");

        ((IContentContainer<float>)label).Content = 1.5f;

        Assert.Equal(
            ("1.5", 1.5f, 0),
            (label.Text, ((IContentContainer<float>)label).Content, ((IContentContainer<int>)label).Content));
    }

    [Fact]
    public void A_shrunk_label_asks_for_the_width_of_its_whole_text_at_full_size()
    {
        var label = Create("one two six ten");
        var whole = label.PreferredWidth;
        label.Wrapping = WrapMode.NotAllowed;

        label.Rect.Size = new Vector2(180, 200);

        Assert.True(label.FontSize < FullSize);
        Assert.Equal(whole, label.PreferredWidth);
    }

    private static Label Create(string text, Font? font = null) => new SceneObject("Label")
        .Place(Anchor.Center, Vector2.Zero, new Vector2(1000))
        .AddLabel(text, font ?? Font.BuiltIn, FullSize);
}
