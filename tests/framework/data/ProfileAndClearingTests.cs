/*
 * Checks how profiles keep their data apart and what clearing does to it. A profile's identifier
 * becomes a prefix on its storage keys, and the tests look at those keys as well as at the values.
 * Switching a profile or clearing a container may restart the core, which replaces the service
 * object; comparing app.Data with an earlier reference reveals whether that happened. Other cases
 * cover unknown names, refused clears and saves that are still running when a clear arrives.
 */
using Vantor.Data;
using Vantor.Data.Configuration;
using static Vantor.Tests.Persistence.DataApp;

namespace Vantor.Tests.Persistence;

public class ProfileAndClearingTests
{
    [Fact]
    public void Each_profile_has_its_own_values_under_its_own_prefix()
    {
        using var app = new DataApp(WithProfiles);
        app.Int("a").Value = 1;
        app.SaveNow();

        app.Data.SwitchProfile("Second");
        // Adding to the value instead of setting it exposes a leak: the result is 2 if the second
        // profile starts at 0, and 3 if it sees the first one's 1.
        app.Int("a").Value += 2;
        app.Quit();

        Assert.Equal(("Second", 2), (app.Data.CurrentProfileKey, app.Int("a").Value));
        // The metadata entry is itself stored under the prefix, but the chunk name inside it is
        // not prefixed.
        Assert.Equal("chunk_0_0", Preferences.GetString("p1#dict_formatter_meta_0"));
        Assert.True(Preferences.HasKey("p1#chunk_0_0"));
        app.Data.SwitchProfile("First");
        Assert.Equal(1, app.Int("a").Value);
    }

    [Fact]
    public void A_switch_to_the_same_or_an_unknown_profile_only_warns()
    {
        using var app = new DataApp(WithProfiles);
        var service = app.Data;

        service.SwitchProfile("First");
        service.SwitchProfile("Third");

        // The same service object shows that the core was not restarted.
        Assert.Same(service, app.Data);
        Assert.Equal(["Profile already set to 'First'", "Profile does not exist 'Third'"], app.Warnings);
    }

    [Fact]
    public void The_profiles_are_the_configured_ones_or_else_one_that_prefixes_nothing()
    {
        using var app = new DataApp(WithProfiles);
        Assert.Equal(["First", "Second"], app.Data.GetProfilesKeys());
        // A profile without a configured identifier reports an empty string, not null.
        Assert.Equal(["", "p1"], app.Data.GetProfiles().Select(profile => profile.UniqueIdentifier));
        Assert.Equal("p1", app.Data.GetProfile("Second")!.UniqueIdentifier);
        Assert.Null(app.Data.GetProfile("Third"));

        // With an empty profile list the service supplies one profile named DefaultProfile, whose
        // identifier is empty too.
        app.Node.profiles = [];
        app.Kill();

        Assert.Equal(["DefaultProfile"], app.Data.GetProfilesKeys());
        Assert.Equal("", app.Data.GetProfile("DefaultProfile")!.UniqueIdentifier);
    }

    [Fact]
    public void A_switch_without_a_restart_is_remembered_and_takes_effect_at_the_next_start()
    {
        using var app = new DataApp(node =>
        {
            WithProfiles(node);
            node.reinitializeCoreOnProfileSwitch = false;
        });
        var service = app.Data;

        app.Data.SwitchProfile("Second");
        app.Int("a").Value = 1;
        app.SaveNow();

        Assert.Same(service, app.Data);
        // The current key already names the new profile, while the save just made went to the old
        // profile's unprefixed chunk. The two agree again only after the restart.
        Assert.Equal("Second", app.Data.CurrentProfileKey);
        Assert.True(Preferences.HasKey("chunk_0_0"));
        Assert.False(Preferences.HasKey("p1#chunk_0_0"));
        app.Kill();
        // The 1 was saved under the first profile, so the second starts with 0.
        Assert.Equal(("Second", 0), (app.Data.CurrentProfileKey, app.Int("a").Value));
    }

    [Fact]
    public void A_stored_profile_that_is_no_longer_configured_leaves_no_current_profile_and_no_prefix()
    {
        using var app = new DataApp(WithProfiles);
        app.Int("a").Value = 1;
        app.SaveNow();
        app.Data.SwitchProfile("Second");

        // "Second" was the stored choice and is missing from the new list.
        app.Node.profiles = [new() { key = "First" }, new() { key = "Third", uniqueIdentifier = "p3" }];
        app.Kill();

        Assert.Null(app.Data.CurrentProfileKey);
        // Without a prefix the service reads the same keys as "First", whose identifier is empty,
        // and so finds its 1.
        Assert.Equal(1, app.Int("a").Value);
    }

