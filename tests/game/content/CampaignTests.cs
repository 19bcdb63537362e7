/*
 * Plays the levels in order with a scripted player of human skill and measures how far the
 * winnings carry it. PlayCampaign owns the game and alternates between TriesToWin, which repeats
 * the current level until it is won or patience runs out, and Shop, which spends the gold between
 * levels. The tests then set bounds on the levels left and on the retries.
 */
using Tarnwick.Gameplay;
using Xunit.Abstractions;

namespace Tarnwick.Tests.Content;

/// <summary>The balance of the shipped levels, as a player with human limits who watches no videos meets it.</summary>
public class CampaignTests(ITestOutputHelper output)
{
    /// <summary>
    /// Attempts at one level, the first included, before the campaign is given up.
    /// </summary>
    private const int Patience = 4;

    [Theory]
    [InlineData("Glock17")]
    [InlineData("Hornet")]
    [InlineData("Thumper")]
    public void Upgrades_bought_from_the_winnings_carry_a_player_through_every_level(string weapon)
    {
        var (levelsLeft, retries) = PlayCampaign(weapon, buysUpgrades: true);

        Assert.Equal(0, levelsLeft);
        Assert.InRange(retries, 0, 6);
    }

    /// <summary>
    /// The lower bound shows that upgrades are needed, the upper one that the early levels can be
    /// won without them.
    /// </summary>
    [Fact]
    public void Without_upgrades_the_late_stages_cannot_be_won() =>
        Assert.InRange(PlayCampaign("Glock17", buysUpgrades: false).LevelsLeft, 8, 24);

    /// <summary>Buys the cheapest upgrade for as long as the gold lasts.</summary>
    private static void Shop(TestGame game)
    {
        var weapon = GameConfig.Weapons.Require(game.Progress.CurrentWeapon);
        while (true)
        {
            // The entry after the current level is the next price, and a finished track yields
            // int.MaxValue so that it loses to any real price. Tuples compare by price first and
            // then by position, so of two equal prices the earlier button is tapped.
            var (price, position) = weapon.GetEnabledParameters().Select((parameter, position) => (
                parameter.prices.Skip(game.Progress.GetLevel(weapon.name, parameter.name) + 1).FirstOrDefault(int.MaxValue),
                position)).Min();
            var gold = game.Gold;
            if (price > gold)
                return;
            game.Player.Tap("UpgradeButton", position);
            // A tap that does not take exactly the price fails here, before the loop can repeat
            // it.
            Assert.Equal(gold - price, game.Gold);
        }
    }

    private (int LevelsLeft, int Retries) PlayCampaign(string weapon, bool buysUpgrades)
    {
        using var game = new TestGame();
        game.Player.Skill = Skill.Human;
        game.Player.StartLevel();
        game.Progress.SetCurrentWeapon(weapon);
        var (levelsLeft, retries) = (GameConfig.Levels.levelsData.Count, 0);
        // A null from TriesToWin does not match the pattern, so the campaign ends with the
        // unbeaten level still counted as left.
        while (levelsLeft > 0 && TriesToWin(game) is { } tries)
        {
            levelsLeft--;
            retries += tries - 1;
            if (buysUpgrades)
                Shop(game);
        }

        Assert.Empty(game.Errors);
        return (levelsLeft, retries);
    }

    private int? TriesToWin(TestGame game)
    {
        for (var tries = 1; tries <= Patience; tries++)
        {
            var won = game.Player.PlayLevel();
            var gameplay = GameplayController.instance;
            output.WriteLine(
                $"level {gameplay.GameplayData.leveData.index}: {(won ? "won" : "lost")} "
                + $"with {gameplay.LevelTimer.currentTime:0.0} s left");
            game.Player.LeaveResult();
            if (won)
                return tries;
        }

        return null;
    }
}
