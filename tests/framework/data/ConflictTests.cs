/*
 * Checks how the data service reports another copy of its data and how the decision travels back
 * to the provider. Syncing raises the provider events by hand: BeginCheck opens a check, EndCheck
 * hands over the conflict and closes it. The other copy is a second provider pointed at the
 * sibling container's stored data, so Local and Cloud serve as each other's alternative. The
 * decisions reached are collected in decisions as container name plus outcome.
 */
using Vantor.Data;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public sealed class ConflictTests : IDisposable
{
    private readonly List<string> decisions = [];
    private readonly List<IDataConflict> conflicts = [];
    private readonly DataApp app = new(
        node =>
        {
            // "First" has no identifier and is addressed by an empty string; "Second" is addressed
            // by "p1".
            node.profiles = [new() { key = "First" }, new() { key = "Second", uniqueIdentifier = "p1" }];
            // Set for Cloud alone, so the tests can compare an alternative that is initialised in
            // advance with one that is not.
            node.Cloud.initializeConflictingContainers = true;
            // ProviderOf casts to Syncing, so each container has to use that provider.
            node.dataContainers!.ForEach(each => each.History[0].providerTypeName = typeof(Syncing).FullName);
        },
        typeof(Syncing));

    public ConflictTests()
    {
        app.Int("local", Local).Value = 1;
        app.Int("cloud", Cloud).Value = 2;
        // The alternative copies read what is stored, so the values must be saved before any
        // conflict is reported.
        app.Data.SaveAllImmediately();
        app.Data.DataConflict += conflicts.Add;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_conflicts_of_one_check_come_together_and_each_is_decided_once()
    {
        ProviderOf(Local).BeginCheck();
        // Both checks are open before the first one ends, so the event is held back until the
        // second closes and then carries both conflicts.
        ProviderOf(Cloud).BeginCheck();
        Report(Local, against: Cloud);
        Assert.Empty(conflicts);
        Report(Cloud, against: Local);

        var conflict = Assert.Single(conflicts);
        Assert.Equal(2, conflict.GetCurrentReadOnlyDataContainer(Cloud)!.GetPropertyValue<int>("cloud"));
        Assert.Equal(1, conflict.GetAlternativeReadOnlyDataContainer(Cloud, "First")!.GetPropertyValue<int>("local"));
        // Cloud's alternative is Local's data, which has no "cloud" property, so the default of 9
        // is returned.
        Assert.Equal(9, conflict.GetAlternativeReadOnlyDataContainer(Cloud)!.GetPropertyValue("cloud", 9));
        // The report covered the first profile, so there is nothing for "Second".
        Assert.Null(conflict.GetAlternativeReadOnlyDataContainer(Cloud, "Second"));
        Assert.True(conflict.GetAlternativeReadOnlyDataContainer(Cloud)!.IsInitialized);
        Assert.False(conflict.GetAlternativeReadOnlyDataContainer(Local)!.IsInitialized);

        // Deciding one container leaves the conflict open. UseCurrentData then decides just the
        // remaining Cloud, and the failure call after it changes nothing.
        conflict.DataContainersConflicts[Local].UseAlternativeData();
        Assert.False(conflict.IsResolved);
        conflict.UseCurrentData();
        conflict.ConflictResolutionFailed();
        Assert.Equal(["Local alternative", "Cloud current"], decisions);
        Assert.True(conflict.IsResolved);
    }

    /// <summary>
    /// The empty string stands for the current profile, "First". A conflict in "p1" leaves the
    /// older event silent, though DataConflict is still raised.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "Local alternative" })]
    [InlineData("p1", new string[0])]
    public void The_legacy_event_serves_the_current_profile_only(string profile, string[] expected)
    {
        app.Data.DataConflictLegacy += (_, _, alternative, _, useAlternative) =>
        {
            // The older event hands over an initialised alternative even for Local, which does not
            // initialise its copies in advance.
            Assert.True(alternative!.IsInitialized);
            useAlternative();
        };

        ProviderOf(Local).BeginCheck();
        Report(Local, against: Cloud, profile);

        Assert.Equal(expected, decisions);
        Assert.Single(conflicts);
    }

    [Fact]
    public void The_legacy_event_stays_silent_when_one_container_lacks_the_current_profile()
    {
        app.Data.DataConflictLegacy += (_, _, _, _, useAlternative) => useAlternative();

        ProviderOf(Local).BeginCheck();
        ProviderOf(Cloud).BeginCheck();
        Report(Local, against: Cloud);
        // Cloud reports the other profile, so the current one is in conflict for Local alone. The
        // older event is then not raised, while DataConflict carries both containers.
        Report(Cloud, against: Local, "p1");

        Assert.Empty(decisions);
        Assert.Equal(2, Assert.Single(conflicts).DataContainersConflicts.Count);
    }

    [Fact]
    public void A_copy_that_cannot_be_opened_fails_the_resolution()
    {
        ProviderOf(Cloud).BeginCheck();
        // Cloud initialises the other copy in advance, so a failed start shows at once: the
        // conflict arrives already resolved as failed.
        Report(Cloud, against: Local, canStart: false);

        Assert.Equal(["Cloud failed"], decisions);
        Assert.True(Assert.Single(conflicts).IsResolved);
    }

    /// <summary>
    /// Null reports a change to the data as a whole, and a name reports a change to that one
    /// property; both must lead to the same result.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("cloud")]
    public void Data_changed_from_outside_is_merged_or_found_corrupted(string? property)
    {
        // Keeps the stored form of Cloud's data while the value is 2. Putting it back after 3 has
        // been saved imitates a change made from outside.
        var earlier = Preferences.GetString("chunk_1_0");
        app.Int("cloud", Cloud).Value = 3;
        app.SaveNow(Cloud);

        Preferences.SetString("chunk_1_0", earlier);
        ProviderOf(Cloud).ReportUpdate(property);
        Assert.Equal(2, app.Int("cloud", Cloud).Value);

        // Text that cannot be parsed must mark the container's data as incorrect.
        Preferences.SetString("chunk_1_0", "garbage");
        ProviderOf(Cloud).ReportUpdate(property);
        Assert.False(app.Data.IsDataFormatCorrect(Cloud));
    }

    [Fact]
    public void Any_provider_can_be_read_the_way_a_container_reads_its_own()
    {
        // Identifier "1" leads to Cloud's stored data, so Local's way of reading it finds "cloud"
        // with the value 2.
        var view = DataContainerUtility.CreateAndSetupDataContainer(Local, new Syncing { DataIdentifier = "1" });

        Assert.Equal(2, view!.GetPropertyValue<int>("cloud"));
        // An unknown container name gives null.
        Assert.Null(DataContainerUtility.CreateAndSetupDataContainer("Nowhere", new Syncing()));
    }

    private Syncing ProviderOf(string container) => (Syncing)((DataService)app.Data).GetDataProvider(container)!;

    private void Report(string container, string against, string profile = "", bool canStart = true) =>
        ProviderOf(container).EndCheck(
            profile,
            new Syncing { DataIdentifier = ProviderOf(against).DataIdentifier, CanStart = canStart },
            decision => decisions.Add($"{container} {decision}"));

    /// <summary>A provider that hears of another copy of its data.</summary>
    private sealed class Syncing : PreferencesDataProvider
    {
        /// <summary>
        /// C# lets an event be raised only inside the class that declares it, so the events are
        /// overridden here to let the methods below raise them.
        /// </summary>
        public override event Action? DataUpdated;

        public override event Action<string>? PropertyDataUpdated;

        public override event Action? WillCheckDataConflict;

        public override event Action? DataConflictChecked;

        public override event ConflictHandler<IConflictingDataProviders>? DataUpdateConflict;

        public bool CanStart { get; init; } = true;

        /// <summary>
        /// Reports CanStart through the callback before returning, so a test can imitate a copy
        /// that fails to open.
        /// </summary>
        public override void Initialize(Action<bool>? callback)
        {
            IsInitialized = CanStart;
            callback?.Invoke(CanStart);
        }

        public void BeginCheck() => WillCheckDataConflict?.Invoke();

        public void EndCheck(string profile, IDataProvider other, Action<string> decided)
        {
            DataUpdateConflict?.Invoke(
                new() { [profile] = new ConflictingDataProviders(this, other) },
                () => decided("current"),
                () => decided("alternative"),
                () => decided("failed"));
            // Must follow the conflict: closing the check is what releases the conflicts gathered
            // so far.
            DataConflictChecked?.Invoke();
        }

        public void ReportUpdate(string? property)
        {
            if (property is null)
                DataUpdated?.Invoke();
            else
                PropertyDataUpdated?.Invoke(property);
        }
    }
}
