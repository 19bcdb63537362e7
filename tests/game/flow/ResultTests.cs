/*
 * Opens the result window over a running level, once for each of three endings, and compares its
 * texts, its video button and its title colour with what that ending calls for. The test hands the
 * reason straight to the window, so no level has to be won or lost first.
 */
using Tarnwick.Content;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;

namespace Tarnwick.Tests.Flow;

public class ResultTests
{
    [Theory]
    [InlineData(LevelFinishReason.Win, "Congratulations!", true)]
    [InlineData(LevelFinishReason.TimesUp, "FAILED!", false)]
    [InlineData(LevelFinishReason.ShotX, "FAILED!", false)]
    public void The_result_names_the_stage_played_and_how_it_ended_and_offers_a_video_only_for_a_win(
        LevelFinishReason reason, string title, bool offersVideo)
    {
        using var game = TestGame.AtLevel(4);
        game.Player.StartLevel();
        // A video has to be ready before the window opens, so that a missing button can only come
        // from the reason for the ending.
        game.RunUntil(() => QvSdkWrapper.IsVideoAvailable(DefinedStrings.ResultScreenPlacement));
        var result = GameWindows.Get<ResultModal>();

        result.Show(reason, 1);
        string[] closers = ["DoneButton", "DiscardButton", "RestartButton"];
        game.Player.WaitFor(() => closers.Any(name => GameView.Buttons(name).Any()));

        var shown = result.Owner.SelfAndDescendants()
            .Where(each => each.IsActive).Select(each => each.Get<UIText>()?.Text).OfType<string>().ToList();
        // Levels count from zero and stages from one, so level 4 reads as stage 5.
        Assert.Contains("STAGE 5", shown);
        Assert.Contains(title, shown);
        Assert.Equal(offersVideo, GameView.Buttons("VideoButton").Any());

        // A win's title is in gold, a loss's in white.
        var titleLabel = result.Owner.GetAllInChildren<UIText>().Single(label => label.Text == title);
        Assert.Equal(reason == LevelFinishReason.Win ? Tone.Gold.Face : Color.White, titleLabel.Color);
    }
}
