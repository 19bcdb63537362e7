namespace Vantor.UI;

/// <summary>Targets for event actions, such as a button that opens a window.</summary>
public static class UICommands
{
    public static void ShowWindow(string windowKey) => Core.UI?.ShowWindow(windowKey);

    public static void HideWindow(string windowKey) => Core.UI?.HideWindow(windowKey);
}
