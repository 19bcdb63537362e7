namespace Vantor.Data;

/// <summary>One of several independent sets of saved data.</summary>
public interface IProfile
{
    string Key { get; }

    /// <summary>Stands in front of the profile's stored keys.</summary>
    string UniqueIdentifier { get; }
}
