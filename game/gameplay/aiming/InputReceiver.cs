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

namespace Tarnwick.Gameplay.Input;

/// <summary>The part of the HUD that the player touches to aim.</summary>
public sealed class InputReceiver : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action<PointerEvent>? OnTouchDrag;

    public event Action<PointerEvent>? OnTouchDown;

    public event Action<PointerEvent>? OnTouchUp;

    public void OnPointerDown(PointerEvent pointer) => OnTouchDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnTouchUp?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnTouchDrag?.Invoke(pointer);
}
