/*
 * Keeps track of the current profile and answers questions about what profiles have stored. The
 * current profile is itself a property, holding the profile's unique identifier and living in the
 * internal container. SwitchProfile writes and saves that property and may then restart the core,
 * whose initialization reads it and gives the identifier to the other containers' controllers. The
 * state and clearing methods look up the profile, then ask one controller or go through them in
 * turn.
 */
namespace Vantor.Data;

// Switching, inspecting and clearing profiles.
public sealed partial class DataService
{
    public const string CurrentProfileIdentifierPropertyKey = "dataServiceCurrentProfileId";

    private readonly Profiles profiles = new();
    /// <summary>
    /// Filled on the first read of CurrentProfile and replaced in SwitchProfile.
    /// </summary>
    private SmartProperty<string>? currentProfileIdentifierProperty;

    public string? CurrentProfileKey => CurrentProfile?.Key;

    /// <summary>
    /// Null until the configuration is loaded, because the property's container key comes from
    /// there.
    /// </summary>
    private IProfile? CurrentProfile => dataConfigNode is null
        ? null
        : profiles.GetProfileByIdentifier(currentProfileIdentifierProperty ??= GetCurrentProfileIdentifierProperty());

    public List<string> GetProfilesKeys() => profiles.GetProfilesKeys();

    public IProfile? GetProfile(string profileKey) => profiles.GetProfile(profileKey);

    public List<IProfile> GetProfiles() => profiles.GetProfiles();

    public void SwitchProfile(string profileKey)
    {
        // Stops before the save and the restart when there is nothing to change.
        if (CurrentProfileKey == profileKey)
        {
            Log.WarningFormat("Profile already set to '{0}'", profileKey);
            return;
        }

        if (FindProfile(profileKey) is not { } profile)
            return;

        // Asked for anew, since a clear takes it out of the registry.
        currentProfileIdentifierProperty = GetCurrentProfileIdentifierProperty();
        // The identifier is stored, not the key by which callers name the profile.
        currentProfileIdentifierProperty.Value = profile.UniqueIdentifier;
        // Must come before the restart: Initialize reads the stored identifier to choose the
        // profile, and would find the old one if it were not yet saved.
        SavePropertyImmediately(CurrentProfileIdentifierPropertyKey);
        if (dataConfigNode is { reinitializeCoreOnProfileSwitch: true })
            RestartCore(null);
    }

    public void GetProfileState(string profileKey, Action<bool, IProfileState> callback)
    {
        // An unknown profile is answered with IsEmpty false, while the overload for one container
        // answers its refusals with IsEmpty true. Callers should look at the success flag before
        // the state.
        if (FindProfile(profileKey) is { } profile)
            AskIfEmpty(profile, callback);
        else
            callback(false, new ProfileState(profileKey, IsEmpty: false));
    }

    public void GetProfileState(string profileKey, string? containerKey, Action<bool, IProfileState> callback)
    {
        // The container is not looked up when the profile is missing, so a refusal logs one
        // warning.
        if (FindProfile(profileKey) is { } profile && FindOrWarn(containerKey) is { } controller)
        {
            controller.IsProfileEmpty(
                profile.UniqueIdentifier,
                (success, isEmpty) => callback(success, new ProfileState(profileKey, isEmpty)));
        }
        else
        {
            callback(false, new ProfileState(profileKey, IsEmpty: true));
        }
    }

    public void GetProfilesStates(Action<bool, List<IProfileState>> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        List<IProfileState> states = [];
        Steps.UntilFailure(
            profiles.GetProfiles(),
            (profile, done) => AskIfEmpty(profile, (success, state) =>
            {
                states.Add(state);
                // Passing false on stops the round, and the states gathered so far are then
                // dropped in favour of an empty list.
                done(success);
            }),
            success => callback(success, success ? states : []));
    }

    public void ClearProfileData(string profileKey, Action<bool>? callback)
    {
        // Stops at the first container that fails; those cleared before it stay cleared.
        if (FindProfile(profileKey) is { UniqueIdentifier: var identifier })
            Steps.UntilFailure(Controllers, (each, done) => each.ClearProfileData(identifier, done), callback);
        else
            callback?.Invoke(false);
    }

    public void ClearProfileData(string profileKey, string? containerKey, Action<bool>? callback)
    {
        if (FindProfile(profileKey) is { } profile && FindOrWarn(containerKey) is { } controller)
            controller.ClearProfileData(profile.UniqueIdentifier, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>Asks container after container, until one has data of the profile.</summary>
    private void AskIfEmpty(IProfile profile, Action<bool, IProfileState> callback)
    {
        // Separates the two reasons for stopping. If the first container is empty and the second
        // has data, the round ends with allEmpty false but lastSuccess true, so the callback gets
        // true and IsEmpty false. If the second query fails and reports not empty, lastSuccess is
        // false and so is the answer.
        var lastSuccess = true;
        Steps.UntilFailure(
            Controllers, Ask, allEmpty => callback(allEmpty || lastSuccess, new ProfileState(profile.Key, allEmpty)));

        void Ask(DataContainerController controller, Action<bool> goOn) =>
            controller.IsProfileEmpty(profile.UniqueIdentifier, (success, isEmpty) =>
            {
                lastSuccess = success;
                // Emptiness, not success, decides whether to go on: one container with data
                // settles the question.
                goOn(isEmpty);
            });
    }

    /// <summary>
    /// The first profile's identifier is the default, so an application that has not switched yet
    /// starts with that profile.
    /// </summary>
    private SmartProperty<string> GetCurrentProfileIdentifierProperty() =>
        GetProperty(CurrentProfileIdentifierPropertyKey, Profiles.FirstProfileUniqueId, InternalContainerKey);

    /// <summary>
    /// Logs an unknown profile here, so callers need to handle just the null.
    /// </summary>
    private IProfile? FindProfile(string profileKey)
    {
        if (!profiles.ProfileExists(profileKey))
            Log.WarningFormat("Profile does not exist '{0}'", profileKey);
        return profiles.GetProfile(profileKey);
    }

    private DataContainerController? FindOrWarn(string? containerKey)
    {
        var controller = Find(containerKey);
        if (controller is null)
            Log.WarningFormat("Data Container '{0}' does not exist.", containerKey);
        return controller;
    }
}
