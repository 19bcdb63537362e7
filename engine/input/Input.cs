using System.Runtime.InteropServices;

namespace Kessa;

/// <summary>What the player did since the last frame, as a queue, so that the quickest click is not lost.</summary>
public static class Input
{
    private static List<InputEvent> posted = [];
    private static List<InputEvent> current = [];

    static Input() => StaticState.OnReset(() =>
    {
        posted.Clear();
        current.Clear();
    });

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    /// <summary>For the host: hands in an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => posted.Add(inputEvent);

    public static bool WasPressed(Key key)
    {
        foreach (var each in Events)
        {
            if (each.Kind == InputKind.KeyDown && each.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>Keeps a key that a control has taken from counting elsewhere too, as Escape would for "back".</summary>
    internal static void ConsumeKey(int index) => current[index] = current[index] with { Key = Key.None };

    /// <summary>Blanks the rest of this frame's keys and typed text.</summary>
    internal static void DropKeys()
    {
        for (var i = 0; i < current.Count; i++)
        {
            if (current[i].Kind is InputKind.KeyDown or InputKind.Text)
                current[i] = new InputEvent(InputKind.KeyDown, Key: Key.None);
        }
    }

    internal static void BeginFrame()
    {
        (current, posted) = (posted, current);
        posted.Clear();
        if (KeyBlocker.IsBlocking)
            DropKeys();
    }
}
