namespace Vantor.Effects;

/// <summary>The settings of a fade; by default from clear to opaque.</summary>
public sealed class AlphaEffectorData : EffectorData
{
    public AlphaEffectorData() => FloatValues = [0, 1];

    public override Type InstanceType => typeof(AlphaEffector);

    public float StartAlpha { get => FloatValues[0]; set => FloatValues[0] = value; }

    public float EndAlpha { get => FloatValues[1]; set => FloatValues[1] = value; }
}
