/*
 * Answers whether an app is installed by asking the native activity for its launch intent, and
 * keeps a table of scheme translations downloaded at start. Initialize publishes the instance that
 * the static IsFbInstalled relies on, then starts DownloadSchemes, which passes a successful reply
 * to ReadSchemes. Until that has happened, or if the download fails, SchemeTranslator is empty.
 */
using System.Collections;
using QvExtension;
using Zenfor.Brisca.Utils;

namespace Zenfor.Brisca;

/// <summary>Tells which apps are installed, and fetches the publisher's table of scheme translations.</summary>
public sealed class WhitelistMechanism : Component
{
    /// <summary>
    /// Starts with a slash because FileHost has its trailing slashes removed.
    /// </summary>
    private const string SchemesPath = "/Schemes/com.qv.translation.csv";

    private static readonly string[] socialApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    private static WhitelistMechanism? instance;

    private readonly Dictionary<string, string> schemeTranslator = [];

    static WhitelistMechanism() => StaticState.OnReset(() => instance = null);

    internal IReadOnlyDictionary<string, string> SchemeTranslator => schemeTranslator;

    public static bool IsFbInstalled() => instance is not null && socialApps.Any(instance.HasApp);

    public void Initialize()
    {
        instance = this;
        StartRoutine(DownloadSchemes(QvSDK.Configuration.FileHost + SchemesPath));
    }

    public bool AppIsInstalled(string appId) => HasApp(appId);

    /// <summary>
    /// A missing plugin and a failed query both count as not installed, so callers need not handle
    /// exceptions.
    /// </summary>
    public bool HasApp(string productName)
    {
        try
        {
            return NativePlugins.Find<IActivity>(IActivity.ClassName)?.HasLaunchIntent(productName) ?? false;
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot tell whether {productName} is installed: {exception.Message}");
            return false;
        }
    }

    private IEnumerator DownloadSchemes(string schemeAddress)
    {
        using var request = HttpRequest.Get(schemeAddress);
        request.MaxBodyBytes = ReplyBounds.SchemeTable;
        yield return request.Send();
        if (request.Succeeded)
            ReadSchemes(request.Text);
        else
            Log.Error("WWW error: " + request.Error);
    }

    private void ReadSchemes(string table)
    {
        schemeTranslator.Clear();
        foreach (var line in table.SplitWithoutEmpty('\n'))
        {
            // Only lines with exactly two fields count, and the first entry for a source wins:
            // "x,y" followed by "x,z" keeps y, and "x,y,z" is skipped.
            if (line.SplitWithoutEmpty(',') is [var source, var translation])
                schemeTranslator.TryAdd(source, translation);
        }
    }
}
