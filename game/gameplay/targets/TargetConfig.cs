using Vantor;

namespace Tarnwick.Targets;

/// <summary>The kinds of target.</summary>
public sealed class TargetConfig : ConfigNode
{
    public const string ConfigKey = "TargetConfig";

    public List<TargetData> targetsData = [];

    public override string Key => ConfigKey;

    public List<TargetData> GetEnabled() => targetsData.FindAll(kind => kind.enabled);
}

/// <summary>One kind of target as it is configured.</summary>
public sealed class TargetData
{
    public string name = "";
    public string prefabPath = "";

    /// <summary>Before the level's multiplier.</summary>
    public int health;

    /// <summary>The slots it may fill. How it behaves goes by the type in its template.</summary>
    public TargetType type;

    public CrossType crossType;
    public bool enabled;
}
