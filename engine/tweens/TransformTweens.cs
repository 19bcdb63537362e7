/*
 * Each method packs its goal into four floats and hands it to Tweens.Start with the channel that
 * reads and writes the property. The channels are static and hold no state of a single tween, so
 * all transforms share them and no delegate is made per call. Start and goal live in the job
 * instead, which reads the start value only when the tween begins.
 */
namespace Kessa;

/// <summary>Tweens of a transform's pose. Starting one allocates nothing.</summary>
public static class TransformTweens
{
    private static readonly TweenChannel position = TweenChannel.Of<Transform>(
        self => self.Position.AsVector4(), (self, value) => self.Position = value.AsVector3());

    private static readonly TweenChannel localPosition = TweenChannel.Of<Transform>(
        self => self.LocalPosition.AsVector4(), (self, value) => self.LocalPosition = value.AsVector3());

    /// <summary>
    /// Axis channels carry their number in X, whichever axis they move.
    /// </summary>
    private static readonly TweenChannel localX = LocalAxis(0);
    private static readonly TweenChannel localY = LocalAxis(1);

    private static readonly TweenChannel localScale = TweenChannel.Of<Transform>(
        self => self.LocalScale.AsVector4(), (self, value) => self.LocalScale = value.AsVector3());

    /// <summary>
    /// Blends along the arc between two quaternions and measures it in degrees, so a speed-based
    /// turn is given in degrees a second.
    /// </summary>
    private static readonly RotationChannel rotation = new(
        self => ((Transform)self!).Rotation.AsVector4(),
        (self, value) => ((Transform)self!).Rotation = value.AsQuaternion());

    private static readonly RotationChannel localRotation = new(ReadLocalRotation, WriteLocalRotation);
    /// <summary>
    /// Shares its accessors with the channel above, but its goal is Euler degrees rather than a
    /// quaternion. Half of 720 degrees is thus a full turn, where a blend between quaternions would
    /// see no way to go.
    /// </summary>
    private static readonly TurnChannel localTurn = new(ReadLocalRotation, WriteLocalRotation);

    extension(Transform self)
    {
        public Tween TweenPosition(Vector3 goal, float seconds) =>
            Tweens.Start(self, position, goal.AsVector4(), seconds);

        public Tween TweenLocalPosition(Vector3 goal, float seconds) =>
            Tweens.Start(self, localPosition, goal.AsVector4(), seconds);

        public Tween TweenLocalX(float goal, float seconds) =>
            Tweens.Start(self, localX, Vector4.UnitX * goal, seconds);

        // UnitX is right for Y too: the channel picks the axis and reads its value from X.
        public Tween TweenLocalY(float goal, float seconds) =>
            Tweens.Start(self, localY, Vector4.UnitX * goal, seconds);

        public Tween TweenScale(Vector3 goal, float seconds) =>
            Tweens.Start(self, localScale, goal.AsVector4(), seconds);

        public Tween TweenScale(float goal, float seconds) => self.TweenScale(new Vector3(goal), seconds);

        /// <summary>Turns to Euler angles the shortest way.</summary>
        public Tween TweenRotation(Vector3 degrees, float seconds) =>
            Tweens.Start(self, rotation, Quaternion.Euler(degrees).AsVector4(), seconds);

        /// <summary>Turns to local Euler angles the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 degrees, float seconds) =>
            Tweens.Start(self, localRotation, Quaternion.Euler(degrees).AsVector4(), seconds);

        /// <summary>Turns by Euler angles about its own axes; 720 degrees are two full turns.</summary>
        public Tween TweenLocalRotationBy(Vector3 degrees, float seconds) =>
            Tweens.Start(self, localTurn, degrees.AsVector4(), seconds);
    }

    /// <summary>
    /// The write reads the position afresh and replaces one element, so tweens of X and Y can run
    /// together. With axis 1, a value of 6 turns (3, 5, 7) into (3, 6, 7).
    /// </summary>
    private static TweenChannel LocalAxis(int axis) => TweenChannel.Of<Transform>(
        self => Vector4.UnitX * self.LocalPosition[axis],
        (self, value) => self.LocalPosition = self.LocalPosition.WithElement(axis, value.X));

    private static Vector4 ReadLocalRotation(EngineObject? self) => ((Transform)self!).LocalRotation.AsVector4();

    private static void WriteLocalRotation(EngineObject? self, Vector4 value) =>
        ((Transform)self!).LocalRotation = value.AsQuaternion();
}
