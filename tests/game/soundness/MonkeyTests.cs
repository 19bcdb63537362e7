/*
 * Brings the game to a named screen, lets a seeded monkey loose on it, and then checks that an
 * ordinary player can go on and win. Each entry of screens builds its own game, mostly through
 * Reach and InLevel. During the romp AssertTimeStandsBehindDialogs runs after each trick;
 * afterwards AssertAPlayerGetsOnAndWins closes what is open, finishes a running level and wins
 * another. A second test forces a pause into the same frame as a popup or the result.
 */
using System.Globalization;
using Tarnwick.Desktop;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Tests.Soundness;

public class MonkeyTests
{
    /// <summary>The buttons that close what may lie over the menu or a level.</summary>
    private static readonly string[] waysOut =
        ["AcceptButton", "BackButton", "CloseAdButton", "OkButton", "DoneButton", "DiscardButton", "RestartButton"];

    /// <summary>
    /// Holds functions, so a game is built only when its test runs. That also lets "video" look up
    /// "result" in this same dictionary, which is complete by the time the function is called.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame>> screens = new()
    {
        ["start"] = () => new TestGame(),
        ["consent notice"] = () => Reach(new TestGame(InGermany), player => player.WaitFor(() => Shows("AcceptButton"))),
        ["tutorial"] = () => Reach(new TestGame(), player => player.StartLevel()),
        ["walk to the cross popup"] = () => InLevel(0, player => player.ShootUntil(() => Round == 2)),
        ["time popup"] = () => InLevel(0, player => player.ShootUntil(GameView.IsUp<TutorialTimePopup>)),
        ["rich menu"] = () => TestGame.AtLevel(2, gold: 500),
        ["poor menu"] = () => TestGame.AtLevel(2),
        ["settings"] = () => Reach(TestGame.AtLevel(2), player => player.Tap("SettingsButton")),
        ["loading"] = () => Reach(TestGame.AtLevel(2), player => player.Tap("PlayButton")),
        ["level"] = () => InLevel(2, _ => { }),
        ["pause"] = () => InLevel(2, player => player.Tap("PauseButton")),
        ["last seconds"] = () => InLevel(2, _ => GameplayController.instance.LevelTimer.SetTimerValue(0.3f)),
        ["last target"] = () => InLevel(1, player => player.ShootUntil(() => Round == 4 && !TargetsAreLeft)),
        ["result"] = () => InLevel(1, player => player.PlayLevel()),
        ["video"] = () => Reach(screens!["result"](), player => player.Tap("VideoButton")),
        ["interstitial"] = AtInterstitial,
    };

    /// <summary>For a longer hunt: <c>MONKEY_SEEDS=200 scripts/test --filter Monkey</c>.</summary>
    public static TheoryData<string, int> Romps
    {
        get
        {
            var seeds = int.Parse(Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "4");
            var romps = new TheoryData<string, int>();
            foreach (var (index, screen) in screens.Keys.Index())
            {
                // Gives each pair its own seed while there are fewer than 100 screens: "tutorial",
                // at index 2, gets 2, 102, 202 and 302 by default. The index follows the order of
                // the dictionary, so a screen inserted in the middle changes the seeds of those
                // after it.
                for (var seed = 0; seed < seeds; seed++)
                    romps.Add(screen, seed * 100 + index);
            }

            return romps;
        }
    }

    private static int Round => GameplayController.instance.RoundStarter.roundIndex;

    private static bool TargetsAreLeft => GameView.Targets.Any(target => target.TargetType.IsCounted);

