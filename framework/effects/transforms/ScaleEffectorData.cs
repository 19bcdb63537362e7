namespace Vantor.Effects;

/// <summary>The settings of a change of scale; by default evenly from nothing to 1.</summary>
public sealed class ScaleEffectorData : EffectorData
{
    public ScaleEffectorData()
    {
        IntValues = [1, 0];
        FloatValues = [0, 1];
        VectorValues = [Vector3.Zero, Vector3.One];
    }

    public override Type InstanceType => typeof(ScaleEffector);

    /// <summary>Whether the unified values count, or the custom ones.</summary>
    public bool UseUnifiedScale { get => IntValues[0] != 0; set => IntValues[0] = value ? 1 : 0; }

    /// <summary>Whether the values multiply the rest scale, or take its place.</summary>
    public bool UseRelativeScale { get => BothSwitches[1] != 0; set => BothSwitches[1] = value ? 1 : 0; }

    public float UnifiedFrom { get => FloatValues[0]; set => FloatValues[0] = value; }

    public float UnifiedTo { get => FloatValues[1]; set => FloatValues[1] = value; }

    public Vector3 CustomFrom { get => VectorValues[0]; set => VectorValues[0] = value; }

    public Vector3 CustomTo { get => VectorValues[1]; set => VectorValues[1] = value; }

    public Vector3 ReflectedFrom => UseUnifiedScale ? new Vector3(UnifiedFrom) : CustomFrom;

    public Vector3 ReflectedTo => UseUnifiedScale ? new Vector3(UnifiedTo) : CustomTo;

    /// <summary>Older definitions hold only the first.</summary>
    private List<int> BothSwitches
    {
        get
        {
            while (IntValues.Count < 2)
                IntValues.Add(0);
            return IntValues;
        }
    }
}
