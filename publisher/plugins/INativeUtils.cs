namespace Zenfor.Plugins;

/// <summary>The plugin that knows where the device is.</summary>
public interface INativeUtils
{
    const string ClassName = "com.rulk.mirtalandroidnative.Utils";

    /// <summary>A three-letter country code; empty when unknown.</summary>
    string GetISOCountry();
}
