/*
 * Checks the life of a single property: creation, lookup, typing, ownership by a container,
 * storage and deletion. A key leads to one shared value object, and later requests return that
 * object whatever default or container they name. Tests restart the app to tell what was stored
 * from what was only in memory, and read the collected warnings and errors to see which requests
 * were turned down. The last cases start the service from minimal configuration and construct a
 * controller with missing arguments.
 */
using Vantor.Data;
using Vantor.Kessa;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class PropertyTests
{
    [Theory]
    [InlineData(SerializationFormat.Binary, false)]
    [InlineData(SerializationFormat.Binary, true)]
    [InlineData(SerializationFormat.Json, false)]
    [InlineData(SerializationFormat.Json, true)]
    public void Values_of_every_kind_survive_a_restart(SerializationFormat format, bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            if (perProperty)
                node.Local.History[0] = PerProperty(format);
            // This must follow the replacement above, because it sets the format on whichever
            // definition is now in the list.
            node.Local.History[0].serializationFormat = format;
        });
        // Nothing is assigned to most of these properties, so the test also shows that a default
        // given at creation is stored like a set value.
        app.Data.GetProperty("flag", true);
        app.Data.GetProperty("big", long.MinValue);
        app.Data.GetProperty("volume", 0.1f);
        // The text "null" and a real null are stored side by side, because a format could easily
        // confuse them.
        app.Data.GetProperty("name", "null");
        app.Data.GetProperty<string?>("nothing");
        app.Data.SetPropertyValue("map", new Dictionary<string, int> { ["a/b"] = 1 }, Local);
        app.Data.GetTemporaryProperty("fade", 1f);

        app.Quit();

        // The reads give no matching default, so a lost value would come back as the type's own
        // default and fail.
        Assert.True(app.Data.GetProperty<bool>("flag").Value);
        Assert.Equal(long.MinValue, app.Data.GetProperty<long>("big").Value);
        Assert.Equal(0.1f, app.Data.GetProperty<float>("volume").Value);
        Assert.Equal("null", app.Data.GetProperty<string>("name").Value);
        // The stored null must win over the default "x"; getting "x" would mean the key was taken
        // as absent.
        Assert.Null(app.Data.GetProperty<string?>("nothing", defaultValue: "x").Value);
        Assert.Equal(1, app.Data.GetProperty<Dictionary<string, int>>("map").Value["a/b"]);
        Assert.False(app.Data.ContainsPropertyKey("fade"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_key_has_one_value_object_one_type_and_one_container()
    {
        using var app = new DataApp();
        List<string> events = [];
        app.Data.PropertyCreated += key => events.Add("+" + key);
        app.Data.PropertyRemoved += key => events.Add("-" + key);
        var first = app.Data.GetProperty("a", 5, Local);

        // The property exists already, so the default 6 is ignored and the value stays 5.
        Assert.Same(first, app.Data.GetProperty("a", 6));
        Assert.Same(first, app.Data.GetTemporaryProperty<int>("a"));
        // "a" is already tied to Local in this run, so naming Cloud logs an error and returns the
        // same object instead of moving it.
        Assert.Same(first, app.Int("a", Cloud));
        // A request with another type gets null and an error, and no conversion is tried.
        Assert.Null(app.Data.GetProperty<float>("a"));
        Assert.Equal((5, typeof(int)), (first.Value, app.Data.GetPropertyValueType("a")));
        Assert.Collection(
            app.Errors,
            error => Assert.Contains("'a' from two different data containers: 'Local' and 'Cloud'", error),
            error => Assert.StartsWith("Property with Key 'a' was already created with different type", error));

        Assert.True(app.Data.RemoveProperty("a"));
        // The second removal finds nothing, answers false and raises no second event.
        Assert.False(app.Data.RemoveProperty("a"));
        Assert.Equal(["+a", "-a"], events);
    }

    [Fact]
    public void A_temporary_property_that_a_container_claims_joins_it_without_moving()
    {
        using var app = new DataApp();
        List<string?> saved = [];
        app.Data.SavingContainerSucceeded += saved.Add;
        var fade = app.Data.GetTemporaryProperty("fade", 1);

        // Naming a container, here the default one, turns the temporary property into a stored one
        // and keeps the object, so references held by callers stay valid.
        Assert.Same(fade, app.Int("fade"));
        fade.Value = 4;
        app.SaveNow();
        app.Kill();

        // A save that carries out a move raises no container event, so this single event shows
        // that joining Local was treated as an ordinary save.
        Assert.Equal([Local], saved);
        Assert.Equal(4, app.Int("fade").Value);
    }

    [Fact]
    public void The_configuration_overrules_the_container_a_caller_names()
    {
        using var app = new DataApp(node => node.Cloud.generatedPropertiesDefinitions =
            [new() { propertiesDefinitions = [new() { key = "gold" }] }]);
        // The definition above assigns "gold" to Cloud, so the request for Local gives a warning
        // and the property still belongs to Cloud.
        app.Int("gold", Local).Value = 3;

        app.SaveNow(Cloud);
        app.Kill();
        Assert.Contains("Container 'Cloud' will be used", Assert.Single(app.Warnings));

        app.Int("gold", Local).Value++;
        app.Quit();
        // If a copy had gone to Local, this clear would destroy it; the 4 has to come from Cloud.
        app.Data.ClearAndReinitialize(Local);

        Assert.Equal(4, app.Int("gold", Cloud).Value);
    }

    [Fact]
    public void A_property_of_an_unknown_container_is_temporary_until_a_real_one_asks_for_it()
    {
        using var app = new DataApp();
        app.Int("a", "Nowhere").Value = 1;
        // A temporary property has no container to write it, so the save answers false with a
        // warning.
        Assert.False(Ask(done => app.Data.SavePropertyImmediately("a", (_, saved) => done(saved))).Value);
        Assert.Contains("'Nowhere' is not valid data container", Assert.Single(app.Errors));
        Assert.Contains("temporary property", Assert.Single(app.Warnings));

        // The first valid container to ask adopts the property together with its value 1.
        app.Int("a", Cloud);
        app.Quit();

        Assert.Equal(1, app.Int("a", Cloud).Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_takes_all_of_the_keys_or_none(bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            node.Cloud.serializeOnThread = false;
            if (perProperty)
                node.Local.History[0] = PerProperty(SerializationFormat.Binary);
        });
        Array.ForEach([app.Int("a"), app.Int("b"), app.Int("kept"), app.Int("c", Cloud)], each => each.Value = 1);
        app.Data.SaveAllImmediately();
        app.Int("unsaved");
        app.Data.GetTemporaryProperty<int>("temporary");

        // Each list pairs the valid key "kept" with a problem: a duplicate, an unknown key, a
        // temporary property or one that was never stored. The refusal must cover the valid key as
        // well.
        List<string>[] refused = [["kept", "kept"], ["kept", "unknown"], ["kept", "temporary"], ["kept", "unsaved"]];
        Assert.All(refused, keys => Assert.False(Ask(done => app.Data.DeleteProperties(keys, done)).Value));
        // This save still runs on its thread while the keys are deleted, and its end must not
        // bring them back.
        app.Save();
        app.Data.DeleteProperty("a");
        // The two keys lie in different containers, yet one answer covers both.
        var deleted = Ask(done => app.Data.DeleteProperties(["c", "b"], done));
        app.FinishThreadsNewestFirst();
        app.Kill();

        Assert.True(deleted.Value);
        Assert.Equal(["kept"], ((string[])["a", "b", "c", "kept"]).Where(app.Data.ContainsPropertyKey));
    }

    [Fact]
    public void A_command_sets_its_property_in_the_default_container()
    {
        using var app = new DataApp();
        // The commands name no container, so reading through Local below shows where the
        // properties went.
        DataCommands.SetBoolProperty(new() { propertyKey = "on", propertyValue = true });
        DataCommands.SetStringProperty(new() { propertyKey = "name", propertyValue = "Ann" });

        // The defaults false and "" differ from the values set, so they cannot make the checks
        // pass by themselves.
        Assert.True(app.Data.GetProperty("on", false, Local).Value);
        Assert.Equal("Ann", app.Data.GetProperty("name", "", Local).Value);
    }

    [Fact]
    public void The_service_starts_under_its_former_name_and_with_no_node()
    {
        // The configuration gives only a service type and no data node. The name
        // "Vantor.Data.Data" must still lead to DataService, which then starts its own Internal
        // and Local containers and no cloud one.
        using var app = new TestCore(
            """{ "servicesFacade": { "servicesConfig": { "dataServiceType": "Vantor.Data.Data" } } }""",
            typeof(PulsorHostService),
            typeof(DataService));

        Assert.True(Core.Data!.IsContainerInitialized("Internal") && Core.Data!.IsContainerInitialized(Local));
        Assert.Null(Core.Data!.DefaultCloudContainerKey);
        // A null container key is answered with false and does not throw.
        Assert.False(Core.Data!.IsContainerInitialized(null) || Core.Data!.HasContainer(Cloud));
        // The format counts as correct even for a container that does not exist.
        Assert.True(Core.Data!.IsDataFormatCorrect(Cloud));
        Assert.Equal("DefaultProfile", Core.Data!.CurrentProfileKey);
    }

    [Fact]
    public void A_controller_needs_its_configuration_and_the_registry()
    {
        using var app = new DataApp();

        var noConfiguration = Assert.Throws<ArgumentNullException>(
            () => new DataContainerController(null!, new(), profileIdentifier: null, () => { }));
        var noRegistry = Assert.Throws<ArgumentNullException>(
            () => new DataContainerController(new(), null!, profileIdentifier: null, () => { }));

        // Checking the parameter names shows that each exception comes from the intended argument.
        Assert.Equal(("dataContainerConfiguration", "properties"), (noConfiguration.ParamName, noRegistry.ParamName));
    }
}
