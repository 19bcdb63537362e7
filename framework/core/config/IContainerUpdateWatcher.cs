namespace Vantor;

/// <summary>The older form of <see cref="IPropertyTreeUpdateWatcher"/>.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
