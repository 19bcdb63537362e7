using System.Globalization;

namespace Vantor.Localization;

/// <summary>A language that the application is translated into.</summary>
public interface ILanguage
{
    /// <summary>Its identifier, compared without regard to case.</summary>
    string Name { get; }

    /// <summary>What it calls itself.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
