/*
 * Starts the framework's services together, from the types of the assembly that holds Core, and
 * checks their order, their facade properties and the configuration keys and former names that
 * select their classes. Order is read from the info log and not from a journal, since these
 * services do not write one. The expected order is kept in one list that the tests of a restart
 * and of a reversed type list share.
 */
using System.Reflection;
using Vantor.Audio;
using Vantor.Data;
using Vantor.Input;
using Vantor.Localization;
using Vantor.Logging;
using Vantor.States;
using Vantor.Store;
using Vantor.UI;
using Vantor.Utility;

namespace Vantor.Tests.Startup;

/// <summary>The framework's own ten services, all together.</summary>
public class FrameworkServicesTests
{
    private const string Config = """
        {
          "data": { "defaultCloudDataContainerKey": "Local" },
          "UI": { "predefinedWindowsConfiguration": { "preloadedWindowsPrefabsPaths": [] } }
        }
        """;

    /// <summary>
    /// Simple class names in start order: the ten framework services, then the application's Plain.
    /// A new framework service has to be entered here at its place.
    /// </summary>
    private static readonly string[] startOrder =
    [
        "LoggerConfiguratorService", "StateService", "PulsorHostService", "DataService", "LocalizationService",
        "UIService", "ActivityService", "StoreService", "InputService", "AudioService", "Plain",
    ];

    [Fact]
    public void They_start_in_their_order_ahead_of_the_application_s_own_and_come_through_a_restart()
    {
        // Plain is put in front of the framework's types, so its last place in the log comes from
        // the ordering and not from the list.
        using var app = new TestCore(Config, [typeof(Plain), .. typeof(Core).Assembly.GetTypes()]);

        var isRestarted = false;
        // The restart is asked for in the stop's callback, and the flag turns true only if the
        // second start succeeds.
        Core.Deinitialize(() => Core.Initialize(succeeded => isRestarted = succeeded));
        app.RunUntil(() => isRestarted);

        Assert.Equal([.. startOrder, .. startOrder], Named("Initialize service of type"));
        // One reversed pass is expected, because the second set of services is still running at
        // this point.
        Assert.Equal(startOrder.Reverse(), Named("Deinitialize service of type"));
        Assert.Empty(app.Errors);

        // Turns a log line that ends in 'Vantor.Audio.AudioService' into "AudioService": the
        // closing quote is trimmed and the part after the last dot kept. Matching the start of the
        // line keeps "Deinitialize" lines out of the "Initialize" list.
        IEnumerable<string> Named(string announcement) => app.Logged(LogLevel.Info)
            .Where(line => line.StartsWith(announcement, StringComparison.Ordinal))
            .Select(line => line.TrimEnd('\'').Split('.')[^1]);
    }

    [Fact]
    public void Each_has_its_property_on_the_facade_and_every_one_is_empty_once_a_stop_has_cleared_them()
    {
        using var app = new TestCore(Config, typeof(Core).Assembly.GetTypes());
        // Finds the facade's service properties by their type, so that a newly added one is
        // covered without being named here.
        var properties = typeof(Core).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType.IsInterface
                && property.PropertyType.IsAssignableTo(typeof(ICoreService)))
            .ToList();

        // Properties without a value are left out. Locale and Localization are both filled, which
        // makes eleven names for ten services. Ordinal sorting makes the result independent of
        // reflection order and culture.
        Assert.Equal(
            ["Activity", "Audio", "Data", "Input", "Locale", "Localization", "LoggerConfigurator", "PulsorHost",
                "States", "Store", "UI"],
            properties.Where(property => property.GetValue(null) is not null).Select(property => property.Name)
                .Order(StringComparer.Ordinal));

        var isStopped = false;
        Core.Deinitialize(() => isStopped = true);
        app.RunUntil(() => isStopped);

