using System.Collections;
using Tarnwick.Data;
using Vantor;

namespace Tarnwick.Desktop.Tests;

/// <summary>
/// Joins the game and, once that is playable, changes and saves the progress without rest. Its journal has a line
/// for the progress that it found, and then one before each save for the progress that is about to be saved.
/// </summary>
internal sealed class EndlessSaver : Component
{
    public const string JournalName = "journal.txt";

    private static PlayerDataController Progress => ApplicationController.instance.PlayerDataController;

    public static ApplicationSetup AddTo(ApplicationSetup setup)
    {
        var game = TarnwickGame.AddTo(setup);

        // Drawing would only slow a hundred starts down.
        return game with { Types = [.. game.Types, typeof(EndlessSaver)], Renderer = null };
    }

    [LoadHook]
    public static void Join() => Scenes.Persistent.Add(nameof(EndlessSaver)).Add<EndlessSaver>();

    protected override void OnStart() => StartRoutine(SaveForever());

    private static IEnumerator SaveForever()
    {
        while (!GameView.IsInMenu && !GameView.IsInLevel)
            yield return null;
        if (Progress.CurrentLevel == 0)
            Progress.IncreaseLevel();

        var path = Path.Combine(Application.Folders.Data, JournalName);
        using var journal = new StreamWriter(path) { AutoFlush = true };
        var (gold, upgrade) = (Core.Store!.GetCurrencyCount(), Progress.GetLevel("Hornet", "Damage"));
        Note();
        while (true)
        {
            // Both reach the disk in the one save that comes with the upgrade.
            (gold, upgrade) = (gold + 1, upgrade + 1);
            Note();
            Core.Store!.AddCurrency(1);
            Progress.SetLevel("Hornet", "Damage", upgrade);
            if (gold % 100 == 0)
                yield return null;
        }

        void Note() => journal.WriteLine($"gold {gold}, upgrade {upgrade}");
    }
}
