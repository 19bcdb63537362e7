/*
 * Holds the strings that have to match names kept elsewhere: animator parameters, weapon upgrades,
 * ad placements, remote values and analytics. WeaponDesign.Build, for one, registers its two clips
 * under the animation names. Being public constants, the values are compiled into the assemblies
 * that use them, so those must be rebuilt after a change.
 */
namespace Tarnwick;

/// <summary>Names that the game shares with its content, its ad network and its analytics.</summary>
public static class DefinedStrings
{
    // Parameters of a weapon's animator.
    public const string AnimationShot = "shot";
    /// <summary>
    /// Passed to AddState together with the shot state, as the name of the parameter for its speed.
    /// </summary>
    public const string AnimationShotSpeed = "shot_speed";
    public const string AnimationReload = "reload";
    /// <summary>
    /// The same pairing for the reload state.
    /// </summary>
    public const string AnimationReloadSpeed = "reload_speed";

    // Upgradeable weapon parameters.
    public const string FireRate = "FireRate";
    public const string ClipSize = "ClipSize";
    public const string ReloadTime = "ReloadTime";
    public const string Damage = "Damage";

    // Ad placements.
    public const string ResultScreenPlacement = "result_screen";
    /// <summary>
    /// Each upgrade placement is "upgrade_" and the lower-case name of a weapon parameter, as
    /// FireRate gives upgrade_firerate. A new parameter needs a constant in both groups to keep
    /// them paired.
    /// </summary>
    public const string FireRatePlacement = "upgrade_firerate";
    public const string ClipSizePlacement = "upgrade_clipsize";
    public const string ReloadTimePlacement = "upgrade_reloadtime";
    public const string DamagePlacement = "upgrade_damage";

    // Remote values.
    public const string TrueValue = "TRUE";
    /// <summary>
    /// Upper case, unlike the "True" and "False" that bool.ToString gives, so a case-sensitive
    /// comparison has to use these constants.
    /// </summary>
    public const string FalseValue = "FALSE";
    public const string BannersActive = "banners_active";
    public const string BannersFirstSession = "banners_first_session";
    public const string InterstitialActive = "interstitial_active";
    public const string InterstitialFirstSession = "interstitial_first_session";
    public const string InterstitialFreqSeconds = "interstitial_freq_seconds";
    public const string InterstitialFreqVideoReset = "interstitial_freq_video_reset";
    public const string GameAdsStartsAfterLevel = "game_ads_starts_after_level";
    public const string QuarroActive = "quarro_active";

    // Analytics events.
    public const string LevelStartEventName = "level_start";
    public const string LevelEndEventName = "level_end";
    /// <summary>
    /// A format string: string.Format with 7 gives level_7_start. Used unformatted, it would carry
    /// the braces into the event name.
    /// </summary>
    public const string LevelNStartEventName = "level_{0}_start";
    /// <summary>
    /// Formatted in the same way, so 7 gives level_7_end.
    /// </summary>
    public const string LevelNEndEventName = "level_{0}_end";
    public const string TutorialCompletedEventName = "tutorial_completed";
    public const string UpgradeEventName = "upgrade";
    public const string VideoForUpgradeEventName = "video_for_upgrade";

    // Parameters of analytics events.
    public const string LevelIdParameterName = "level_id";
    public const string AttemptParameterName = "attempt";
    public const string ResultParameterName = "result";
    public const string NewHighscoreParameterName = "new_highscore";
    public const string ResultRangeParameterName = "result_range";
    public const string AdsWatchedToContinueParameterName = "ads_watched_to_continue";
    public const string MaxLevelIdParameterName = "max_level_id";
    public const string UpgradeNameParameterName = "upgrade_name";
    public const string UpgradeCurrencyParameterName = "upgrade_currency";
    public const string UpgradeCostParameterName = "upgrade_cost";
    public const string StepParameterName = "step";
}
