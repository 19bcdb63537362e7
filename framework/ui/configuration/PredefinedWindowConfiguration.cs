namespace Vantor.UI.Configuration;

/// <summary>The older form of naming one predefined window.</summary>
[Serializable]
public sealed class PredefinedWindowConfiguration
{
    public string windowType = "";
    public string windowPrefabPath = "";
}
