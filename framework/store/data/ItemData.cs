namespace MirtalStore;

/// <summary>What is stored about one item.</summary>
[Serializable]
public sealed class ItemData
{
    public ItemState itemState;
    public int itemCount;

    /// <summary>Until this is set, a consumable item's count follows its configured initial amount.</summary>
    public bool countChanged;

    internal bool IsOwned => itemState > ItemState.None;

    internal void SetCount(int count)
    {
        itemCount = count;
        countChanged = true;
    }

    internal void SetState(ItemState state)
    {
        itemState = state;
        SetCount(state == ItemState.None ? 0 : Math.Max(itemCount, 1));
    }
}
