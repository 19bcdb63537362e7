/*
 * Names the window templates to preload, and folds the older single-window paths into that list
 * when UIConfigNode upgrades its version.
 */
namespace Vantor.UI.Configuration;

/// <summary>The windows that are loaded at start. All but the list are the older form, kept for the upgrade.</summary>
[Serializable]
public sealed class PredefinedWindowsConfiguration
{
    public string messageDialogPrefabPath = "";
    public int messageDialogPoolSize;
    public PredefinedWindowConfiguration loadingWindow = new();
    public PredefinedWindowConfiguration activityWindow = new();

    public List<string> preloadedWindowsPrefabsPaths =
    [
        "UI/PredefinedWindows/ActivityWindow",
        "UI/PredefinedWindows/LoadingWindow",
        "UI/PredefinedWindows/MessageDialog",
    ];

    internal void MoveOlderPathsToList()
    {
        MoveToList(ref activityWindow.windowPrefabPath);
        MoveToList(ref loadingWindow.windowPrefabPath);
        MoveToList(ref messageDialogPrefabPath);
    }

    /// <summary>
    /// Taking the field by reference lets it be cleared once its path has moved, so a second run
    /// adds nothing. A path that is already listed is not added again, which would load the same
    /// window twice.
    /// </summary>
    private void MoveToList(ref string path)
    {
        if (!string.IsNullOrEmpty(path) && !preloadedWindowsPrefabsPaths.Contains(path))
            preloadedWindowsPrefabsPaths.Add(path);
        path = "";
    }
}
