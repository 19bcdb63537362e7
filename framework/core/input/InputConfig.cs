namespace Vantor.Input;

/// <summary>The node of the input service.</summary>
public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