    [Theory]
    [MemberData(nameof(Romps))]
    public void After_a_monkey_on_any_screen_a_player_gets_on_and_wins(string screen, int seed)
    {
        using var game = screens[screen]();

        new Monkey(game, seed).Romp(check: AssertTimeStandsBehindDialogs);

        AssertAPlayerGetsOnAndWins(game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void A_pause_in_the_same_frame_as_a_popup_or_the_result_traps_nobody(int level, bool pauseFirst)
    {
        using var game = InLevel(level, player => player.ShootUntil(() => Round == 1 && TargetsAreLeft));
        game.Run(2);
        var gameplay = GameplayController.instance;
        // A reference to the event field itself, so that the assignment below replaces what the
        // game will call. Level 0 uses the arrival that brings a popup, level 2 the end of the
        // timer that brings the result.
        ref var occasion = ref level == 0 ? ref gameplay.PlayerMover.OnMoveComplete : ref gameplay.LevelTimer.OnTimerFinished;
        var (handlers, happened) = (occasion, false);
        Action pause = () =>
        {
            // The event may fire again, as on each later walk, but only the first time opens the
            // pause.
            if (!happened)
                GameWindows.Get<GameplayHud>().OpenPause();
            happened = true;
        };
        // Handlers run in the order they are combined, so this puts the pause before or after all
        // that the game does at that moment.
        occasion = pauseFirst ? pause + handlers : handlers + pause;

        // Shortened only once the pause is hooked in, or the timer could run out without it.
        if (level > 0)
            gameplay.LevelTimer.SetTimerValue(0.1f);
        game.Player.ShootUntil(() => happened);
        game.Run(1);

        AssertTimeStandsBehindDialogs();
        AssertAPlayerGetsOnAndWins(game);
    }

    private static void AssertAPlayerGetsOnAndWins(TestGame game)
    {
        CloseEverything(game);
        if (GameView.IsInLevel)
        {
            // The monkey may have left too little time to win this one.
            game.Player.PlayLevel();
            game.Player.LeaveResult();
        }

        Assert.Equal(1, Time.Scale);
        // The monkey may have changed the sound setting, so silence is compared with the setting
        // and not with a fixed value.
        Assert.Equal(Core.Audio!.IsMuted(), GameView.IsSilent());
        // Read only now, because the level finished above may have been won or lost.
        var (level, gold) = (game.Progress.CurrentLevel, game.Gold);
        game.PlayToWin();
        game.Player.LeaveResult();
        game.Step(2);

        Assert.Equal((level + 1, gold + GameConfig.Levels.At(level).gold), (game.Progress.CurrentLevel, game.Gold));
        // Exactly one level environment may be loaded; a second would be left over from an earlier
        // level.
        Assert.Single(Scenes.Loaded, scene => GameConfig.Levels.levelsData.Any(each => each.environmentName == scene.Name));
        Assert.Empty(game.Errors);
    }

    private static void AssertTimeStandsBehindDialogs()
    {
        // The rule holds only while the result is hidden.
        if (GameView.IsInLevel
            && Core.UI!.GetWindow<ResultModal>()!.IsHidden
            && (GameView.IsUp<PauseModal>() || GameView.IsUp<TutorialXPopup>() || GameView.IsUp<TutorialTimePopup>()))
        {
            Assert.Equal(0, Time.Scale);
        }
    }

    /// <summary>Takes every way out until, for some seconds, the menu or a running level has had no other.</summary>
    private static void CloseEverything(TestGame game)
    {
        var lastClosed = Time.UnscaledNow;
        game.Player.WaitFor(IsClear);

        bool IsClear()
        {
            // Takes one button per check, the first in the order of waysOut, so RestartButton is
            // used only when no other way out is shown.
            if (waysOut.FirstOrDefault(Shows) is { } button)
            {
                game.Click(GameView.Buttons(button).First().ScreenCenter);
                lastClosed = Time.UnscaledNow;
            }

            // Each click restarts the two seconds, which leaves time for a late dialog to appear.
            // Unscaled time is used because it also runs on while a dialog holds Time.Scale at 0.
            return Time.UnscaledNow > lastClosed + 2 && Time.Scale == 1 && (Shows("PlayButton") || Shows("PauseButton"));
        }
    }

    private static bool Shows(string button) => GameView.Buttons(button).Any();

    private static ApplicationSetup InGermany(ApplicationSetup setup) =>
        setup with { Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("de-DE")) };

    private static TestGame InLevel(int level, Action<ScriptedPlayer> play) => Reach(TestGame.AtLevel(level), player =>
    {
        player.StartLevel();
        play(player);
    });

    private static TestGame AtInterstitial()
    {
        var game = TestGame.AtLevel(3);
        return Reach(game, player =>
        {
            File.WriteAllText(
                Path.Combine(game.Folders.Data, "remote-config.json"),
                """{ "interstitial_active": "TRUE", "interstitial_freq_seconds": "0", "banners_active": "TRUE" }""");
            // The settings file is written before this, so that the reopened game starts with
            // interstitials active and no wait between them.
            game.Reopen();
            game.Run(3);
            ApplicationController.instance.QvSdkWrapper.ShowInterstitial("break", null);
            player.WaitFor(() => Shows("CloseAdButton"));
        });
    }

    /// <summary>A game that is left running would fail every later test too.</summary>
    private static TestGame Reach(TestGame game, Action<ScriptedPlayer> play)
    {
        // On success the caller owns the game and must dispose it; on failure nobody else has a
        // reference, so it is disposed here and the exception passed on.
        try
        {
            play(game.Player);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
