/*
 * Draws one weapon parameter as a card and passes its click on to the main window. Set stores the
 * parameter and the video flag and then draws either the maximum or an offer; Click and
 * VideoCallback read the stored values later, so Set must have run first. A free card plays a
 * video and asks for the upgrade only if it finished. The coins are compared with the price here
 * only for display, as the main window checks them again before it takes payment.
 */
using System.Globalization;
using Tarnwick.Weapons;
using Vantor;
using Vantor.UI;

namespace Tarnwick.Menu;

/// <summary>The card on which one weapon parameter is upgraded.</summary>
/// <param name="arrowSprites">Affordable, too expensive, free for a video.</param>
/// <param name="buttonSprites">Affordable, too expensive, free for a video.</param>
/// <param name="buttonIconSprites">A coin, a video.</param>
public sealed class WeaponParameterButton(
    Label nameLabel,
    Label levelLabel,
    Label amountLabel,
    Label coinsLabel,
    UIImage iconImage,
    UIImage arrowImage,
    UIImage buttonImage,
    UIImage buttonIconImage,
    ButtonBase button,
    Sprite[] arrowSprites,
    Sprite[] buttonSprites,
    Sprite[] buttonIconSprites) : Component
{
    private WeaponParameter param = null!;
    private bool forAd;

    /// <summary>
    /// The values serve as indexes into arrowSprites and buttonSprites, so their order must match
    /// that of both arrays.
    /// </summary>
    private enum Offer
    {
        Affordable,
        TooExpensive,
        Free,
    }

    /// <param name="level">The level that a click would buy.</param>
    public void Set(WeaponParameter parameter, int level, bool forAd)
    {
        param = parameter;
        this.forAd = forAd;
        nameLabel.Text = parameter.name;
        iconImage.ShowAtNativeSize(Resources.Load<Sprite>("UI/ParameterIcons/" + parameter.name));

        // With five levels, indexes 0 to 4, a saved level of 4 arrives here as 5. There is nothing
        // left to buy, so the card shows "Level 4" and "MAX".
        var isMaxed = level >= parameter.levels.Count;
        arrowImage.Owner.Parent?.SetActive(!isMaxed);
        amountLabel.Owner.SetActive(!isMaxed);
        buttonIconImage.Owner.SetActive(!isMaxed);
        if (isMaxed)
            ShowMaximum(level - 1);
        else
            ShowOffer(level);
    }

    public void Click()
    {
        if (forAd)
            ApplicationController.instance.QvSdkWrapper.ShowVideo(DefinedStrings.ResultScreenPlacement, VideoCallback);
        else
            GameWindows.Get<MainWindow>().UpgradeButtonClick(param, forAd: false);
    }

    public void VideoCallback(QvSdkWrapper.AdvertisementResult result)
    {
        // Cleared whatever the result, and before the upgrade: UpgradeButtonClick makes the window
        // choose a free card again, and that choice reads this flag.
        ApplicationController.instance.QvSdkWrapper.CanShowUpgradeRewardVideo = false;
        if (result == QvSdkWrapper.AdvertisementResult.Finished)
            GameWindows.Get<MainWindow>().UpgradeButtonClick(param, forAd: true);
    }

    private void ShowMaximum(int level)
    {
        levelLabel.Text = $"Level {level}";
        coinsLabel.Text = "MAX";
        buttonImage.Sprite = buttonSprites[(int)Offer.Affordable];
        button.Interactable = false;
    }

    private void ShowOffer(int level)
    {
        var price = param.GetPrice(level);
        var coins = Core.Store?.GetCurrencyCount() ?? 0;
        // Free is tested first, so a card offered for a video stays clickable even when the coins
        // fall short of the price.
        var offer = forAd ? Offer.Free : coins < price ? Offer.TooExpensive : Offer.Affordable;
        levelLabel.Text = $"Level {level}:";
        amountLabel.Text = Gain(param.levels[level]);
        coinsLabel.Text = forAd ? "FREE" : price.ToString(CultureInfo.InvariantCulture);
        button.Interactable = offer != Offer.TooExpensive;
        buttonImage.Sprite = buttonSprites[(int)offer];
        arrowImage.Sprite = arrowSprites[(int)offer];
        buttonIconImage.ShowAtNativeSize(buttonIconSprites[forAd ? 1 : 0]);
    }

    /// <summary>
    /// Clip size is shown as an amount rather than a percentage: a minValue of 30 and 20 percent
    /// give "+6", where another parameter would show "+20%". Abs drops the sign, since the plus is
    /// written by hand.
    /// </summary>
    private string Gain(int percent) => param.name == DefinedStrings.ClipSize
        ? string.Create(CultureInfo.InvariantCulture, $"+{Math.Abs(param.minValue * percent / 100):0}")
        : string.Create(CultureInfo.InvariantCulture, $"+{percent}%");
}
