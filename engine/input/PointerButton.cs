namespace Kessa;

/// <summary>The button that a pointer event is about.</summary>
public enum PointerButton
{
    /// <summary>Also a finger.</summary>
    Left,
    Right,
}
