/*
 * Interpolates between the two scales that its data selects and hands the result to Transform
 * under its own id, as a relative or an absolute scale.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Scales its object; beyond the ends, if the curve overshoots.</summary>
public sealed class ScaleEffector : TransformEffector
{
    public ScaleEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<ScaleEffectorData>(newData)) == newData;

    public override void ProcessPlayForward(float t, bool transition)
    {
        // Not clamped here, so that overshoot of the curve gets through.
        var scale = Vector3.Lerp(Data.ReflectedFrom, Data.ReflectedTo, t);
        if (Data.UseRelativeScale)
            Transform.UpdateRelativeScale(TransformationId, scale);
        else
            Transform.SetAbsoluteScale(TransformationId, scale);
    }

    /// <summary>
    /// Returns to the start scale, not to the rest scale.
    /// </summary>
    public override void Reset() => ProcessPlayForward(0, transition: false);
}
