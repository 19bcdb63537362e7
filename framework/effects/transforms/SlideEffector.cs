using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>
/// Moves its object between its rest position and a far end: inward in a transition or from off the screen, and
/// outward otherwise.
/// </summary>
public sealed class SlideEffector : TransformEffector
{
    private Vector3 originPosition;
    private bool isCalculated;

    public SlideEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<SlideEffectorData>(newData)) == newData;

    /// <summary>How far a rectangle's pivot must be past a line, in a direction, for all of it to be past.</summary>
    public static Vector3 GetCornerPosition(RectTransform rect, Vector3 direction) =>
        Reach(rect, new Vector2(Math.Sign(direction.X), Math.Sign(direction.Y)));

    /// <summary>Where a line from a centred rectangle's middle, in a direction, meets its edge.</summary>
    public static Vector3 GetEdgePosition(RectTransform rect, Vector3 direction)
    {
        var longer = Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
        return longer < float.Epsilon ? Vector3.Zero : Reach(rect, direction.XY / longer);
    }

    /// <summary>Works out the far end, provided that the effector is in play.</summary>
    public void Recalculate()
    {
        if (!IsInPlay)
            return;
        isCalculated = true;
        originPosition = Data.OffScreen ? OffsetToOffScreen() : Data.Offset;
    }

    public override void ProcessPlayForward(float t, bool transition)
    {
        if (!isCalculated)
            Recalculate();
        Transform.UpdatePosition(TransformationId, originPosition * (transition || Data.OffScreen ? 1 - t : t));
    }

    public override void Reset() => Transform.UpdatePosition(TransformationId, originPosition);

    /// <param name="side">From -1 to 1 on each axis.</param>
    private static Vector3 Reach(RectTransform rect, Vector2 side)
    {
        var point = rect.Rect.PointAt((side + Vector2.One) / 2) + (rect.Pivot * 2 - Vector2.One) * rect.Size;
        return new Vector3(side.X == 0 ? 0 : point.X, side.Y == 0 ? 0 : point.Y, 0);
    }

    private Vector3 OffsetToOffScreen()
    {
        if (Transform.RectTransform is not { } rect || Owner.Parent is not { } parent
            || parent.GetInParents<Canvas>() is not { } canvas)
        {
            return Vector3.Zero;
        }

        var direction = Data.ReflectedDirection;
        var here = rect.Transform.Position;
        var outside = canvas.Transform.TransformPoint(
            GetEdgePosition(canvas.Rect, direction) + GetCornerPosition(rect, direction));
        outside = new Vector3(direction.X == 0 ? here.X : outside.X, direction.Y == 0 ? here.Y : outside.Y, here.Z);
        return parent.Transform.InverseTransformPoint(outside) - parent.Transform.InverseTransformPoint(here);
    }
}
