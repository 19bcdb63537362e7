/*
 * Blends from an origin pose to a target pose and reports the result to Transform. Shake handles
 * both ends itself and sends values between them to UpdateShake, which has RecalculateShake pick a
 * new target when a swing is over. Poses, swing count and last random values carry over between
 * calls, so the result depends on earlier calls and not on t alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Swings its object from one random pose to the next, less each time. At either end it is at rest.</summary>
public sealed class ShakeEffector : TransformEffector
{
    private static readonly (Vector3 Position, Quaternion Rotation) rest = (Vector3.Zero, Quaternion.Identity);

    private (Vector3 Position, Quaternion Rotation) origin = rest;
    private (Vector3 Position, Quaternion Rotation) target = rest;
    private int currentOctave;
    private Vector3 lastPositionOnSphere;
    private Vector3 lastRotationSigns;

    public ShakeEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<ShakeEffectorData>(newData)) == newData;

    public static float GetRandomSign() => Rng.Range(0, 100) < 50 ? -1 : 1;

    /// <summary>
    /// Re-enters from the other side: 1.3 in -1 to 1 becomes -0.7. Needs max above min for the
    /// loops to end.
    /// </summary>
    public static float Wrap(float value, float min, float max)
    {
        while (value < min)
            value += max - min;
        while (value > max)
            value -= max - min;
        return value;
    }

    public override void ProcessPlayForward(float t, bool transition) => Shake(t, reverse: false);

    public override void ProcessPlayReversed(float t, bool transition) => Shake(t, reverse: true);

    public override void Reset()
    {
        currentOctave = 0;
        origin = rest;
        Report(rest.Position, rest.Rotation);
    }

    public void UpdateShake(float progress, bool reverse)
    {
        // Forward, with 10 octaves and 2 done, progress 0.23 is 0.3 of the way through the third
        // swing.
        var swing = progress * Data.OctaveCount - (reverse ? Data.OctaveCount - currentOctave : currentOctave);
        if (reverse ? swing <= 0 : swing >= 1)
        {
            RecalculateShake(progress);
            swing = reverse ? 1 : 0;
        }

        swing = Maths.Clamp01(swing);
        Report(
            Vector3.Lerp(origin.Position, target.Position, swing),
            Quaternion.Slerp(origin.Rotation, target.Rotation, swing));
    }

    /// <summary>Begins the next swing.</summary>
    public void RecalculateShake(float progress)
    {
        currentOctave = progress < float.Epsilon ? 0 : currentOctave + 1;
        var strength = 1 - Maths.Clamp01(progress);
        // Uses the signs left by the previous call; the loop below sets those for the next one,
        // which alternate if the amplitude is positive.
        var angles = lastRotationSigns * Data.RotationAmplitude * strength;
        for (var axis = 0; axis < 3; axis++)
        {
            var stepped = lastPositionOnSphere[axis] + Rng.Range(0.3f, 0.8f) * GetRandomSign();
            lastPositionOnSphere = lastPositionOnSphere.WithElement(axis, Wrap(stepped, -1, 1));
            lastRotationSigns = lastRotationSigns.WithElement(axis, angles[axis] < 0 ? 1 : -1);
        }

        origin = target;
        target = (lastPositionOnSphere * Data.PositionAmplitude * strength, Quaternion.Euler(angles));
    }

    private void Shake(float t, bool reverse)
    {
        if (t is > 0 and < 1)
        {
            UpdateShake(reverse ? 1 - t : t, reverse);
            return;
        }

        // Picks a full-strength first target for the next run. Reset has to follow, as it puts the
        // origin back to rest but keeps that target.
        if (t >= 1)
            RecalculateShake(0);
        Reset();
    }

    private void Report(Vector3 position, Quaternion rotation)
    {
        Transform.UpdatePosition(TransformationId, position);
        Transform.UpdateRotation(TransformationId, rotation);
    }
}
