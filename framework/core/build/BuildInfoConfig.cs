using System.Globalization;

namespace Vantor;

/// <summary>The node that describes the running build.</summary>
public sealed class BuildInfoConfig : ConfigNode
{
    public const string ConfigKey = "BuildInfo";

    public string infoString = "N/A";
    public string version = "";
    public int build;
    public string dateTimeText = "";

    public override string Key => ConfigKey;

    /// <summary>The earliest date there is when the node gives none.</summary>
    public DateTime DateTime =>
        DateTime.TryParse(dateTimeText, CultureInfo.InvariantCulture, out var parsed) ? parsed : DateTime.MinValue;

    public void UpdateBuildInfo(
        string productName, string buildVersion, int buildNumber, string buildDate, DateTime buildDateTime)
    {
        version = buildVersion;
        build = buildNumber;
        dateTimeText = buildDateTime.ToString(CultureInfo.InvariantCulture);
        infoString = $"{productName} ({buildVersion} build:{buildNumber} ({buildDate}))";
    }
}