    [Fact]
    public void An_unknown_profile_or_container_is_answered_and_nothing_is_cleared()
    {
        using var app = new DataApp(WithProfiles);
        app.Int("a").Value = 1;
        app.SaveNow();
        List<string> answers = [];

        app.Data.GetProfileState("Third", (success, state) => answers.Add($"{state.Key} {success} {state.IsEmpty}"));
        app.Data.GetProfileState("First", "Nowhere", (success, state) => answers.Add($"{success} {state.IsEmpty}"));
        app.Data.GetProfileState("Second", "Internal", (success, state) => answers.Add($"{success} {state.IsEmpty}"));
        app.Data.ClearProfileData("Third", cleared => answers.Add($"{cleared}"));
        app.Data.ClearProfileData("First", "Nowhere", cleared => answers.Add($"{cleared}"));
        app.Data.ClearProfileData("Third", Local, cleared => answers.Add($"{cleared}"));

        // An unknown profile fails and is reported as not empty, whereas an unknown container
        // fails and is reported as empty. "Second" has stored nothing in Internal, so that query
        // succeeds with empty. All three clears are refused.
        Assert.Equal(["Third False False", "False True", "True True", "False", "False", "False"], answers);
        Assert.Throws<ArgumentNullException>(() => app.Data.GetProfilesStates(null!));
        // The restart reads from storage, which proves that the refused clears removed nothing
        // there either.
        app.Kill();
        Assert.Equal(1, app.Int("a").Value);
    }

    [Fact]
    public void Profiles_report_whether_they_hold_data_and_are_cleared_one_by_one()
    {
        using var app = new DataApp(WithProfiles);
        app.Data.SaveAllImmediately();
        Assert.Equal("First False, Second True", EmptyStates());
        app.Data.SwitchProfile("Second");
        app.Data.SaveAllImmediately();

        // "First" is not the current profile here, so its data is cleared from outside.
        app.Data.ClearProfileData("First", Local, null);
        // "First" still has data in Cloud, so the profile as a whole is not empty although its
        // Local container is.
        Assert.Equal("First False, Second False", EmptyStates());
        app.Data.GetProfileState("First", Local, (success, state) => Assert.True(success && state.IsEmpty));
        app.Data.ClearProfileData("First", Cloud, null);
        app.Kill();

        Assert.Equal("First True, Second False", EmptyStates());
        app.Data.GetProfileState("Third", (success, state) => Assert.False(success || state.IsEmpty));
        app.Data.GetProfileState("First", "Nowhere", (success, state) => Assert.True(!success && state.IsEmpty));

        // Builds one line from all profile states. It returns right after the call, so it relies
        // on the callback having run by then; otherwise the text would be empty.
        string EmptyStates()
        {
            var text = "";
            app.Data.GetProfilesStates(
                (_, states) => text = string.Join(", ", states.Select(s => $"{s.Key} {s.IsEmpty}")));
            return text;
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_after_a_clear_is_readable_and_brings_nothing_back(bool wholeService, bool perProperty)
    {
        using var app = new DataApp(node =>
        {
            if (perProperty)
                node.Local.History[0] = PerProperty(SerializationFormat.Binary);
        });
        app.Int("cleared").Value = 1;
        app.Int("again").Value = 1;
        app.SaveNow();
        // This save is still waiting on its thread when the clear arrives.
        var overtaken = app.Save();
        var service = app.Data;

        if (wholeService)
            service.ClearAllAndQuit();
        else
            service.ClearProfileData("DefaultProfile", null);
        app.FinishThreadsNewestFirst();
        // The overtaken save has finished by now and must not have written its old values back.
        Assert.Empty(Preferences.Keys);
        // Neither kind of clear replaces the service, so it can go on being used for the next
        // save.
        Assert.Same(service, app.Data);
        app.Int("again").Value = 2;
        service.SavePropertyImmediately("again");
        app.Kill();

        Assert.False(overtaken.Value);
        // "again" was saved anew as 2. "cleared" reads 0, which shows that the later save did not
        // bring its old 1 back.
        Assert.Equal((0, 2), (app.Int("cleared").Value, app.Int("again").Value));
    }

    /// <summary>
    /// With clearing allowed, the stored values become (0, 0) for all containers or (0, 2) for
    /// Local alone. When it is not allowed, both calls answer false, keep the service and leave (1,
    /// 2).
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 0)]
    [InlineData(true, false, 0, 2)]
    [InlineData(false, true, 1, 2)]
    [InlineData(false, false, 1, 2)]
    public void Clearing_restarts_the_core_where_it_is_allowed(bool allowed, bool all, int local, int cloud)
    {
        using var app = new DataApp(node => node.allowClearAndQuit = allowed);
        app.Int("local").Value = 1;
        app.Int("cloud", Cloud).Value = 2;
        app.Data.SaveAllImmediately();
        var service = app.Data;

        var cleared = all
            ? Ask(service.ClearAllAndReinitialize)
            : Ask(done => service.ClearAndReinitialize(Local, done));

        Assert.Equal((allowed, allowed), (cleared.Value, service != app.Data));
        app.Kill();
        Assert.Equal((local, cloud), (app.Int("local").Value, app.Int("cloud", Cloud).Value));
    }

    [Fact]
    public void An_aggressive_container_is_cleared_in_one_write()
    {
        using var app = new DataApp(node => node.Local.savingMode = SavingMode.Aggresive);
        app.Int("a");
        app.Int("b");
        // The count is taken after both properties exist, because creating one in an aggressive
        // container already saves.
        var writes = app.Disk.Writes;

        app.Data.ClearAndReinitialize(Local);

        // A save for each of the two removed properties would raise the count by more than one.
        Assert.Equal(writes + 1, app.Disk.Writes);
    }

    /// <summary>
    /// "First" has no identifier and therefore uses unprefixed keys, while the keys of "Second"
    /// begin with "p1#".
    /// </summary>
    private static void WithProfiles(DataConfigNode node) =>
        node.profiles = [new() { key = "First" }, new() { key = "Second", uniqueIdentifier = "p1" }];
}
