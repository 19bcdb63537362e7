/*
 * Holds the resource path from which PlayerLoader instantiates the player when a level starts.
 */
using Vantor;

namespace Tarnwick.Gameplay.Player;

/// <summary>Names the player's template.</summary>
public sealed class PlayerConfig : ConfigNode
{
    public const string ConfigKey = "PlayerConfig";

    public string prefabPath = "";

    public override string Key => ConfigKey;
}
