namespace Vantor.Utility;

/// <summary>The letter case a text is shown in.</summary>
public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
