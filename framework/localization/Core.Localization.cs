/*
 * Fetches the published localization service from the core's initializer on each read, so no
 * reference is kept here.
 */
using Vantor.Localization;

namespace Vantor;

public static partial class Core
{
    public static ILocalizationService? Localization => initializer.GetPublished<ILocalizationService>();

    /// <summary>Another name for <see cref="Localization"/>.</summary>
    public static ILocalizationService? Locale => Localization;
}
