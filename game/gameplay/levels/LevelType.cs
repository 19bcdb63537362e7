namespace Tarnwick.Levels;

/// <summary>How a level is marked on the stage road.</summary>
public enum LevelType
{
    Normal,
    Coins,
    Boss,
}
