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

namespace Tarnwick.Gameplay.UI;

/// <summary>Darkens the screen except for a circle.</summary>
public sealed class HighlightHole(UIImage? circle) : Component
{
    private const float ZoomSeconds = 0.1f;
    private const float OpenSize = 3000;

    public void ZoomIn(Vector2 position, float size)
    {
        if (circle is null)
            return;
        circle.Owner.SetActive(true);
        Zoom(circle.Rect, position, size);
    }

    public void ZoomOut()
    {
        if (circle is not null)
            Zoom(circle.Rect, Vector2.Zero, OpenSize).OnComplete(() => circle.Owner.SetActive(false));
    }

    private static Tween Zoom(RectTransform rect, Vector2 position, float size)
    {
        // The end of a zoom out must not hide a circle that has zoomed in again since.
        rect.StopTweens();
        rect.TweenAnchoredPosition(position, ZoomSeconds);
        return rect.TweenSizeDelta(new Vector2(size), ZoomSeconds);
    }
}
