namespace Kessa;

/// <summary>
/// Keyframes for the objects at paths below an animator; the empty path is the animator's own. Values are departures
/// from the rest pose, where every track begins and ends, so only the keys in between are written:
/// <c>new AnimationClip(0.2f).Move("Slide", (0.05f, 0, 0, -0.03f)).Event(0.05f, "slide_back")</c>.
/// </summary>
public sealed class AnimationClip(float duration)
{
    private readonly List<PoseTrack> tracks = [];
    private readonly List<(float Time, string Method)> events = [];

    /// <summary>In seconds, at speed 1.</summary>
    public float Duration => duration;

    internal IReadOnlyList<PoseTrack> Tracks => tracks;

    /// <summary>In the order of their times.</summary>
    internal IReadOnlyList<(float Time, string Method)> Events => events;

    /// <summary>Keys are offsets in the parent's space.</summary>
    public AnimationClip Move(string path, params PoseKey[] keys) => Track(path, PoseProperty.Position, keys);

    /// <summary>Keys are Euler degrees about the object's own axes.</summary>
    public AnimationClip Turn(string path, params PoseKey[] keys) => Track(path, PoseProperty.Rotation, keys);

    /// <summary>Keys are factors.</summary>
    public AnimationClip Scale(string path, params PoseKey[] keys) => Track(path, PoseProperty.Scale, keys);

    /// <summary>Calls a method of the components on the animator's object when the clip passes a time.</summary>
    public AnimationClip Event(float time, string method)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, method));
        return this;
    }

    private AnimationClip Track(string path, PoseProperty property, PoseKey[] keys)
    {
        tracks.Add(new PoseTrack(path, property, duration, keys));
        return this;
    }
}
