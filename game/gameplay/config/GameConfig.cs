/*
 * Gives typed access to the configuration nodes, each under its own key. Every property goes
 * through Read, which asks the engine's configuration each time and then keeps a strong reference
 * to the answer, so that the weakly held node stays alive. A reset of the static state drops these
 * references.
 */
using Tarnwick.Environments;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Levels;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Vantor;

namespace Tarnwick;

/// <summary>The configuration nodes that describe the game's content.</summary>
public static class GameConfig
{
    /// <summary>The configuration holds its nodes weakly, and would read them anew after every state switch.</summary>
    private static readonly Dictionary<string, ConfigNode> held = [];

    /// <summary>
    /// After a reset the nodes may be collected, and the next access reads and holds them again.
    /// </summary>
    static GameConfig() => StaticState.OnReset(held.Clear);

    public static LevelConfig Levels => Read<LevelConfig>(LevelConfig.ConfigKey);

    public static StagesConfig Stages => Read<StagesConfig>(StagesConfig.ConfigKey);

    public static StandConfig Stands => Read<StandConfig>(StandConfig.ConfigKey);

    public static TargetConfig Targets => Read<TargetConfig>(TargetConfig.ConfigKey);

    public static WeaponsConfig Weapons => Read<WeaponsConfig>(WeaponsConfig.ConfigKey);

    public static EnvironmentsConfig Environments => Read<EnvironmentsConfig>(EnvironmentsConfig.DefaultConfigKey);

    public static PlayerConfig Player => Read<PlayerConfig>(PlayerConfig.ConfigKey);

    public static SightConfig Sight => Read<SightConfig>(SightConfig.ConfigKey);

    public static AimingConfig Aiming => Read<AimingConfig>(AimingConfig.ConfigKey);

    private static T Read<T>(string key) where T : ConfigNode
    {
        // A missing node ends in an exception that names its key, so callers never have to check
        // for null.
        var node = Core.Config.GetDeserializedPropertyTree<T>(key)
            ?? throw new ContentException($"The configuration node \"{key}\" cannot be read.");
        // Stored by key, so repeated reads replace the entry and do not pile up.
        held[key] = node;
        return node;
    }
}
