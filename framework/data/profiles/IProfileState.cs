namespace Vantor.Data;

/// <summary>Whether a profile has stored anything.</summary>
public interface IProfileState
{
    string Key { get; }

    bool IsEmpty { get; }
}
