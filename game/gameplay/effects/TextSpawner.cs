/*
 * Spawns floating words on the HUD in answer to target events. A destroyed target that counts goes
 * through ShowText with a random praise, a damaged warning cross gets a red word chosen by its
 * type, and both take their text object from SpawnText. A flasher cross also makes the HUD blink.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Stands;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay;

/// <summary>Floats a word of praise over a destroyed target, and a warning over a cross that was hit.</summary>
public sealed class TextSpawner : GameplayHudComponent
{
    public const string prefabPath = "UI/FloatingText";

    private static readonly string[] praises = ["NICE!", "AWESOME!", "GREAT!", "AMAZING!"];
    /// <summary>
    /// Added to the HUD point of the target: (300, 200) puts the text at (280, 240).
    /// </summary>
    private static readonly Vector2 offset = new(-20, 40);

    private Template<FloatingText>? prefab;

    /// <summary>Every destroyed target is praised alike, so a new stand changes nothing.</summary>
    public void OnStandLoaded(Stand stand) { }

    public void OnTargetDestroyed(Target target)
    {
        if (target.TargetType.IsCounted)
            ShowText(Rng.Pick(praises), target);
    }

    public void OnTargetDamaged(TargetShotData shot)
    {
        if (shot.target is not { IsWarningCross: true } cross)
            return;
        var text = SpawnText(cross);
        if (cross.CrossType == CrossType.Flasher)
            GameplayHud.Blink(cross.Transform.Position);
        if (WarningOf(cross.CrossType) is { } warning)
            text?.Show(warning, Color.Red);
    }

    public void ShowText(string text, Target target) => SpawnText(target)?.Show(text);

    /// <summary>
    /// Gives null when the template does not load; the callers here use ?. on it, so play goes on
    /// without the text.
    /// </summary>
    public FloatingText? SpawnText(Target target)
    {
        prefab ??= Templates.Load<FloatingText>(prefabPath);
        var text = prefab?.Instantiate(GameplayHud.Transform);
        text?.Transform.LocalScale = Vector3.One;
        text?.Owner.Rect.AnchoredPosition = GameplayHud.PointOver(target.Transform.Position) + offset;
        return text;
    }

    private static string? WarningOf(CrossType type) => type switch
    {
        CrossType.Standard => "DON'T",
        CrossType.Flasher => "FLASHER",
        CrossType.Splasher => "SPLASHER",
        CrossType.Smoker => "SMOKER",
        _ => null,
    };
}