        // Goes over all the properties found, including those that were empty to begin with.
        Assert.All(properties, property => Assert.Null(property.GetValue(null)));
    }

    [Fact]
    public void Their_order_does_not_hang_on_the_order_in_which_the_program_lists_its_types()
    {
        // Reverses the complete type list, Plain included, and expects the same order as before.
        using var app = new TestCore(
            Config,
            [typeof(Plain), .. typeof(Core).Assembly.GetTypes()],
            configure: setup => setup with { Types = [.. setup.Types.Reverse()] });

        Assert.Equal(
            startOrder,
            app.Logged(LogLevel.Info)
                .Where(line => line.StartsWith("Initialize service of type", StringComparison.Ordinal))
                .Select(line => line.TrimEnd('\'').Split('.')[^1]));
    }

    [Theory]
    [InlineData("activityModuleType", typeof(IActivityService))]
    [InlineData("dateTimeServiceType", typeof(IDateTimeProviderService))]
    [InlineData("storeServiceType", typeof(IStoreService))]
    [InlineData("stateServiceType", typeof(IStateService))]
    [InlineData("pluginsServiceType", typeof(IPluginsService))]
    [InlineData("uiModuleType", typeof(IUIService))]
    [InlineData("pulsorHostServiceType", typeof(IPulsorHostService))]
    [InlineData("loggerConfiguratorServiceType", typeof(ILoggerConfiguratorService))]
    [InlineData("localizationServiceType", typeof(ILocalizationService))]
    [InlineData("inputServiceType", typeof(IInputService))]
    [InlineData("dataServiceType", typeof(IDataService))]
    [InlineData("audioServiceType", typeof(IAudioService))]
    [InlineData("assetsServiceType", typeof(IAssetsService))]
    [InlineData("advertsServiceType", typeof(IAdvertsService))]
    public void Each_takes_its_class_from_the_configuration_under_its_own_key(string key, Type service)
    {
        // Puts a class that does not exist under one key. If the key is the one the service reads,
        // the name turns up in an error and the service stays absent; a wrong key would leave the
        // default class running.
        var config = $$"""{"servicesFacade": {"servicesConfig": {"{{key}}": "No.Such.Service"} } }""";
        using var app = new TestCore(config, typeof(Core).Assembly.GetTypes());

        Assert.Contains(app.Errors, error => error.StartsWith("The reflected type No.Such.Service was not found"));
        // Looks for the property by the service's type, as keys such as "uiModuleType" do not
        // match property names.
        Assert.DoesNotContain(
            typeof(Core).GetProperties(BindingFlags.Public | BindingFlags.Static),
            property => property.PropertyType == service && property.GetValue(null) is not null);
    }

    [Theory]
    [InlineData("FilteredLoggerConfigurator.LoggerConfigurator", "LoggerConfiguratorService")]
    [InlineData("FilteredLoggerConfigurator.LoggerConfiguratorService", "LoggerConfiguratorService")]
    [InlineData("Vantor.Kessa.PulsorHost", "PulsorHostService")]
    [InlineData("Vantor.Data.Data", "DataService")]
    [InlineData("Vantor.States.DefaultStateModule", "StateService")]
    [InlineData("Vantor.Localization.Locale", "LocalizationService")]
    [InlineData("Vantor.Localization.LocaleService", "LocalizationService")]
    [InlineData("Vantor.Audio.CoreAudio", "AudioService")]
    [InlineData("Vantor.UI.UIModule", "UIService")]
    [InlineData("MirtalStore.Store", "StoreService")]
    public void An_older_configuration_still_finds_them_by_their_former_names(string formerName, string className)
    {
        // Sets up the types without starting a core, as the name lookup needs nothing more.
        using var app = new TestApp(setup => setup with { Types = typeof(Core).Assembly.GetTypes() });

        // An unknown name gives null here and fails the comparison instead of throwing.
        Assert.Equal(className, ReflectionUtility.GetTypeIncludingFormerNames(formerName)?.Name);
    }
}
