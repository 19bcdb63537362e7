namespace Tarnwick;

/// <summary>
/// Tells the player, in a line over every screen, that their progress cannot be saved and where, for as long as
/// saving fails.
/// </summary>
public sealed class SaveFailureNotice(SceneObject line, FolderNoticeWords words) : Component
{
    public const string TemplatePath = "UI/SaveFailureNotice";

    public static string Says(string folder) => $"Progress cannot be saved in {folder}";

    protected override void OnAwake()
    {
        Preferences.FailingToSaveChanged += Follow;
        Follow();
    }

    protected override void OnDestroy() => Preferences.FailingToSaveChanged -= Follow;

    private void Follow()
    {
        words.Show(Application.Folders.Data);
        line.SetActive(Preferences.IsFailingToSave);
    }
}
