/*
 * Presents the outcome of a level and controls how the player leaves it. Show with a reason and
 * coins fills the window and, after a win, pays the coins and advances the saved level before the
 * window appears. A finished video then pays the rest of the multiplied reward. The done, discard
 * and restart clicks share ButtonClick, which unloads the scene and then switches state. The flags
 * isAwaitingVideo and isLeaving keep repeated clicks from starting either path twice.
 */
using Tarnwick.Levels;
using Tarnwick.States;
using Vantor;
using Vantor.Data;
using Vantor.States;
using Vantor.Store;
using Vantor.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>Ends a level: it pays for a win, offers to multiply that by a video, and leads on.</summary>
/// <param name="titleColors">For a win, then for a loss.</param>
public sealed class ResultModal(
    Label titleText,
    SceneObject videoButton,
    SceneObject discardButton,
    SceneObject doneButton,
    SceneObject failButtons,
    SceneObject successButtons,
    SceneObject coinsContainer,
    Label stageLabel,
    Label coinsLabel,
    Color[] titleColors,
    Label videoMultipler) : ModalWindow, IBackRequestHandler
{
    private static readonly long[] multipliers = [3, 5, 10];

    /// <summary>
    /// Picked anew for each result and kept, so that the video pays the same factor that the label
    /// promised.
    /// </summary>
    private long multipler;
    private long coinsAmount;
    private bool isAwaitingVideo;
    private bool isLeaving;

    private static LevelData PlayedLevel => GameplayController.instance.GameplayData.leveData;

    private static bool CanOfferVideo =>
        !PlayedLevel.IsTutorial && QvSdkWrapper.IsVideoAvailable(DefinedStrings.ResultScreenPlacement);

    public void Show(LevelFinishReason reason, long coins)
    {
        var won = reason == LevelFinishReason.Win;
        isLeaving = false;
        SetCoins(coins);
        stageLabel.Text = $"STAGE {PlayedLevel.index + 1}";
        multipler = Rng.Pick(multipliers);
        videoMultipler.Text = $"x{multipler}";
        // Lets the menu offer an upgrade for a video again; the upgrade card clears this after its
        // video.
        ApplicationController.instance.QvSdkWrapper.CanShowUpgradeRewardVideo = true;

        OfferVideo(won && CanOfferVideo);
        coinsContainer.SetActive(won);
        successButtons.SetActive(won);
        failButtons.SetActive(!won);
        titleText.Text = won ? "Congratulations!" : "FAILED!";
        titleText.Color = titleColors[won ? 0 : 1];
        if (won)
        {
            // The store is configured not to save by itself: the gold reaches the disk with the level, at once.
            Core.Require<IStoreService>().AddCurrency(coins);
            ApplicationController.instance.PlayerDataController.AdvanceLevel();
        }

        Show();
    }

    public void VideoClick()
    {
        if (isAwaitingVideo || isLeaving)
            return;
        // Set before the request, because ShowVideo may fail and call back before it returns, and
        // the callback has to be the one that clears the flag last.
        isAwaitingVideo = true;
        ApplicationController.instance.QvSdkWrapper.ShowVideo(DefinedStrings.ResultScreenPlacement, VideoCallback);
    }

    public void VideoCallback(QvSdkWrapper.AdvertisementResult result)
    {
        isAwaitingVideo = false;
        if (result == QvSdkWrapper.AdvertisementResult.Finished)
        {
            // The win has already paid the amount once, so only the difference is added: 40 coins
            // at x5 add 160, and the label then shows x200. This must come before SetCoins, which
            // overwrites coinsAmount; the other way round, the sum would start from 200.
            Core.Require<IStoreService>().AddCurrency(coinsAmount * (multipler - 1));
            // No level change follows this payment to carry it to the disk, so it is saved here.
            Core.Require<IDataService>().SaveAll();
            SetCoins(coinsAmount * multipler);
            coinsContainer.Transform.TweenScale(1.3f, 0.15f).Yoyo(2);
        }

        // Runs for every outcome, so a failed or canceled video also ends the offer and leaves the
        // done button in place of the other two.
        OfferVideo(false);
    }

    public void DoneClick() => ButtonClick();

    public void DiscardClick() => ButtonClick();

    public void RestartClick() => ButtonClick();

    public void ButtonClick()
    {
        if (isLeaving)
            return;
        // Stays set until the next result is shown: the unloading runs as a coroutine, and further
        // clicks may arrive before it ends.
        isLeaving = true;
        GameplayController.DeinitializeStatic();
        Core.Require<IPulsorHostService>().StartCoroutine(Core.Require<LevelLoader>().UnloadScene(LeaveLevel));
    }

    /// <summary>The player must choose a button.</summary>
    public void ProcessBackRequest() { }

    /// <summary>
    /// Runs as the callback of the unloading. The tutorial leads back through InitState, any other
    /// level to the menu.
    /// </summary>
    private static void LeaveLevel()
    {
        if (PlayedLevel.IsTutorial)
            Core.Require<IStateService>().SwitchState<InitState>();
        else
            Core.Require<IStateService>().SwitchState<MenuState>();
    }

    private void SetCoins(long coins)
    {
        coinsAmount = coins;
        coinsLabel.Text = $"x{coins}";
    }

    private void OfferVideo(bool offered)
    {
        videoButton.SetActive(offered);
        discardButton.SetActive(offered);
        doneButton.SetActive(!offered);
    }
}
