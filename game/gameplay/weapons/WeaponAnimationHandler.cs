using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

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
