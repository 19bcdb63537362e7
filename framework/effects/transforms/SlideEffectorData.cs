namespace Vantor.Effects;

/// <summary>The settings of a slide.</summary>
public sealed class SlideEffectorData : EffectorData
{
    public SlideEffectorData()
    {
        VectorValues = [Vector3.Zero, Vector3.Zero];
        IntValues = [0, 0];
    }

    public override Type InstanceType => typeof(SlideEffector);

    /// <summary>The far end of the slide, unless it is <see cref="OffScreen"/>.</summary>
    public Vector3 Offset { get => VectorValues[0]; set => VectorValues[0] = value; }

    public Vector3 CustomDirectionVector { get => VectorValues[1]; set => VectorValues[1] = value; }

    public SlideDirection Direction { get => (SlideDirection)IntValues[0]; set => IntValues[0] = (int)value; }

    /// <summary>Whether the far end lies just outside the canvas, in the <see cref="Direction"/>.</summary>
    public bool OffScreen { get => IntValues[1] != 0; set => IntValues[1] = value ? 1 : 0; }

    public Vector3 ReflectedDirection => Direction switch
    {
        SlideDirection.Top => new(0, 1, 0),
        SlideDirection.TopRight => new(1, 1, 0),
        SlideDirection.Right => new(1, 0, 0),
        SlideDirection.BottomRight => new(1, -1, 0),
        SlideDirection.Bottom => new(0, -1, 0),
        SlideDirection.BottomLeft => new(-1, -1, 0),
        SlideDirection.Left => new(-1, 0, 0),
        SlideDirection.TopLeft => new(-1, 1, 0),
        _ => CustomDirectionVector.Normalized,
    };
}
