namespace Kessa;

/// <summary>What a pointer handler is told, in screen pixels. It is reused: copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>A potential-drag handler clears this to have the drag begin with the slightest movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
