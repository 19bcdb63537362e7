namespace Tarnwick.Content;

/// <summary>Turns its object clockwise on the screen, also while the game stands still.</summary>
internal sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Transform.Rotate(Vector3.UnitZ, -degreesPerSecond * Time.UnscaledDelta);
}

/// <summary>Lets its object swell and shrink to draw the eye.</summary>
internal sealed class Throb(float scale) : Component
{
    protected override void OnStart() =>
        Transform.TweenScale(scale, 0.7f).Ease(Ease.InOutSine).Clock(TweenClock.Real).YoyoForever();
}
