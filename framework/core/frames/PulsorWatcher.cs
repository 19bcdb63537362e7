namespace Vantor;

/// <summary>Tells code outside the scene what happens to the object it is on.</summary>
public sealed class PulsorWatcher : Component
{
    public event Action? Destroyed;

    public event Action? Enabled;

    public event Action? Disabled;

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
