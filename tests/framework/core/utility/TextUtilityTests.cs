/*
 * Pins down the text helpers: changing case by culture, finding right-to-left characters, the MD5
 * digest, and the identifiers SimpleGuid counts up. The expected values are literals, so the rows
 * also serve as examples of the rules.
 */
using System.Globalization;
using Vantor.Utility;

namespace Vantor.Tests.Utility;

public sealed class TextUtilityTests
{
    [Theory]
    [InlineData(TextCaseFormat.Raw, "tr", "hELLO wORLD", "hELLO wORLD")]
    [InlineData(TextCaseFormat.UpperCase, "tr", "isim", "İSİM")]
    [InlineData(TextCaseFormat.LowerCase, "tr", "ILIK", "ılık")]
    [InlineData(TextCaseFormat.TitleCase, "en", "hELLO WORLD", "Hello World")]
    [InlineData(TextCaseFormat.SentenceCase, "en", " hELLO wORLD ", "Hello world")]
    [InlineData(TextCaseFormat.SentenceCase, "en", "one.two. three", "One.Two. three")]
    [InlineData(TextCaseFormat.SentenceCase, "en", "wait...", "Wait...")]
    [InlineData(TextCaseFormat.SentenceCase, "en", " ", "")]
    public void Case_follows_the_format_and_the_culture(
        TextCaseFormat format, string culture, string text, string cased) =>
        Assert.Equal(cased, TextUtility.ToCase(text, format, new CultureInfo(culture)));

    /// <summary>
    /// One right-to-left character between a and z is enough. 0x5bd and 0x5bf sit on either side of
    /// a match, and 0x10b7f takes two UTF-16 units, so the units must be joined before the check.
    /// </summary>
    [Theory]
    [InlineData(0x5bd, false)]
    [InlineData(0x5be, true)]
    [InlineData(0x5bf, false)]
    [InlineData(0x5d1, true)]
    [InlineData(0x5ea, true)]
    [InlineData(0x660, false)]
    [InlineData(0x200f, true)]
    [InlineData(0x10b7f, true)]
    [InlineData(0x1f600, false)]
    public void Right_to_left_characters_are_found_by_code_point(int codePoint, bool expected) =>
        Assert.Equal(expected, TextUtility.IsAnyCharacterRightToLeft($"a{char.ConvertFromUtf32(codePoint)}z"));

    [Fact]
    public void Half_a_surrogate_pair_is_reported_with_a_dump()
    {
        // The dump lists UTF-16 units in hex: 61 for "a" and D800 for the lone half.
        var error = Assert.Throws<ArgumentException>(() => TextUtility.IsAnyCharacterRightToLeft("a\ud800"));

        Assert.Contains("\nHex string dump:\n61 D800\n", error.Message);
    }

    [Fact]
    public void The_digest_is_that_of_the_UTF8_bytes() =>
        Assert.Equal("66ddcd97cfdeabb2f6fb8a999b4bc76f", CryptographyUtility.MD5("é"));

    /// <summary>
    /// Digits run 0-9, A-Z, a-z. A final z turns to 0 and carries, so "0z" gives "10", and a carry
    /// out of the front adds a digit: "zz" gives "000". In "a-z" the carry turns the "-" into 0 and
    /// stops there.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("9", "A")]
    [InlineData("0z", "10")]
    [InlineData("a-z", "a00")]
    [InlineData("zz", "000")]
    public void Identifiers_count_in_base_62(string? previous, string next) =>
        Assert.Equal(next, SimpleGuid.NextGuid(previous));

    [Fact]
    public void Identifiers_of_a_fixed_length_neither_fall_short_of_it_nor_outgrow_it()
    {
        // An identifier shorter than the length is not counted up; the sequence starts again at
        // the lowest one of that length.
        Assert.Equal("000", SimpleGuid.NextGuidOfLength("7", 3));
        Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuidOfLength("zz", 2));
        // A maxLength of 0 means no limit.
        Assert.Equal("000", SimpleGuid.NextGuid("zz", maxLength: 0));
        Assert.Equal("00", SimpleGuid.NextGuid("z", maxLength: 3));
        Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuid("z", maxLength: 1));
        Assert.Matches("^[0-9A-Za-z]{12}$", SimpleGuid.NewGuid(12));
    }
}
