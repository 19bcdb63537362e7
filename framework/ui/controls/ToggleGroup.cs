namespace Vantor.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether the one that is on can be turned off without another being chosen.</summary>
    public bool AllowSwitchOff { get; set; }

    public void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    public void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns the other members off.</summary>
    public void NotifyToggleOn(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            throw new ArgumentException($"Toggle {toggle} is not part of ToggleGroup {this}");
        TurnOff(except: toggle);
    }

    public bool AnyTogglesOn() => toggles.Exists(toggle => toggle.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(toggle => toggle.IsOn);

    public void SetAllTogglesOff()
    {
        var wasAllowed = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            TurnOff(except: null);
        }
        finally
        {
            AllowSwitchOff = wasAllowed;
        }
    }

    // On a copy, since a listener may take toggles out of play.
    private void TurnOff(Toggle? except) => toggles.FindAll(each => each != except).ForEach(each => each.Set(false));
}
