using Vantor.Data.Configuration;

namespace Vantor.Data;

/// <summary>The profiles in use: the configured ones, or else a single one whose keys carry no prefix.</summary>
internal sealed class Profiles
{
    public const string FirstProfileUniqueId = "";

    private List<ProfileDefinition> profilesDefinitions = [];

    /// <summary>No identifier at all stands for the first profile's.</summary>
    public static bool AreSame(string? identifier, string? other) =>
        (identifier ?? FirstProfileUniqueId) == (other ?? FirstProfileUniqueId);

    public void Initialize(List<ProfileDefinition>? definitions) => profilesDefinitions = definitions is { Count: > 0 }
        ? [.. definitions]
        : [new() { key = "DefaultProfile", uniqueIdentifier = FirstProfileUniqueId }];

    public IProfile? GetProfile(string? profileKey) => profilesDefinitions.Find(each => each.Key == profileKey);

    public IProfile? GetProfileByIdentifier(string? uniqueIdentifier) =>
        profilesDefinitions.Find(each => each.UniqueIdentifier == uniqueIdentifier);

    public bool ProfileExists(string? profileKey) => GetProfile(profileKey) is not null;

    public List<string> GetProfilesKeys() => profilesDefinitions.ConvertAll(each => each.Key);

    public List<IProfile> GetProfiles() => [.. profilesDefinitions];
}
