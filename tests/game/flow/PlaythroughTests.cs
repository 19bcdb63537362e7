/*
 * Plays the game from start to finish through a scripted player and compares what is left behind:
 * progress, gold, loaded scenes and the analytics log. Tests begin either as a new player, who is
 * put into the tutorial at level 0, or at a given level in the menu. KillAndRestart and Reopen
 * start the game again, and what is read after them shows what was really saved. The helpers at
 * the end build the expected log lines, buy upgrades by tapping, and name the places, which are
 * scenes that several levels can share. Levels count from 0 in the code and in the log, while the
 * menu shows them from 1.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Tarnwick.Menu.UI;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Tests.Flow;

public class PlaythroughTests
{
    [Fact]
    public void A_new_player_wins_loses_upgrades_and_finds_it_all_again()
    {
        using var game = new TestGame();
        var player = game.Player;
        // A function and not a list, so each use reads the configuration that is loaded at that
        // moment.
        var levels = () => GameConfig.Levels.levelsData;

        game.PlayToWin();
        Assert.Empty(GameView.Buttons("VideoButton"));
        player.LeaveResult();
        Assert.Equal(levels()[0].gold, game.Gold);
        Assert.Contains("Level 2", GameView.Texts);

        // Spending what it can leaves the player poor enough to be offered an upgrade for a video.
        var purchases = SpendOnUpgrades(game);
        var (bought, _) = purchases[0];
        var leftover = game.Gold;

        player.StartLevel();
        // The player does nothing, so the level is lost when its clock runs out, which the "00:00"
        // below confirms.
        player.WaitFor(() => GameView.ShowsResult, seconds: 61);
        Assert.Contains("00:00", GameView.Texts);
        Assert.Contains("FAILED!", GameView.Texts);
        player.LeaveResult();

        var free = TakeFreeUpgrade(game);
        // Read after the upgrade, so this is the level just reached, as the log below names it.
        var freeLevel = game.Progress.GetLevel("Glock17", free);
        Assert.Equal(leftover, game.Gold);
        // One result gives one free upgrade; the offer does not return until another result is
        // shown.
        Assert.DoesNotContain("FREE", GameView.Texts);

        game.PlayToWin();
        player.Tap("VideoButton");
        player.WaitFor(() => GameView.Buttons("DoneButton").Any());
        // The gain is the level's gold times the drawn multiplier: for a level worth 100, a gain
        // of 500 gives 5. The cast keeps the fraction, since integer division would let 350 pass
        // as 3.
        Assert.Contains((game.Gold - leftover) / (double)levels()[1].gold, (double[])[3, 5, 10]);
        Assert.Contains($"x{game.Gold - leftover}", GameView.Texts);
        player.LeaveResult();
        player.Tap("SwitchWeaponButton");
        // Taken after the weapon switch, so the comparison below covers a change made just before
        // the kill.
        var before = (game.Gold, game.Progress.CurrentWeapon, game.Progress.GetLevel("Glock17", bought));

        game.KillAndRestart();
        player.WaitFor(() => GameView.IsInMenu);

        // Guards the next check: if the switch had done nothing, equal values would not show that
        // the weapon was saved.
        Assert.NotEqual("Glock17", game.Progress.CurrentWeapon);
        Assert.Equal(before, (game.Gold, game.Progress.CurrentWeapon, game.Progress.GetLevel("Glock17", bought)));
        Assert.Equal(2, game.Progress.CurrentLevel);
        Assert.Empty(game.Errors);
        // The free upgrade is logged with its regular price, although the gold stayed the same.
        var freePrice = GameConfig.Weapons.GetPrice("Glock17", free, freeLevel);
        // The order counts. Level 1 is lost and then won, so its second start has attempt 2, while
        // level 0 has just one. An upgrade carries the level played last, 0 after the tutorial,
        // not the one to come. The restart into the menu adds no line of these kinds.
        Assert.Equal(
            [
                "level_start level_id=0 attempt=1",
                "level_00_start",
                LevelEnd("win", attempt: 1, level: 0, range: 100),
                "level_00_end result_range=\"100\"",
                "tutorial_completed",
                .. purchases.Select(purchase => Upgrade(level: 0, $"{purchase.Parameter}_1", purchase.Price)),
                "level_start level_id=1 attempt=1",
                "level_01_start",
                LevelEnd("lost", attempt: 1, level: 1, range: 0),
                "level_01_end result_range=\"0\"",
                Upgrade(level: 1, $"{free}_{freeLevel}", freePrice),
                $"video_for_upgrade max_level_id=\"1\" upgrade_name=\"{free}_{freeLevel}\"",
                "level_start level_id=1 attempt=2",
                "level_01_start",
                LevelEnd("win", attempt: 2, level: 1, range: 100),
                "level_01_end result_range=\"100\"",
            ],
            GameEvents(game));

        // The free upgrade's video plays on the result screen's placement, as the result window's own does.
        Assert.Equal(
            ["ad_video ad_location=\"result_screen\"", "ad_video ad_location=\"result_screen\""],
            game.Analytics.Where(line => line.StartsWith("ad_video")));
    }

    [Fact]
    public void Destroying_the_tutorials_cross_loses_it_and_it_starts_again()
    {
        using var game = new TestGame();
        game.Player.StartLevel();
        // The cross is not there from the start, so the player shoots on until it appears and then
        // aims at nothing else.
        game.Player.ShootUntil(() => GameView.Targets.Any(target => target.TargetType == TargetType.Cross));

        game.Player.ShootUntil(() => GameView.ShowsResult, wants: target => target.TargetType == TargetType.Cross);
        game.Player.LeaveResult();

        // Level 0 does not lead back to the menu when lost; leaving the result starts it again
        // directly.
        Assert.True(GameView.IsInLevel);
        Assert.Equal((0, 0, 1), (game.Progress.CurrentLevel, game.Gold, Time.Scale));
        // The first two lines, which report the start of attempt 1, are skipped. Note that
        // "tutorial_completed" is logged after a loss as well.
        Assert.Equal(
            [
                LevelEnd("lost", attempt: 1, level: 0, range: 40),
                "level_00_end result_range=\"40\"",
                "tutorial_completed",
                "level_start level_id=0 attempt=2",
                "level_00_start",
            ],
            GameEvents(game).Skip(2));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Levels_up_to_the_twentieth_are_also_reported_under_their_own_names(int level, bool named)
    {
        using var game = TestGame.AtLevel(level);

        game.Player.StartLevel();

        Assert.Contains($"level_start level_id={level} attempt=1", game.Analytics);
        // Numbers below ten are padded in these names, as in "level_01_start"; 20 and 21 need no
        // padding.
        Assert.Equal(named, game.Analytics.Contains($"level_{level}_start"));
    }

    [Fact]
    public void After_the_last_level_comes_the_first_one_behind_the_tutorial()
    {
        using var game = TestGame.AtLevel(40);
        var levels = GameConfig.Levels;
        // Makes sure that level 40 is really the last, or the wrap below would not be tested.
        Assert.Equal(levels.levelsData.Count - 1, game.Progress.CurrentLevel);
        levels.levelsData[^1].healthMultiplier = 0.5f;

        game.PlayToWin();

        // The wrap goes to 1, not 0, so the tutorial is not played a second time.
        Assert.Equal(1, game.Progress.CurrentLevel);
        Assert.DoesNotContain(game.Analytics, line => line.StartsWith($"level_{levels.levelsData.Count - 1}_"));
    }

    [Fact]
    public void The_first_session_is_stored_as_over_at_once_while_the_run_still_counts_as_it()
    {
        using var game = new TestGame();
        game.RunUntil(() => Core.IsInitialized);
        Assert.True(game.Progress.IsFirstSession);

        // The kill comes as soon as the core is ready, so the flag must have been stored by then.
        // In the running session it still reads true, so the value in memory and the stored one
        // differ on purpose.
        game.KillAndRestart();
        game.RunUntil(() => Core.IsInitialized);

        Assert.False(game.Progress.IsFirstSession);
        // The end of the first session does not count as a passed tutorial: the game still goes
        // into the level by itself.
        game.Player.WaitFor(() => GameView.IsInLevel);
    }

    [Fact]
    public void A_saved_weapon_that_is_gone_gives_way_to_the_first()
    {
        using var game = TestGame.AtLevel(1);
        game.Progress.SetCurrentWeapon("Slingshot");

        game.Reopen();

        Assert.Contains("Glock17", GameView.Texts);
        // Winning shows that the fallback weapon is usable in a level and not just named in the
        // menu.
        game.PlayToWin();
    }

    [Fact]
    public void A_corrupted_save_is_dumped_and_the_game_goes_on_from_the_last_good_copy_and_saves_again()
    {
        using var game = TestGame.AtLevel(3, gold: 500);
        Preferences.SetString("chunk_1_0", "garbage");
        // Writes the damage out, so the next start reads it and not the intact value.
        Preferences.Flush();

        game.KillAndRestart();
        game.PlayToWin();
        // A second start after the win, so the values below come from a save written after the
        // recovery.
        game.Reopen();

        // Level 3 and 500 gold come from the good copy; the win adds one level and the gold of
        // level 3.
        Assert.Equal((4, 500 + GameConfig.Levels.At(3).gold), (game.Progress.CurrentLevel, game.Gold));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.Folders.Data, "DataContainerDump")));
    }

    [Fact]
    public void Muting_lasts_and_a_reset_leads_back_to_the_tutorial()
    {
        using var game = TestGame.AtLevel(3);
        game.Player.Tap("SettingsButton");
        game.Player.WaitFor(GameView.IsUp<SettingsModal>);

        // Turned round while it hides, the window must not take its handlers twice.
        Core.UI!.GetWindow<SettingsModal>()!.Hide();
        game.Step();
        Core.UI!.GetWindow<SettingsModal>()!.Show();
        game.Player.WaitFor(GameView.IsUp<SettingsModal>);
        Assert.Equal("ON", SoundSwitch());
        game.Player.Tap("SoundToggle");
        // With the handler attached twice, one tap would switch the sound off and on again.
        Assert.Single(GameView.Buttons("SoundToggle").Single().Get<CustomToggle>()!.onClick!.GetInvocationList());
        game.Player.Tap("ResetButton");
        Assert.Contains("Level 1", GameView.Texts);
        game.Reopen();

        // The reset clears the progress but leaves the mute, which also outlasts the reopening.
        Assert.True(Core.Audio!.IsMuted());
        Assert.True(GameView.IsInLevel);
        Assert.Contains("STAGE 1", GameView.Texts);

        // Opened again, the switch shows what was kept.
        game.Player.Tap("PauseButton");
        game.Player.WaitFor(GameView.IsUp<PauseModal>);
        Assert.Equal("OFF", SoundSwitch());

        // Assert.Single returns the one active text and fails if "ON" and "OFF" are visible
        // together.
        static string SoundSwitch() => Assert.Single(GameView.Buttons("SoundToggle").Single().SelfAndDescendants()
            .Where(each => each.IsActive).Select(each => each.Get<UIText>()?.Text).OfType<string>());
    }

    [Fact]
    public void After_a_reset_in_a_later_place_the_menu_and_the_tutorial_are_in_the_tutorials_place()
    {
        using var game = TestGame.AtLevel(24);
        var (tutorialsPlace, laterPlace) = (PlaceOf(0), PlaceOf(24));
        // Were both places the same, the checks below would pass without any change of scene.
        Assert.NotEqual(tutorialsPlace, laterPlace);
        game.Run(1);
        Assert.Equal([laterPlace], LoadedPlaces());
        game.Player.Tap("SettingsButton");
        game.Player.Tap("ResetButton");
        game.Player.Tap("BackButton");
        game.Player.WaitFor(() => GameView.IsInMenu);
        game.Run(1);
        // The place has to change on the way back to the menu already, not just when the level
        // starts.
        Assert.Equal([tutorialsPlace], LoadedPlaces());

        game.Player.StartLevel();

        Assert.Equal([tutorialsPlace], LoadedPlaces());
        Assert.Equal(tutorialsPlace, Scenes.Active.Name);
        Assert.Contains("STAGE 1", GameView.Texts);
    }

    /// <summary>Each number loads that level's place, and "x" unloads the place; all in one frame.</summary>
    [Theory]
    [InlineData("0 0", 0)]
    [InlineData("0 24", 24)]
    [InlineData("0 8", 8)]
    [InlineData("8 0 0", 0)]
    [InlineData("0 x", null)]
    [InlineData("x 8", 8)]
    public void However_place_loads_fall_in_one_frame_only_the_last_place_asked_for_stays(
        string requests, int? lastLevel)
    {
        // Starts with the place of level 24, so "0 x" must also get rid of a place that was there
        // before the requests.
        using var game = TestGame.AtLevel(24);
        var loader = Core.Require<LevelLoader>();

        // No frame runs inside this loop, so later requests meet loads that are still under way.
        // In "8 0 0" the last two ask for the same place, which must neither cancel the load nor
        // double it.
        foreach (var request in requests.Split(' '))
        {
            if (request == "x")
                Core.Require<IPulsorHostService>().StartCoroutine(loader.UnloadScene(null));
            else
                loader.LoadLevel(int.Parse(request));
        }

        for (var frame = 0; frame < 5; frame++)
        {
            game.Step();
            // Checked in each frame, since two places could overlap briefly and still end up
            // right. None at all is allowed while they change.
            Assert.True(LoadedPlaces().Count() <= 1, string.Join(", ", LoadedPlaces()));
        }

        string[] expected = lastLevel is { } level ? [PlaceOf(level)] : [];
        Assert.Equal(expected, LoadedPlaces());
        if (lastLevel is not null)
            Assert.Equal(expected[0], Scenes.Active.Name);
    }

    [Fact]
    public void Launching_with_given_data_keeps_it_and_still_plays_the_saved_level()
    {
        using var game = TestGame.AtLevel(3);
        game.Run(1);
        var loader = Core.Require<LevelLoader>();
        var given = new GameplayData(GameConfig.Levels.At(5), game.Progress.CurrentWeapon);

        loader.LaunchGameplay(given);
        game.Run(1);

        // The loader keeps the very object it was given, while the running level is built from the
        // saved progress: level 3, not the given 5.
        Assert.Same(given, loader.GameplayData);
        Assert.Equal(3, GameplayController.instance.GameplayData.leveData.index);
    }

    [Fact]
    public void Double_clicks_launch_once_and_leave_once()
    {
        using var game = TestGame.AtLevel(1);
        DoubleClick("PlayButton");
        game.PlayToWin();
        DoubleClick("DiscardButton");
        game.Player.WaitFor(() => GameView.IsInMenu);
        game.Run(2);

        Assert.True(GameView.IsInMenu);
        // One launch logs one line, so a second would mean that the double click on the play
        // button went through twice.
        Assert.Single(game.Analytics, line => line.StartsWith("level_start"));
        Assert.Single(Scenes.Loaded, scene => scene.Name == GameConfig.Levels.At(2).environmentName);
        Assert.Empty(game.Errors);

        void DoubleClick(string button)
        {
            // Found once, before the first click, because the button may be gone when the second
            // one is due.
            var point = GameView.Buttons(button).Single().ScreenCenter;
            for (var click = 0; click < 2; click++)
            {
                // All four events are posted before the one step below, so both clicks fall into
                // the same frame, before the window can react to the first.
                Kessa.Input.Post(new InputEvent(InputKind.PointerDown, point));
                Kessa.Input.Post(new InputEvent(InputKind.PointerUp, point));
            }

            game.Step();
        }
    }

    /// <summary>
    /// The log puts quotes around some numbers and not others, and the comparison is exact, so the
    /// quotes here matter. The high score and the ads watched are fixed, as no test here changes
    /// them.
    /// </summary>
    private static string LevelEnd(string result, int attempt, int level, int range) =>
        $"level_end result=\"{result}\" attempt={attempt} new_highscore=\"no\" level_id={level} "
        + $"ads_watched_to_continue=\"0\" result_range=\"{range}\"";

    private static string Upgrade(int level, string name, int cost) =>
        $"upgrade max_level_id=\"{level}\" upgrade_name=\"{name}\" upgrade_currency=\"gold\" upgrade_cost=\"{cost}\"";

    /// <summary>Leaves out what the publisher's layer reports of its own accord.</summary>
    private static IEnumerable<string> GameEvents(TestGame game) => game.Analytics.Where(line =>
        new[] { "level_", "tutorial_", "upgrade ", "video_for_" }.Any(line.StartsWith));

    /// <summary>Buys the first upgrade that the gold pays for, by tapping, until there is none.</summary>
    private static List<(string Parameter, int Price)> SpendOnUpgrades(TestGame game)
    {
        var purchases = new List<(string Parameter, int Price)>();
        var parameters = GameConfig.Weapons.Require("Glock17").GetEnabledParameters();
        // The fallback of -1 ends the loop when nothing is affordable. Each purchase lifts a
        // parameter from level 0 to 1, which rules it out for the next search, so the loop cannot
        // run for ever.
        while (Enumerable.Range(0, parameters.Length).FirstOrDefault(IsAffordable, -1) is var position and >= 0)
        {
            var parameter = parameters[position];
            var gold = game.Gold;
            // The position among the enabled parameters is also that of the button on screen.
            game.Player.Tap("UpgradeButton", position);
            Assert.Equal(1, game.Progress.GetLevel("Glock17", parameter.name));
            // The price at index 1 is the cost of reaching level 1; the gold has to drop by
            // exactly that.
            Assert.Equal(gold - parameter.prices[1], game.Gold);
            purchases.Add((parameter.name, parameter.prices[1]));
        }

        Assert.NotEmpty(purchases);
        return purchases;

        // Free cards are left out because a tap on them plays a video and takes no gold, which
        // would break the check of the price.
        bool IsAffordable(int position) =>
            game.Progress.GetLevel("Glock17", parameters[position].name) == 0
            && parameters[position].prices[1] <= game.Gold
            && !IsFree(position);
    }

    /// <summary>
    /// Goes from the button up to its card and searches the texts there, as the label need not lie
    /// below the button.
    /// </summary>
    private static bool IsFree(int position) =>
        GameView.Buttons("UpgradeButton").ElementAt(position)
            .GetInParents<Tarnwick.Menu.WeaponParameterButton>()!.Owner.GetAllInChildren<UIText>()
            .Any(label => label.Text == "FREE");

    private static string TakeFreeUpgrade(TestGame game)
    {
        var position = Enumerable.Range(0, GameView.Buttons("UpgradeButton").Count()).First(IsFree);
        var parameter = GameConfig.Weapons.Require("Glock17").GetEnabledParameters()[position].name;
        // Read before the tap, because the level rises only once the video has played.
        var level = game.Progress.GetLevel("Glock17", parameter);
        game.Player.Tap("UpgradeButton", position);
        game.Player.WaitFor(() => game.Progress.GetLevel("Glock17", parameter) == level + 1);
        // The menu's play button must be back before the caller goes on, or its next tap would
        // find no target.
        game.Player.WaitFor(() => GameView.Buttons("PlayButton").Any());
        return parameter;
    }

    private static string PlaceOf(int level) => GameConfig.Environments.Of(GameConfig.Levels.At(level)).sceneName;

    /// <summary>
    /// Other loaded scenes are filtered out by the list of environments. The query is lazy, so it
    /// reads the loaded scenes when it is enumerated.
    /// </summary>
    private static IEnumerable<string> LoadedPlaces() => Scenes.Loaded.Select(scene => scene.Name)
        .Where(name => GameConfig.Environments.environmentData.Any(place => place.sceneName == name));
}
