namespace Tarnwick.Targets;

/// <summary>What a target means to the player.</summary>
public enum TargetType
{
    Normal,

    /// <summary>Takes the shots meant for what is behind it.</summary>
    Wall,

    /// <summary>Destroying it loses the level.</summary>
    Cross,
    Boss,
}

public static class TargetTypeExtensions
{
    extension(TargetType type)
    {
        /// <summary>Whether such targets must fall for a round to be cleared.</summary>
        public bool IsCounted => type is TargetType.Normal or TargetType.Boss;
    }
}
