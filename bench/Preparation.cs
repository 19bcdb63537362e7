using Tarnwick.Testing;

namespace Tarnwick.Bench;

/// <summary>Leaves the files of a player who has come as far as a level, with every upgrade bought.</summary>
internal static class Preparation
{
    public static int Run(string folder, int level)
    {
        using var game = TestGame.AtLevel(level);
        game.UpgradeEverything();
        game.Engine.Quit();

        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(game.Folders.Data))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return 0;
    }
}
