/*
 * Loads the game assembly's embedded resources into a bare app and checks that the configuration
 * text is found, that its digest check passes and that the platform agrees with the running
 * system.
 */
using System.Reflection;
using Vantor;

namespace Tarnwick.Tests.Content;

public class BuildResourcesTests
{
    [Fact]
    public void The_build_ships_its_configuration_with_a_matching_digest_and_its_platform()
    {
        using var app = new TestApp(new ResourceCatalog().AddBuildResources(Assembly.Load("Tarnwick")));

        Assert.NotNull(ConfigTools.LoadConfigText());
        Assert.True(ConfigTools.IsConfigFileUnchanged);
        Assert.Equal(OperatingSystem.IsLinux(), Platform.Current == Platform.Linux);
    }
}
