namespace Vantor;

/// <summary>The version, number and date of the running build.</summary>
public static class BuildInfo
{
    private static BuildInfoConfig? config;

    static BuildInfo() => StaticState.OnReset(() => config = null);

    public static BuildInfoConfig Config =>
        config ??= Core.Config.GetDeserializedPropertyTree<BuildInfoConfig>(BuildInfoConfig.ConfigKey);

    public static string BuildVersion => Config.version;

    public static int BuildNumber => Config.build;

    public static DateTime BuildDateTime => Config.DateTime;

    public static string InfoString => Config.infoString;
}
