using static System.Environment;

namespace Tarnwick.Desktop;

/// <summary>Finds where this user's files belong.</summary>
public static class PlayerFolders
{
    public static Folders Locate()
    {
        // Unverified, because a new user's data folder may not exist yet.
        var userData = GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify);
        return Within(Path.Combine(userData, "Tarnwick"));
    }

    /// <summary>The folders of a player whose files are in <paramref name="data"/>.</summary>
    public static Folders Within(string data) =>
        new(data, Path.Combine(data, "cache"), Path.Combine(AppContext.BaseDirectory, "streaming"));
}
