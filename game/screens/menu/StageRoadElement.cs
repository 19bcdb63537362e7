using Tarnwick.Levels;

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
