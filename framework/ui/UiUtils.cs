namespace Vantor.UI.Utils;

/// <summary>Small helpers for UI code.</summary>
public static class UiUtils
{
    /// <summary>Exchanges two entries; does nothing when an index is out of range.</summary>
    public static void Swap<T>(IList<T> list, int indexA, int indexB)
    {
        if ((uint)indexA < list.Count && (uint)indexB < list.Count)
            list.Swap(indexA, indexB);
    }

    public static T? GetComponentInParentExcludingSelf<T>(this Component component) where T : class =>
        component.Owner.Parent?.GetInParents<T>();
}
