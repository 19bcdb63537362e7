using System.Runtime.InteropServices;

namespace Kessa;

/// <summary>A triangle's corner: logical pixels from the bottom left, and a premultiplied colour, red lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
