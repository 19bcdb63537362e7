using Vantor.Localization;

namespace Vantor;

public static partial class Core
{
    public static ILocalizationService Localization => Require<ILocalizationService>();

    /// <summary>Another name for <see cref="Localization"/>.</summary>
    public static ILocalizationService Locale => Localization;
}
