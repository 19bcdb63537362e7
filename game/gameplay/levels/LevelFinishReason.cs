namespace Tarnwick.Gameplay;

/// <summary>The three ways a level ends.</summary>
public enum LevelFinishReason
{
    /// <summary>A cross was destroyed.</summary>
    ShotX,
    TimesUp,
    Win,
}
