using System.Collections;

namespace Tarnwick.Stands.Animators;

/// <summary>Turns a stand's part in bouts, with a rest between them, while the slots on it stay upright.</summary>
/// <param name="endValue">One turn, in Euler degrees about the part's own axes.</param>
/// <param name="velocity">Degrees a second.</param>
/// <param name="fullCircleAmount">Turns in a bout.</param>
public sealed class FullCircleRotator(
    Vector3 endValue, float velocity, int fullCircleAmount = 1, float pauseDuration = 0, float initalPause = 0)
    : Component
{
    private StandSlot[] childStands = [];
    private Action? rotateAgain;

    public void Rotate()
    {
        Turn(Transform, endValue).OnComplete(rotateAgain ??= Rotate);
        foreach (var slot in childStands)
            Turn(slot.Transform, -endValue);
    }

    protected override void OnStart()
    {
        childStands = Owner.GetAllInChildren<StandSlot>();
        StartRoutine(BeginAfterPause());
    }

    private IEnumerator BeginAfterPause()
    {
        yield return Wait.Seconds(initalPause);
        Rotate();
    }

    private Tween Turn(Transform part, Vector3 degrees) => part
        .TweenLocalRotationBy(degrees, velocity).SpeedBased().Ease(Ease.Linear)
        .Loops(fullCircleAmount).Delay(pauseDuration);
}
