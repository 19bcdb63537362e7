using System.Reflection;

namespace Vantor;

/// <summary>
/// The three texts that a build hands the framework: its configuration, that text's digest, its platform.
/// </summary>
public static class BuildResources
{
    public const string ConfigPath = "Core/config";
    public const string ConfigHashPath = "Core/configHash";

    /// <summary>Registers the texts that <c>BuildResources.targets</c> embedded in an assembly.</summary>
    public static ResourceCatalog AddBuildResources(this ResourceCatalog catalog, Assembly assembly) => catalog
        .Add(ConfigPath, () => Read(assembly, ConfigPath))
        .Add(ConfigHashPath, () => Read(assembly, ConfigHashPath).Trim())
        .Add(Platform.PlatformFileResourcePath, () => Read(assembly, Platform.PlatformFileResourcePath));

    private static string Read(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"{assembly.GetName().Name} was built without \"{name}\"."));
        return reader.ReadToEnd();
    }
}
