namespace Vantor;

/// <summary>Names the substate that an activity runs in.</summary>
public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultNodeFileName = "Activity Config Node";

    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}
