/*
 * Turns level starts, level ends and upgrades into analytics events. It keeps two saved numbers,
 * the last level started and the attempts at it. Setup updates both when a level starts, and the
 * later events read them, so it must run before OnLevelFinished for that level. Upgrade events
 * also report the last level started, not the level that the menu would launch next.
 */
using System.Globalization;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Gameplay;
using Tarnwick.GameSystem;
using Tarnwick.Rounds;
using Tarnwick.Weapons;
using Vantor;
using static Tarnwick.DefinedStrings;

namespace MyNamespace;

/// <summary>Builds the game's analytics events, and counts the attempts at the current level for them.</summary>
public sealed class FirebaseEventHandler : SavedProgress, IComponent
{
    /// <summary>The levels up to this one also have events under their own names.</summary>
    private const int LastNamedLevel = 20;

    /// <summary>
    /// Both fields start with plain properties, which BindProperties replaces with ones bound to
    /// saved keys; that is why they are not readonly.
    /// </summary>
    private SmartProperty<int> lastPlayedLevelId = new(0);
    private SmartProperty<int> lastLevelAttempts = new(0);

    private int LevelId => lastPlayedLevelId.Value;

    public void Setup(GameplayData data)
    {
        // Another level starts the count afresh: two starts of level 3 report attempts 1 and 2,
        // and a start of level 4 then reports 1.
        if (LevelId != data.leveData.index)
        {
            lastLevelAttempts.Value = 0;
            lastPlayedLevelId.Value = data.leveData.index;
        }

        // Raised before the event is built, so that the first attempt is reported as 1 and not 0.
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
        // The share of rounds reached, as a whole percentage. Multiplying before the integer
        // division keeps the fraction: round index 3 of 8 gives 300 / 8 = 37, while 3 / 8 would
        // already be 0.
        var range = Text(GameplayController.instance.RoundStarter.roundIndex * 100 / RoundData.Poses.Count);
        QvSdkWrapper.TrackEvent(LevelEndEventName, new()
        {
            [ResultParameterName] = reason == LevelFinishReason.Win ? "win" : "lost",
            [AttemptParameterName] = lastLevelAttempts.Value,
            [NewHighscoreParameterName] = "no",
            [LevelIdParameterName] = LevelId,
            [AdsWatchedToContinueParameterName] = "0",
            [ResultRangeParameterName] = range,
        });
        if (LevelId <= LastNamedLevel)
            QvSdkWrapper.TrackEvent(Numbered(LevelNEndEventName), new() { [ResultRangeParameterName] = range });
        if (LevelId == 0)
            QvSdkWrapper.TrackEvent(TutorialCompletedEventName);
    }

    /// <summary>
    /// The main window calls this for paid and for video upgrades alike, and follows it with
    /// OnVideoForUpgrade for the latter. The cost is the price of the level in both cases.
    /// </summary>
    public void OnUpgrade(WeaponParameter parameter, int level)
    {
        var parameters = DescribeUpgrade(parameter, level);
        parameters[UpgradeCurrencyParameterName] = Core.Store?.DefaultCurrency.CurrencyID ?? "";
        parameters[UpgradeCostParameterName] = Text(parameter.GetPrice(level));
        QvSdkWrapper.TrackEvent(UpgradeEventName, parameters);
    }

    public void OnVideoForUpgrade(WeaponParameter parameter, int level) =>
        QvSdkWrapper.TrackEvent(VideoForUpgradeEventName, DescribeUpgrade(parameter, level));

    /// <summary>
    /// The keys identify the saved values; under another key, a property would no longer find the
    /// number stored before.
    /// </summary>
    protected override void BindProperties()
    {
        lastPlayedLevelId = Bind("lastPlayedLevelId", 0);
        lastLevelAttempts = Bind("lastLevelAttempts", 0);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The event name is itself a format string, filled with the level padded to two digits: 7
    /// becomes 07, and 12 stays 12.
    /// </summary>
    private string Numbered(string eventName) =>
        string.Format(CultureInfo.InvariantCulture, eventName, Text(LevelId).PadLeft(2, '0'));

    /// <summary>
    /// Each call builds a new dictionary, so OnUpgrade can add the currency and cost without
    /// changing what the video event sends.
    /// </summary>
    private Dictionary<string, object> DescribeUpgrade(WeaponParameter parameter, int level) => new()
    {
        [MaxLevelIdParameterName] = Text(LevelId),
        [UpgradeNameParameterName] = $"{parameter.name}_{Text(level)}",
    };
}
