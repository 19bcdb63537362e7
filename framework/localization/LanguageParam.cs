namespace Vantor.Localization;

/// <summary>The argument of a language command.</summary>
public sealed class LanguageParam : EventParameterComponent
{
    public string language = "";
}
