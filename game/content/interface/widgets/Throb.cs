namespace Tarnwick.Content;

/// <summary>Lets its object swell and shrink to draw the eye.</summary>
internal sealed class Throb(float scale) : Component
{
    protected override void OnStart() =>
        Transform.TweenScale(scale, 0.7f).Ease(Ease.InOutSine).Clock(TweenClock.Real).YoyoForever();
}
