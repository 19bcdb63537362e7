using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Turns its object the whole way between two sets of angles, also when there is a shorter way.</summary>
public sealed class RotateEffector : TransformEffector
{
    /// <summary>Keeps neighbouring control points less than twice this many degrees apart.</summary>
    private const float DegreesPerLeg = 80;

    private readonly List<Quaternion> controlPoints = [Quaternion.Identity, Quaternion.Identity];

    public RotateEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData)
    {
        if (!base.AssignData(newData))
            return false;
        Data = ViewOf<RotateEffectorData>(newData);
        Recache();
        return Data == newData;
    }

    /// <summary>Follows a change of the angles in its data.</summary>
    public void Recache()
    {
        var turn = Vector3.Abs(Data.TargetRotation - Data.StartRotation);
        var legs = Math.Max(1, (int)(Math.Max(turn.X, Math.Max(turn.Y, turn.Z)) / DegreesPerLeg));
        controlPoints.Clear();
        for (var i = 0; i <= legs; i++)
            controlPoints.Add(Quaternion.Euler(Vector3.Lerp(Data.StartRotation, Data.TargetRotation, (float)i / legs)));
    }

    public override void ProcessPlayForward(float t, bool transition)
    {
        var along = Maths.Clamp01(t) * (controlPoints.Count - 1);
        var leg = Math.Min((int)along, controlPoints.Count - 2);
        var rotation = Quaternion.Slerp(controlPoints[leg], controlPoints[leg + 1], along - leg);
        Transform.UpdateRotation(TransformationId, rotation);
    }

    public override void Reset() => Recache();
}
