namespace Vantor.States;

/// <summary>Names a substate that a state keeps loaded.</summary>
public sealed class PreloadedSubstateInfo
{
    public string key = "";
}
