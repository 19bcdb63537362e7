namespace Kessa;

/// <summary>While one is in play no key reaches the application, as under a dialog of the system's.</summary>
public sealed class KeyBlocker : Component
{
    private static int inPlay;

    static KeyBlocker() => StaticState.OnReset(() => inPlay = 0);

    internal static bool IsBlocking => inPlay > 0;

    protected override void OnEnable()
    {
        inPlay++;
        Input.DropKeys();
    }

    protected override void OnDisable() => inPlay--;
}
