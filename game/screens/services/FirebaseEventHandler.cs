using System.Globalization;
using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;
using static Tarnwick.DefinedStrings;

namespace MyNamespace;

/// <summary>Builds the game's analytics events, and counts the attempts at the current level for them.</summary>
public sealed class FirebaseEventHandler : SavedProgress, IComponent
{
    /// <summary>The levels up to this one also have events under their own names.</summary>
    private const int LastNamedLevel = 20;

    private SmartProperty<int> lastPlayedLevelId = new(0);
    private SmartProperty<int> lastLevelAttempts = new(0);

    private int LevelId => lastPlayedLevelId.Value;

    public void Setup(GameplayData data)
    {
        if (LevelId != data.leveData.index)
        {
            lastLevelAttempts.Value = 0;
            lastPlayedLevelId.Value = data.leveData.index;
        }

        Save(lastLevelAttempts, lastLevelAttempts.Value + 1);
        QvSdkWrapper.TrackEvent(LevelStartEventName, new()
        {
            [LevelIdParameterName] = LevelId,
            [AttemptParameterName] = lastLevelAttempts.Value,
        });
        if (LevelId <= LastNamedLevel)
            QvSdkWrapper.TrackEvent(Numbered(LevelNStartEventName));
    }

    public void OnLevelFinished(LevelFinishReason reason)
    {
        var percentCleared = Text(GameplayController.instance.RoundStarter.roundIndex * 100 / RoundData.Poses.Count);
        QvSdkWrapper.TrackEvent(LevelEndEventName, new()
        {
            [ResultParameterName] = reason == LevelFinishReason.Win ? "win" : "lost",
            [AttemptParameterName] = lastLevelAttempts.Value,
            [NewHighscoreParameterName] = "no",
            [LevelIdParameterName] = LevelId,
            [AdsWatchedToContinueParameterName] = "0",
            [ResultRangeParameterName] = percentCleared,
        });
        if (LevelId <= LastNamedLevel)
            QvSdkWrapper.TrackEvent(Numbered(LevelNEndEventName), new() { [ResultRangeParameterName] = percentCleared });
        if (LevelId == 0)
            QvSdkWrapper.TrackEvent(TutorialCompletedEventName);
    }

    public void OnUpgrade(WeaponParameter parameter, int level)
    {
        var parameters = DescribeUpgrade(parameter, level);
        parameters[UpgradeCurrencyParameterName] = Core.Store.DefaultCurrency.CurrencyID;
        parameters[UpgradeCostParameterName] = Text(parameter.prices[level]);
        QvSdkWrapper.TrackEvent(UpgradeEventName, parameters);
    }

    public void OnVideoForUpgrade(WeaponParameter parameter, int level) =>
        QvSdkWrapper.TrackEvent(VideoForUpgradeEventName, DescribeUpgrade(parameter, level));

    protected override void BindProperties()
    {
        lastPlayedLevelId = Bind("lastPlayedLevelId", 0);
        lastLevelAttempts = Bind("lastLevelAttempts", 0);
    }

    private static string Text(int number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);

    private string Numbered(string eventName) => string.Format(CultureInfo.InvariantCulture, eventName, Text(LevelId, "00"));

    private Dictionary<string, object> DescribeUpgrade(WeaponParameter parameter, int level) => new()
    {
        [MaxLevelIdParameterName] = Text(LevelId),
        [UpgradeNameParameterName] = $"{parameter.name}_{Text(level)}",
    };
}
