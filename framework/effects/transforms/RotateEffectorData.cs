namespace Vantor.Effects;

/// <summary>The settings of a turn, as Euler degrees on top of the rest rotation.</summary>
public sealed class RotateEffectorData : EffectorData
{
    public RotateEffectorData() => VectorValues = [Vector3.Zero, Vector3.Zero];

    public override Type InstanceType => typeof(RotateEffector);

    public Vector3 StartRotation { get => VectorValues[0]; set => VectorValues[0] = value; }

    public Vector3 TargetRotation { get => VectorValues[1]; set => VectorValues[1] = value; }
}
