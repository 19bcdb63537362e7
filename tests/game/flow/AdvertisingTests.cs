/*
 * Drives a running game with a scripted player and asks the ad wrapper for videos and
 * interstitials, then checks the answers, the mute and the banners. Answers to direct requests are
 * collected in one list, so its count tells whether a request was refused at once or an ad is
 * still open. Remote values come from remote-config.json in the game's data folder, which must be
 * there before the start that is to read it; WithRemoteValues writes it and reopens the game for
 * that. The tests about consent and an ad network that has not started begin with InGermany
 * instead.
 */
using System.Globalization;
using Tarnwick.Desktop;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.UI;
using Vantor;
using Zenfor.Brisca;
using static Tarnwick.QvSdkWrapper;

namespace Tarnwick.Tests.Flow;

public class AdvertisingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so the list
    /// starts empty without being cleared.
    /// </summary>
    private readonly List<AdvertisementResult> answers = [];

    /// <summary>
    /// Looked up again at each use, so no test holds on to a wrapper from before a reopen.
    /// </summary>
    private static QvSdkWrapper Wrapper => ApplicationController.instance.QvSdkWrapper;

    [Fact]
    public void A_video_closed_early_pays_nothing_and_blocks_and_mutes_the_game_meanwhile()
    {
        using var game = TestGame.AtLevel(1);
        game.PlayToWin();
        // Read after the win, so the comparison below covers just what the video might add.
        var gold = game.Gold;

        game.Player.Tap("VideoButton");
        game.Run(1);
        Assert.Empty(GameView.Buttons("DiscardButton"));
        Assert.True(GameView.IsSilent());
        game.Player.Tap("CloseAdButton");
        game.Player.WaitFor(() => GameView.Buttons("DoneButton").Any());

        Assert.Equal((gold, false), (game.Gold, GameView.IsSilent()));
        Assert.Empty(GameView.Buttons("VideoButton"));
    }

    [Fact]
    public void Every_result_draws_a_multiplier_of_three_five_or_ten_and_lets_the_menu_offer_a_free_upgrade_again()
    {
        using var game = TestGame.AtLevel(1);
        game.Player.StartLevel();
        var result = GameWindows.Get<ResultModal>();
        var drawn = new HashSet<string>();

        for (var i = 0; i < 30; i++)
        {
            // Cleared in each round, so the value found after Show can only have been set by Show.
            Wrapper.CanShowUpgradeRewardVideo = false;
            result.Show(LevelFinishReason.Win, 1);
            Assert.True(Wrapper.CanShowUpgradeRewardVideo);
            game.Step();
            drawn.UnionWith(GameView.Texts.Where(text => text is "x3" or "x5" or "x10"));
        }

        // The order is that of strings, not numbers: "x10" sorts before "x3" because '1' comes
        // before '3'. With three equally likely results, 30 draws would miss one about once in
        // 64,000 runs.
        Assert.Equal(["x10", "x3", "x5"], drawn.Order());
    }

    [Fact]
    public void A_video_asked_for_before_the_ad_network_has_started_fails_at_once()
    {
        using var game = new TestGame(InGermany);
        game.RunUntil(() => Core.IsInitialized);
        Assert.False(QvSDK.InitializationComplete);

        Wrapper.ShowVideo("result_screen", answers.Add);

        // No frame runs between the request and this check, so the refusal has to arrive within
        // the ShowVideo call itself.
        Assert.Equal([AdvertisementResult.Failed], answers);
        Assert.False(GameView.IsSilent());
    }

    [Fact]
    public void A_video_asked_for_again_without_an_answer_of_its_own_answers_the_first_request_once()
    {
        using var game = TestGame.AtLevel(1);

        Wrapper.ShowVideo("result_screen", answers.Add);
        Wrapper.ShowVideo("result_screen", null);
        game.RunUntil(() => answers.Count > 0);
        // Leaves time for a second answer, which would show up as a second entry in the list.
        game.Run(3);

        Assert.Equal([AdvertisementResult.Failed], answers);
    }

    [Fact]
    public void An_outcome_that_nobody_asked_for_releases_no_mute()
    {
        using var game = TestGame.AtLevel(1);
        Core.Audio!.SetTemporaryMute(true);

        // Goes straight to the SDK, so the wrapper meets an outcome without a request of its own.
        // The mute was set by the test and has to outlast it.
        QvSDK.ShowRewarded("result_screen");
        game.Run(8);

        Assert.True(GameView.IsSilent());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_tutorial_waits_for_the_consent_notice_and_a_later_notice_does_not_start_it_again()
    {
        using var game = new TestGame(InGermany);
        game.Run(5);
        Assert.False(GameView.IsInLevel);

        game.Player.Tap("AcceptButton");
        game.PlayToWin();
        game.Player.LeaveResult();
        // By now the tutorial is won and the player is in the menu. If accepting this second
        // notice launched a level again, the log would hold two level_start lines.
        QvSDK.ShowConsent();
        game.Player.Tap("AcceptButton");
        game.Run(3);

        Assert.True(GameView.IsInMenu);
        Assert.Single(game.Analytics, line => line.StartsWith("level_start"));
    }

    [Theory]
    [InlineData(3, "", false)]
    [InlineData(3, """ "banners_active": "TRUE" """, true)]
    [InlineData(3, """ "banners_active": "true" """, false)]
    [InlineData(2, """ "banners_active": "TRUE" """, false)]
    [InlineData(1, """ "banners_active": "TRUE", "game_ads_starts_after_level": "abc" """, true)]
    public void Banners_follow_the_remote_values_and_the_level_saved_at_the_start(int level, string values, bool shown)
    {
        // The rows show that the value is compared with case, "TRUE" but not "true", that without
        // a starting level the banner is there at level 3 but not at 2, and that an unreadable
        // starting level holds no banner back, even at level 1.
        using var game = WithRemoteValues(level, values);

        Assert.Equal(shown, (Scenes.Find("NetworkBanner") ?? Scenes.Find("PromotionBanner")) is not null);
    }

    [Fact]
    public void A_level_or_first_session_handed_in_later_decides_the_banner_when_asked_to()
    {
        using var game = WithRemoteValues(1, """ "banners_active": "TRUE" """);
        List<bool> shown = [];

        foreach (var change in (Action[])[
            () => Wrapper.SetCurrentLevel(3, update: false), () => Wrapper.SetCurrentLevel(3, update: true),
            () => Wrapper.SetFirstSession(true), () => Wrapper.SetFirstSession(false)])
        {
            // The changes build on each other: level 3 without an update leaves the banner off,
            // the same level with an update brings it, a first session removes it, and the end of
            // that session brings it back.
            change();
            game.Run(1);
            shown.Add((Scenes.Find("NetworkBanner") ?? Scenes.Find("PromotionBanner")) is not null);
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData(""", "banners_first_session": "TRUE" """, true, false)]
    [InlineData(""", "interstitial_first_session": "TRUE" """, false, true)]
    public void In_the_first_session_ads_wait_unless_the_remote_values_allow_them(
        string more, bool bannerShown, bool interstitialShown)
    {
        // The file is written in the setup, before the very first start. WithRemoteValues would
        // not do here, since it reopens the game and the second start no longer counts as the
        // first session.
        using var game = new TestGame(setup =>
        {
            Directory.CreateDirectory(setup.Folders.Data);
            File.WriteAllText(
                Path.Combine(setup.Folders.Data, "remote-config.json"),
                $$"""
                { "banners_active": "TRUE", "interstitial_active": "TRUE", "interstitial_freq_seconds": "0",
                  "game_ads_starts_after_level": "1" {{more}} }
                """);
            return setup;
        });
        game.Run(3);

        Assert.True(game.Progress.IsFirstSession);
        Assert.Equal(bannerShown, (Scenes.Find("NetworkBanner") ?? Scenes.Find("PromotionBanner")) is not null);
        Wrapper.ShowInterstitial("break", answers.Add);
        // A refused request has answered already and there is no ad to close; an open one answers
        // once it is closed.
        if (interstitialShown)
            game.Player.Tap("CloseAdButton");
        Assert.Equal([interstitialShown ? AdvertisementResult.Finished : AdvertisementResult.Failed], answers);
    }

    [Fact]
    public void Interstitials_keep_their_distance()
    {
        using var game = WithRemoteValues(3, """ "interstitial_active": "TRUE", "interstitial_freq_seconds": "10" """);

        // Nothing in the game listens, but a layer that blocks touches for the ad is told of each request and outcome.
        List<string> touches = [];
        Wrapper.DisableAllTouches += () => touches.Add("off");
        Wrapper.EnableAllTouches += () => touches.Add("on");
        // The first ad opens after 10 seconds and stays open for 4. Then 7 seconds after closing
        // is too soon, though 11 have passed since it opened. Another 5.5 make 12.5 since closing,
        // which is enough, and also shows that the refused request did not restart the wait.
        foreach (var wait in (float[])[10, 7, 5.5f])
        {
            game.Run(wait);
            var asked = answers.Count;
            Wrapper.ShowInterstitial("break", answers.Add);
            // An unchanged count means that the ad is on screen; a refusal would have added its
            // answer during the call.
            if (answers.Count == asked)
            {
                // The distance counts from when the player closes the ad, not from when it opened.
                game.Run(4);
                game.Player.Tap("CloseAdButton");
            }

            game.RunUntil(() => answers.Count > asked);
        }

        Assert.Equal([AdvertisementResult.Finished, AdvertisementResult.Failed, AdvertisementResult.Finished], answers);
        // The refused request in the middle also gives its pair, so touches are never left off
        // after a refusal.
        Assert.Equal(["off", "on", "off", "on", "off", "on"], touches);
        Assert.False(GameView.IsSilent());
    }

    [Theory]
    [InlineData("FALSE", AdvertisementResult.Finished)]
    [InlineData("TRUE", AdvertisementResult.Failed)]
    public void A_watched_video_restarts_the_wait_for_an_interstitial_only_when_told_to(
        string reset, AdvertisementResult interstitial)
    {
        using var game = WithRemoteValues(
            3,
            $""" "interstitial_active": "TRUE", "interstitial_freq_seconds": "10", "interstitial_freq_video_reset": "{reset}" """);
        // The wait of 10 seconds is over before the video starts, so a refusal afterwards can only
        // come from the video having restarted it.
        game.Run(10);

        Wrapper.ShowVideo("result_screen", answers.Add);
        game.RunUntil(() => answers.Count == 1);
        Wrapper.ShowInterstitial("break", answers.Add);
        if (answers.Count == 1)
            game.Player.Tap("CloseAdButton");
        game.RunUntil(() => answers.Count == 2);

        Assert.Equal([AdvertisementResult.Finished, interstitial], answers);
    }

    /// <summary>
    /// Swaps the plugin registry for one with a German culture and keeps the rest of the setup.
    /// TestGame takes this method as its setup step.
    /// </summary>
    private static ApplicationSetup InGermany(ApplicationSetup setup) =>
        setup with { Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("de-DE")) };

    private static TestGame WithRemoteValues(int level, string values)
    {
        var game = TestGame.AtLevel(level);
        // The doubled braces become the braces of the JSON object and the inner pair inserts the
        // values, so an empty string gives "{}".
        File.WriteAllText(Path.Combine(game.Folders.Data, "remote-config.json"), $"{{{values}}}");
        // The game was already running when the file was written, so it has to start again to take
        // the values in.
        game.Reopen();
        game.Run(3);
        return game;
    }
}
