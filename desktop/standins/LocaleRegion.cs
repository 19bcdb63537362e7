using System.Globalization;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>Takes the device's country from a locale such as de-DE.</summary>
internal sealed class LocaleRegion(CultureInfo locale) : INativeUtils
{
    public string GetISOCountry()
    {
        try
        {
            return locale.IsNeutralCulture || locale.Name == ""
                ? ""
                : new RegionInfo(locale.Name).ThreeLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
