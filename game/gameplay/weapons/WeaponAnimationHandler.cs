namespace Tarnwick.Weapons.Gameplay;

/// <summary>Turns the events of a reload animation, which call its methods by name, into events for the game.</summary>
public sealed class WeaponAnimationHandler : Component
{
    public event Action? OnMagIn;

    public event Action? OnMagOut;

    public event Action? OnSlidePull;

    public event Action? OnSlideBack;

    public void mag_in() => OnMagIn?.Invoke();

    public void mag_out() => OnMagOut?.Invoke();

    public void slide_pull() => OnSlidePull?.Invoke();

    public void slide_back() => OnSlideBack?.Invoke();
}
