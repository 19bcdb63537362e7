namespace Vantor;

/// <summary>A configured object that can refuse to be changed by a patch.</summary>
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
