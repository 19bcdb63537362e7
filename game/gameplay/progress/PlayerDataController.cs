using Tarnwick.Gameplay;
using Vantor;

namespace Tarnwick.Data;

/// <summary>How far the player has come and what they shoot with; a new player's values until it is bound.</summary>
public sealed class PlayerDataController : SavedProgress
{
    private const string FirstWeapon = "Glock17";

    private readonly List<WeaponSaveData> weaponSaveData = [];
    private SmartProperty<int> currentLevel = new(0);
    private SmartProperty<string> currentWeapon = new(FirstWeapon);
    private SmartProperty<bool> tutorialPassed = new(false);

    /// <summary>True for the whole of the first run.</summary>
    public bool IsFirstSession { get; private set; } = true;

    /// <summary>The position of the level to play next; 0 is the tutorial.</summary>
    public int CurrentLevel => currentLevel.Value;

    public string CurrentWeapon => currentWeapon.Value;

    public bool TutorialPassed => tutorialPassed.Value;

    public void IncreaseLevel() => Save(currentLevel, CurrentLevel + 1);

    /// <summary>Moves on past a won level with one save; after the last comes the first one behind the tutorial.</summary>
    public void AdvanceLevel() =>
        Save(currentLevel, CurrentLevel + 1 < GameConfig.Levels.levelsData.Count ? CurrentLevel + 1 : 1);

    public void ResetLevel() => Save(currentLevel, 0);

    public void SetCurrentWeapon(string weaponName) => Save(currentWeapon, weaponName);

    public int GetLevel(string weaponName, string parameterName) =>
        weaponSaveData.Find(weapon => weapon.weaponName == weaponName)?.GetLevel(parameterName) ?? 0;

    public void SetLevel(string weaponName, string parameterName, int level)
    {
        foreach (var weapon in weaponSaveData.Where(weapon => weapon.weaponName == weaponName))
            weapon.SetLevel(parameterName, level);
    }

    /// <summary>The saved level with the saved weapon, its rounds not yet drawn.</summary>
    public GameplayData DescribeNextLevel()
    {
        var levels = GameConfig.Levels;
        return new GameplayData(levels.At(levels.Clamp(CurrentLevel)), CurrentWeapon);
    }

    protected override void BindProperties()
    {
        currentLevel = Bind("CurrentLevel", 0);
        currentWeapon = Bind("CurrentWeapon", FirstWeapon);
        var isFirstSession = Bind("IsFirstSession", true);
        tutorialPassed = Bind("TutorialPassed", false);
        weaponSaveData.AddRange(GameConfig.Weapons.weaponsData.Select(weapon => new WeaponSaveData(weapon.name)));
        FitToContent();

        IsFirstSession = isFirstSession.Value;
        if (IsFirstSession)
            Save(isFirstSession, false);
    }

    /// <summary>A save may come from a version that had other levels or weapons.</summary>
    private void FitToContent()
    {
        currentLevel.Value = GameConfig.Levels.Clamp(CurrentLevel);
        if (GameConfig.Weapons is { weaponsData: [var first, ..] } weapons && weapons.Get(CurrentWeapon) is null)
            currentWeapon.Value = first.name;
    }
}
