/*
 * Checks when the tutorial level shows its hints and popups, and when it holds the timer or
 * freezes play. The first test feeds two handlers by hand; the others play a whole game by touches
 * and the back key, shooting on until the wanted roundIndex comes up. They read the level through
 * the static GameplayController.instance, so StartLevel has to come before that.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.Levels;
using Tarnwick.Rounds;
using Tarnwick.Targets;

namespace Tarnwick.Tests.Flow;

public class TutorialTests
{
    private const string WallHint = "AIM AT THE TARGET BEHIND\nAND BREAK THIS OBSTACLE";

    /// <summary>
    /// Worked out afresh at each read, so the same name gives the hints before and after a touch.
    /// </summary>
    private static IEnumerable<string> Hints => GameView.Texts.Where(text => text.StartsWith("AIM AT"));

    /// <summary>
    /// Level 0 stops the timer in round 0 but not in round 1. Level 1 does not stop it even in
    /// round 0, and it alone is answered with true.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 0, false, true)]
    public void The_spare_tutorial_hooks_ask_for_a_stop_only_in_its_first_round_and_tell_later_levels_apart(
        int level, int round, bool stops, bool beyond)
    {
        using var app = new TestApp();
        var data = new GameplayData(new LevelData { index = level }, "Glock17");
        var (timer, checker) = (new TutorialTimerHandler(), new TutorialCompletitionChecker(data));
        // The answer starts as null, so a check that raises no event fails the test and does not
        // pass for false.
        var (stopped, answer) = (false, (bool?)null);
        timer.OnShouldStopTimer += () => stopped = true;
        checker.OnCheck += value => answer = value;

        timer.GetGameplayData(data);
        timer.GetRoundData(new RoundData(default, default, round, "Any"));
        checker.Check();

        Assert.Equal((stops, (bool?)beyond), (stopped, answer));
    }

    [Fact]
    public void The_wall_hint_shows_while_the_finger_is_down_in_the_second_round()
    {
        using var game = new TestGame();
        var corner = new Vector2(100, 600);
        game.Player.StartLevel();
        game.Player.ShootUntil(() => GameplayController.instance.RoundStarter.roundIndex == 1);

        // Held as the player arrives, and put down again later.
        game.Run(1.2f);
        game.PointerDown(corner);
        game.Run(0.5f);
        Assert.Equal([WallHint], Hints);
        game.PointerUp(corner);
        game.Run(4);
        Assert.Empty(Hints);

        game.PointerDown(corner);
        Assert.Equal([WallHint], Hints);

        // This time the hint has to go with the lift itself, as nothing more is run before the
        // next look.
        game.Run(0.3f);
        game.PointerUp(corner);
        Assert.Empty(Hints);
    }

    [Fact]
    public void The_back_key_closes_the_cross_popup_even_as_it_comes_in_and_play_goes_on()
    {
        using var game = new TestGame();
        game.Player.StartLevel();
        game.Player.ShootUntil(() => TimeFreeze.IsHeld);

        // Pressing again in each pass gets the key in while the popup is still arriving. The limit
        // is in unscaled time, which goes on under a freeze, so a popup that never closes fails
        // the test and does not hang it.
        while (TimeFreeze.IsHeld && Time.UnscaledNow < 60)
            game.Press(Key.Escape);
        game.Run(1);

        Assert.Equal((1, true), (Time.Scale, GameWindows.Get<TutorialXPopup>().IsHidden));
        game.PlayToWin();
    }

    [Fact]
    public void A_tutorial_lost_on_the_way_to_a_popup_does_not_show_it()
    {
        using var game = new TestGame();
        game.Player.StartLevel();
        game.Player.ShootUntil(() => GameplayController.instance.RoundStarter.roundIndex == 2);

        var cross = GameView.Targets.First(target => target.TargetType == TargetType.Cross);
        // Telling the finisher that a cross is gone ends the level at once, before the player
        // reaches the popup's place.
        GameplayController.instance.LevelFinisher.OnTargetDestroyed(cross);
        game.Run(3);

        Assert.Equal((true, false), (GameView.ShowsResult, GameView.IsUp<TutorialXPopup>()));
    }

    [Fact]
    public void The_tutorial_holds_its_timer_until_the_back_key_closes_the_time_popup()
    {
        using var game = new TestGame();
        game.Player.StartLevel();
        game.Run(2.5f);
        game.PointerDown(Screen.Size / 2);
        // The match is on a whole text, so the longer wall hint, which begins with the same words,
        // would not satisfy it.
        Assert.Contains("AIM AT THE TARGET", GameView.Texts);
        game.PointerUp(Screen.Size / 2);

        // A finger held as the popup comes is let go of behind it, so play goes on with the weapon lowered.
        game.Player.ShootUntil(() => GameplayController.instance.RoundStarter.roundIndex == 3);
        var corner = new Vector2(100, 600);
        game.PointerDown(corner);
        game.Player.WaitFor(GameView.IsUp<TutorialTimePopup>);
        game.PointerUp(corner);
        var timer = GameplayController.instance.LevelTimer;
        // Three rounds have been played and the timer still stands at the level's full time, so it
        // was held throughout.
        Assert.Equal(GameConfig.Levels.At(0).levelTime, timer.currentTime, tolerance: 0.11);
        Assert.Equal(0, Time.Scale);
        game.Press(Key.Escape);
        game.Run(2);

        // Two seconds of play after the popup take two seconds off the timer, which shows that
        // closing it set the timer going.
        Assert.Equal(GameConfig.Levels.At(0).levelTime - 2, timer.currentTime, tolerance: 0.2);
        Assert.False(GameplayController.instance.WeaponShower.Shown);
        game.PlayToWin();
    }
}
