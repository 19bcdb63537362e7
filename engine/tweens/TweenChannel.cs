namespace Kessa;

/// <summary>A property that can be tweened. Every value travels as four floats, so one pool serves all.</summary>
internal class TweenChannel(Func<EngineObject?, Vector4> read, Action<EngineObject?, Vector4> write)
{
    /// <summary>A property of the tween's target; one channel serves every target of that type.</summary>
    public static TweenChannel Of<T>(Func<T, Vector4> read, Action<T, Vector4> write) where T : EngineObject =>
        new(target => read((T)target!), (target, value) => write((T)target!, value));

    public Vector4 Read(EngineObject? target) => read(target);

    public void Write(EngineObject? target, Vector4 start, Vector4 goal, float share) =>
        write(target, Blend(start, goal, share));

    /// <summary>The length of the way, in the unit that a speed is given in.</summary>
    public virtual float Distance(Vector4 start, Vector4 goal) => Vector4.Distance(start, goal);

    protected virtual Vector4 Blend(Vector4 start, Vector4 goal, float share) => Vector4.Lerp(start, goal, share);
}

/// <summary>Turns a quaternion into another the shortest way.</summary>
internal sealed class RotationChannel(Func<EngineObject?, Vector4> read, Action<EngineObject?, Vector4> write)
    : TweenChannel(read, write)
{
    public override float Distance(Vector4 start, Vector4 goal) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(Math.Abs(Vector4.Dot(start, goal)), 1)));

    protected override Vector4 Blend(Vector4 start, Vector4 goal, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(start.AsQuaternion(), goal.AsQuaternion(), share)).AsVector4();
}

/// <summary>Adds Euler degrees, which are its goal, to a quaternion; full turns are turned.</summary>
internal sealed class TurnChannel(Func<EngineObject?, Vector4> read, Action<EngineObject?, Vector4> write)
    : TweenChannel(read, write)
{
    public override float Distance(Vector4 start, Vector4 goal) => goal.Length();

    protected override Vector4 Blend(Vector4 start, Vector4 goal, float share) =>
        Quaternion.Normalize(start.AsQuaternion() * Quaternion.Euler(goal.AsVector3() * share)).AsVector4();
}
