using System.Collections;

namespace Tarnwick.Stands.Animators;

/// <summary>Moves a stand's part round a path of local positions for as long as it lives.</summary>
/// <param name="velocity">Metres a second when <paramref name="speedBased"/>, else seconds for each leg.</param>
public sealed class PathMove(
    Vector3[] path,
    float velocity,
    float pauseDuration = 0,
    bool speedBased = true,
    Ease ease = Ease.OutSine,
    float initialDelay = 0) : Component
{
    private int pathIndex;
    private Action? moveOn;

    public void MoveTo(int index)
    {
        pathIndex = index % path.Length;
        var leg = Transform.TweenLocalPosition(path[pathIndex], velocity).Ease(ease).Delay(pauseDuration);
        (speedBased ? leg.SpeedBased() : leg).OnComplete(moveOn ??= () => MoveTo(pathIndex + 1));
    }

    protected override void OnStart()
    {
        Transform.LocalPosition = path[0];
        StartRoutine(BeginAfterDelay());
    }

    private IEnumerator BeginAfterDelay()
    {
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);
        MoveTo(1);
    }
}
