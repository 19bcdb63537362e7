using System.Globalization;
using Tarnwick.Data;
using Tarnwick.Menu.UI;
using Tarnwick.StageRoad;
using Tarnwick.Weapons;
using Vantor;
using Vantor.UI;

namespace Tarnwick.Menu;

/// <summary>The menu between levels: the road ahead, the weapon and its upgrades, and the way on.</summary>
public sealed class MainWindow(
    Label levelText,
    Label weaponText,
    WeaponView weaponView,
    StageRoadView stageRoadView,
    Label coinsAmount,
    Template<WeaponParameterButton> buttonPrefab,
    RectTransform buttonsParent) : StandardWindow, IBackRequestHandler
{
    private readonly List<WeaponParameterButton> buttons = [];
    private WeaponData current = null!;

    private static ApplicationController Game => ApplicationController.instance;

    private static PlayerDataController Progress => Game.PlayerDataController;

    private static long Coins => Core.Store?.GetCurrencyCount() ?? 0;

    public void ShowProgress()
    {
        levelText.Text = $"Level {Progress.CurrentLevel + 1}";
        stageRoadView.SpawnElements();
    }

    /// <summary>Refreshes the upgrade buttons, and makes at most one of them free for a video.</summary>
    public void UpdateUpgradeLabel()
    {
        var parameters = current.GetEnabledParameters();
        var candidates = Array.FindAll(parameters, CanOfferForVideo);
        var free = candidates.Length > 0 ? Rng.Pick(candidates) : null;
        foreach (var (button, parameter) in buttons.Zip(parameters))
            button.Set(parameter, SavedLevel(parameter) + 1, forAd: parameter == free);
    }

    public void UpgradeButtonClick(WeaponParameter parameter, bool forAd)
    {
        var level = SavedLevel(parameter) + 1;
        if (level < parameter.levels.Count && (forAd || TryPay(parameter, level)))
        {
            // The store is configured not to save by itself: the payment reaches the disk with the upgrade, at once.
            Progress.SetLevel(current.name, parameter.name, level);
            UpdateUpgradeLabel();
            Game.FirebaseEventHandler.OnUpgrade(parameter, level);
            if (forAd)
                Game.FirebaseEventHandler.OnVideoForUpgrade(parameter, level);
        }

        ShowCoins();
    }

    public void LaunchButtonClick()
    {
        // A launch during a switch would be refused, and leave the player with no menu and no level.
        if (Core.States is not { IsSwitchingState: false })
            return;
        Hide();
        Core.Require<LevelLoader>().LaunchGameplay(Progress.DescribeNextLevel());
    }

    public void SwitchWeapon()
    {
        var weapons = GameConfig.Weapons.weaponsData;
        var position = weapons.FindIndex(weapon => weapon.name == Progress.CurrentWeapon);
        Progress.SetCurrentWeapon(weapons[(position + 1) % weapons.Count].name);
        ShowSavedWeapon();
        UpdateUpgradeLabel();
    }

    public void ShowSettings() => GameWindows.Get<SettingsModal>().Show();

    /// <summary>There is nothing behind the menu to go back to.</summary>
    public void ProcessBackRequest() { }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        ShowSavedWeapon();
        ShowProgress();
        ShowCoins();
        buttons.Respawn(buttonPrefab, buttonsParent, current.GetEnabledParameters().Length);
        UpdateUpgradeLabel();
    }

    private static string PlacementOf(WeaponParameter parameter) => parameter.name switch
    {
        DefinedStrings.FireRate => DefinedStrings.FireRatePlacement,
        DefinedStrings.ClipSize => DefinedStrings.ClipSizePlacement,
        DefinedStrings.ReloadTime => DefinedStrings.ReloadTimePlacement,
        DefinedStrings.Damage => DefinedStrings.DamagePlacement,
        _ => "",
    };

    private void ShowSavedWeapon()
    {
        current = GameConfig.Weapons.Require(Progress.CurrentWeapon);
        weaponText.Text = current.name;
        if (Templates.Load(current.prefabPath) is { } template)
            weaponView.ShowWeapon(template.Instantiate());
    }

    private void ShowCoins() => coinsAmount.Text = Coins.ToString(CultureInfo.InvariantCulture);

    private int SavedLevel(WeaponParameter parameter) =>
        parameter.ClampLevel(Progress.GetLevel(current.name, parameter.name));

    /// <summary>The offer is for a player who could not even buy the level they already have.</summary>
    private bool CanOfferForVideo(WeaponParameter parameter) =>
        Coins < parameter.GetPrice(SavedLevel(parameter))
        && QvSdkWrapper.IsVideoAvailable(PlacementOf(parameter))
        && Game.QvSdkWrapper.CanShowUpgradeRewardVideo;

    private bool TryPay(WeaponParameter parameter, int level)
    {
        var price = GameConfig.Weapons.GetPrice(current.name, parameter.name, level);
        return Coins >= price && Core.Store?.TryReduceCurrency(price) == true;
    }
}
