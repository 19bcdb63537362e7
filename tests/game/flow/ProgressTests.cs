/*
 * Pins down the format of saved progress: it changes progress through the game's own methods, then
 * reads the preferences file by hand and looks the values up by their stored keys. Renaming a key
 * or changing a stored type makes it fail, as players' existing saves would no longer be read.
 */
using System.Text.Json.Nodes;
using Vantor;
using Vantor.Data;
using Vantor.Serialization;

namespace Tarnwick.Tests.Flow;

public class ProgressTests
{
    [Fact]
    public void A_new_player_starts_at_the_tutorial_with_the_first_weapon_and_progress_is_kept_under_its_stored_keys()
    {
        using var game = new TestGame();
        game.RunUntil(() => Core.IsInitialized);
        var progress = game.Progress;
        Assert.Equal((0, "Glock17", false, 0), (
            progress.CurrentLevel, progress.CurrentWeapon, progress.TutorialPassed, progress.GetLevel("Glock17", "Damage")));

        progress.IncreaseLevel();
        progress.IncreaseLevel();
        progress.SetCurrentWeapon("Hornet");
        progress.SetLevel("Hornet", "ClipSize", 2);
        var analytics = ApplicationController.instance.FirebaseEventHandler;
        analytics.Setup(progress.DescribeNextLevel());
        // The same level is described twice, which is why two attempts are expected below.
        analytics.Setup(progress.DescribeNextLevel());

        // Saves of earlier versions hold these keys in the container that the cloud keeps, read here as the file
        // has them; a key that is not there reads as the fallback.
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Folders.Data, "preferences.json")))!;
        // The meta entry lists the keys of the chunks, separated by semicolons; their texts are
        // joined in that order before they are deserialized.
        var chunks = file["dict_formatter_meta_1"]!.GetValue<string>().Split(';');
        var stored = BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(
            string.Concat(chunks.Select(chunk => file[chunk]!.GetValue<string>())))!;
        T Stored<T>(string key, T otherwise) =>
            stored.TryGetValue(key, out var record) ? (T)record.Property!.Value! : otherwise;
        // Each fallback differs from the expected value, so a missing key cannot pass.
        Assert.Equal(
            (2, "Hornet", false, false, 2, 0),
            (Stored("CurrentLevel", -1), Stored("CurrentWeapon", ""), Stored("IsFirstSession", true),
                Stored("TutorialPassed", true), Stored("Hornet_ClipSize_level", -1), Stored("Glock17_ClipSize_level", -1)));
        Assert.Equal((2, 2), (Stored("lastPlayedLevelId", -1), Stored("lastLevelAttempts", -1)));
    }
}
