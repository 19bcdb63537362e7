using Vantor;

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

        // Saves of earlier versions hold these keys; the other defaults show a key that was never bound.
        var data = Core.Data!;
        T Stored<T>(string key, T otherwise) => data.GetProperty(key, otherwise, data.DefaultCloudContainerKey).Value;
        Assert.Equal(
            (2, "Hornet", false, false, 2, 0),
            (Stored("CurrentLevel", -1), Stored("CurrentWeapon", ""), Stored("IsFirstSession", true),
                Stored("TutorialPassed", true), Stored("Hornet_ClipSize_level", -1), Stored("Glock17_ClipSize_level", -1)));
    }
}
