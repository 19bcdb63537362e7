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

namespace Tarnwick.StageRoad;

/// <summary>One level on the stage road.</summary>
/// <param name="iconSprites">A coins level, a boss level, either of them completed.</param>
/// <param name="barFillSprites">Completed, in progress.</param>
/// <param name="barHeights">A normal level, a special one.</param>
public sealed class StageRoadElement(
    UIImage icon,
    UIImage barFill,
    UIImage white,
    RectTransform bar,
    Sprite[] iconSprites,
    Sprite[] barFillSprites,
    RectTransform animTransform,
    float[] barHeights) : Component
{
    private const float BlinkDelay = 0.5f;

    public void Setup(LevelType levelType, bool isCompleted, bool isInProgress)
    {
        barFill.Owner.SetActive(isCompleted || isInProgress);
        barFill.Sprite = barFillSprites[isCompleted ? 0 : 1];
        if (isInProgress)
            PlayBlinkAnimation(0.75f);

        var isSpecial = levelType != LevelType.Normal;
        bar.SizeDelta = bar.SizeDelta with { Y = barHeights[isSpecial ? 1 : 0] };
        icon.Owner.SetActive(isSpecial);
        icon.Sprite = iconSprites[isCompleted ? 2 : levelType == LevelType.Boss ? 1 : 0];
    }

    public void PlayBlinkAnimation(float duration)
    {
        animTransform.Transform.TweenScale(1.2f, duration).YoyoForever().Delay(BlinkDelay);
        white.TweenColor(Color.White, duration).YoyoForever().Delay(BlinkDelay);
    }
}
