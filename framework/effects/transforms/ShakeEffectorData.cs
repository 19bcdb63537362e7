namespace Vantor.Effects;

/// <summary>The settings of a shake.</summary>
public sealed class ShakeEffectorData : EffectorData
{
    public ShakeEffectorData()
    {
        VectorValues = [Vector3.Zero, Vector3.Zero];
        IntValues = [10];
    }

    public override Type InstanceType => typeof(ShakeEffector);

    public Vector3 PositionAmplitude { get => VectorValues[0]; set => VectorValues[0] = value; }

    /// <summary>In Euler degrees.</summary>
    public Vector3 RotationAmplitude { get => VectorValues[1]; set => VectorValues[1] = value; }

    /// <summary>How many swings it makes.</summary>
    public int OctaveCount { get => IntValues[0]; set => IntValues[0] = value; }
}
