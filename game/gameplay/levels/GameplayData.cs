using Tarnwick.Levels;
using Tarnwick.Rounds;

namespace Tarnwick.Gameplay;

/// <summary>One level to play: with which weapon, and through which rounds.</summary>
public sealed class GameplayData(LevelData level, string weapon)
{
    public string weaponName = weapon;
    public List<RoundData> roundsData = [];
    public LevelData leveData = level;
}
