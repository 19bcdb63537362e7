namespace Zenfor.Plugins;

/// <summary>The analytics plugin.</summary>
public interface IAnalytics
{
    const string ClassName = "com.zenfor.sdk.firebase.core.Analytics";

    /// <param name="parameters">Texts, bools, ints, longs, floats and doubles.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);

    void SetConsent(bool hasConsent);
}
