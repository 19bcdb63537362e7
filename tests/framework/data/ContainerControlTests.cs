/*
 * Checks how the data service answers when containers are stopped, started, configured by other
 * keys, or given a formatter that does not exist. Each test builds a DataApp, changes its node
 * where needed, and reads answers through Ask right after the call, so an answer that came later
 * would still be null and fail the assertion. Where stored values matter, the app is restarted
 * with Kill or Quit before they are read back.
 */
using Vantor.Data.Configuration;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class ContainerControlTests
{
    [Fact]
    public void A_container_is_stopped_and_started_again_by_its_key_and_an_unknown_key_is_refused()
    {
        using var app = new DataApp();
        app.Int("a").Value = 1;
        List<string> answers = [];
        app.Data.ContainerInitializationSucceeded += key => answers.Add($"{key} started");
        app.Data.CanSave(Local, (key, canSave) => answers.Add($"{key} {canSave}"));
        // An unknown key still gets its callback, with false, so a caller is not left waiting.
        app.Data.CanSave("Nowhere", (key, canSave) => answers.Add($"{key} {canSave}"));

        Assert.True(Ask(done => app.Data.DeinitializeDataContainer(Local, done)).Value);
        Assert.False(app.Data.IsContainerInitialized(Local));
        Assert.False(app.SaveNow());
        Assert.False(Ask(done => app.Data.DeinitializeDataContainer("Nowhere", done)).Value);
        Assert.False(Ask(done => app.Data.InitializeDataContainer("Nowhere", done)).Value);
        Assert.True(Ask(done => app.Data.InitializeDataContainer(Local, done)).Value);

        // The order matters: both CanSave answers arrive before the container is started again,
        // and the refused start of "Nowhere" raises no success event.
        Assert.Equal(["Local True", "Nowhere False", "Local started"], answers);
        Assert.True(app.SaveNow());
        Assert.False(Ask(done => app.Data.DeleteProperty("b", done)).Value);
        Assert.Equal(typeof(SmartProperty<int>), app.Data.GetPropertyType("a"));
        Assert.Null(app.Data.GetPropertyType("b"));
    }

    [Fact]
    public void The_keys_of_the_default_containers_come_from_the_node()
    {
        using var app = new DataApp(node =>
        {
            // The keys are crossed on purpose: the general default is Cloud while the cloud
            // default is Local, so a mix-up between the settings would show.
            node.defaultDataContainerKey = Cloud;
            node.defaultLocalDataContainerKey = "Own";
            node.defaultCloudDataContainerKey = Local;
            node.internalDataContainer!.key = "Own";
        });

        // No container is named here, so the property goes to the default one. Saving Cloud alone
        // and then killing the app shows that the value landed there.
        app.Data.GetProperty("a", 1).Value = 2;
        app.SaveNow(Cloud);
        app.Kill();

        var data = app.Data;
        Assert.Equal((Cloud, "Own"), (data.DefaultContainerKey, data.DefaultLocalContainerKey));
        Assert.Equal((Local, "Own"), (data.DefaultCloudContainerKey, data.InternalContainerKey));
        Assert.True(app.Data.IsContainerInitialized("Own") && !app.Data.HasContainer("Internal"));
        Assert.Equal(2, app.Int("a", Cloud).Value);
    }

    [Fact]
    public void A_generated_container_keeps_its_values_like_any_other()
    {
        using var app = new DataApp(node => node.generatedDataContainers =
        [
            new()
            {
                // This differs from the "1" that Setup gives to Cloud.
                key = "Made",
                uniqueDataIdentifier = "2",
                dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
            },
        ]);
        app.Int("a", "Made").Value = 1;

        app.Quit();

        Assert.True(app.Data.HasContainer("Made"));
        Assert.Equal(1, app.Int("a", "Made").Value);
    }

    [Fact]
    public void A_container_without_usable_storage_answers_that_it_failed_to_start()
    {
        using var app = new DataApp(node =>
        {
            // With the automatic start off, the failure happens at the explicit call below, after
            // the handler has been attached.
            node.Cloud.initializeAutomatically = false;
            node.Cloud.History[0].formatterTypeName = "No.Such.Formatter";
        });
        List<string> failed = [];
        app.Data.ContainerInitializationFailed += failed.Add;

        Assert.False(Ask(done => app.Data.InitializeDataContainer(Cloud, done)).Value);
        Assert.Equal([Cloud], failed);
    }
}
