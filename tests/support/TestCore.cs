using Vantor;

namespace Tarnwick.Testing;

/// <summary>The framework, started from a configuration text with only the services that a test names.</summary>
public class TestCore : TestApp
{
    /// <param name="types">The services to run, and whichever of the test's own types must be found by name.</param>
    public TestCore(string config, params Type[] types) : this(config, types, content: null) { }

    /// <param name="content">Adds resources, or replaces the configuration's digest, at every start.</param>
    /// <param name="configure">Has the last word on the setup, at every start.</param>
    public TestCore(
        string config,
        IEnumerable<Type> types,
        Action<ResourceCatalog>? content = null,
        Func<ApplicationSetup, ApplicationSetup>? configure = null)
        : base(bare =>
        {
            var setup = bare with { Types = WithFramework(types), Resources = Catalog(config) };
            content?.Invoke(setup.Resources);
            return configure?.Invoke(setup) ?? setup;
        })
    {
        try
        {
            AwaitStart();
        }
        catch
        {
            ExpectsExceptions = true;
            Dispose();
            throw;
        }
    }

    /// <summary>Steps one frame, and more until start-up has succeeded or failed. Call it after a restart.</summary>
    public void AwaitStart()
    {
        Step();
        RunUntil(() => !Core.IsInitializing);
    }

    private static Type[] WithFramework(IEnumerable<Type> types) =>
    [
        .. typeof(Core).Assembly.GetTypes()
            .Where(type => type.IsAbstract || !type.IsAssignableTo(typeof(ICoreService)))
            .Union(types),
    ];

    private static ResourceCatalog Catalog(string config) => new ResourceCatalog()
        .Add(BuildResources.ConfigPath, () => config)
        .Add(BuildResources.ConfigHashPath, () => ConfigTools.GetChecksum(config))
        .Add(Platform.PlatformFileResourcePath, () => $"{Platform.Linux}");
}
