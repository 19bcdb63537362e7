namespace Kessa;

/// <summary>A value that a track reaches at a time, and the ease it gets there with. Write it as a tuple.</summary>
public readonly record struct PoseKey(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator PoseKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
