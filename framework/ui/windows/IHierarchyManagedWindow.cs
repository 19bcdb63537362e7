namespace Vantor.UI;

/// <summary>What only the hierarchy asks of a window.</summary>
internal interface IHierarchyManagedWindow
{
    /// <summary>Hides it without the history reacting, and calls back however that ends.</summary>
    void DropInternal(Action callback);
}
