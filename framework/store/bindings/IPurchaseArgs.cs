namespace MirtalStore;

/// <summary>The record of one grant. Both flags are set when owned items are applied again at start-up.</summary>
public interface IPurchaseArgs
{
    bool Restored { get; }

    bool Acknowledged { get; }
}
