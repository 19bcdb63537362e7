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

namespace Tarnwick.Gameplay;

/// <summary>One weapon's crosshair; it opens and closes along <paramref name="resizeAxis"/>.</summary>
public sealed class WeaponSight(
    UIImage[] images, RectTransform resizeableTransform, float minSize, float maxSize, Vector2 resizeAxis) : Component
{
    public float CurrentSize { get; private set; }

    public void SetSize(float size)
    {
        CurrentSize = Math.Clamp(size, minSize, maxSize);
        resizeableTransform.SizeDelta = resizeAxis * CurrentSize;
    }

    public void SetSizeNormalized(float normalized) => SetSize(float.Lerp(minSize, maxSize, normalized));

    public void SetColor(Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    protected override void OnStart() => SetSize(maxSize);
}
