namespace Vantor;

/// <summary>The remote parameters of a plugins service.</summary>
public interface IPluginsConfig
{
    string GetParameter(string key, string defaultValue);
}
