namespace Vantor;

/// <summary>A configured object that hears when a patch has changed it in place.</summary>
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
