namespace Vantor.Data.Configuration;

/// <summary>A profile as the configuration lists it.</summary>
public sealed class ProfileDefinition : IProfile
{
    public string key = "";
    public string uniqueIdentifier = "";

    public string Key => key;

    public string UniqueIdentifier => uniqueIdentifier;
}
