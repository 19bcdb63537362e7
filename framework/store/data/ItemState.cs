namespace MirtalStore;

/// <summary>How the player came by a non-consumable item.</summary>
public enum ItemState
{
    None = 0,

    /// <summary>Bought for currency.</summary>
    Purchased = 1,

    /// <summary>Granted without payment.</summary>
    Unlocked = 2,
}
