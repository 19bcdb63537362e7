using Tarnwick.GameSystem;

namespace Tarnwick.Gameplay.Sight;

/// <summary>Moves the sight over the screen as the finger drags.</summary>
public sealed class SightPosition : IComponent
{
    private const float SamePlaceDistance = 1e-5f;

    public Action<Vector2>? OnPositionChanged;

    private Vector2 previousPosition;
    private SightConfig sightConfig = null!;

    public Vector2 ScreenPosition { get; private set; } = Screen.Size / 2;

    public void Initialize() => sightConfig = GameConfig.Sight;

    public void OnDrag(PointerEvent pointer)
    {
        ScreenPosition += pointer.Delta * sightConfig.CursorVelocityMultipler;
        UpdatePosition();
    }

    public void OnDownChanged(bool down) => UpdatePosition();

    /// <summary>The sight stays under the player's control: recoil does not move it.</summary>
    public void OnRecoil(float power) { }

    /// <inheritdoc cref="OnRecoil"/>
    public void OnGameplayUpdate() { }

    public void UpdatePosition()
    {
        ScreenPosition = Vector2.Clamp(ScreenPosition, Vector2.Zero, Screen.Size);
        if (Vector2.Distance(ScreenPosition, previousPosition) < SamePlaceDistance)
            return;
        previousPosition = ScreenPosition;
        OnPositionChanged?.Invoke(ScreenPosition);
    }
}
