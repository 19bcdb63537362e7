namespace Kessa;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    public Rect Shrink(Rect rect, float scale = 1) => new(rect.Min + LowerLeft * scale, rect.Max - UpperRight * scale);
}
