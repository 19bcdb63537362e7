namespace Vantor;

/// <summary>An object read from the whole configuration that hears when the tree changes.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
