namespace Vantor.Localization.Internal;

/// <summary>A run of text that is never split, in reading order and with its tags; or a line break.</summary>
/// <param name="Advance">Its width in pixels.</param>
internal readonly record struct Word(
    string RawLogicalString, int Advance, bool IsNonWhitespace, bool AppendSpace, bool IsNewLine = false)
{
    public static Word NewLine { get; } = new("", 0, false, false, IsNewLine: true);
}
