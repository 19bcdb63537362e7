using System.Collections;
using Tarnwick.Data;
using Tarnwick.Gameplay;
using Tarnwick.Menu;
using Vantor;

namespace Tarnwick.Desktop.Tests;

/// <summary>
/// Joins the game and, once that is playable, wins levels and buys upgrades with the gold without rest: it clicks
/// every upgrade card that it can pay for, taps play, ends the level as its last round would, and taps its way back to
/// the menu. Its journal has a line for the holdings that it found, then before each win or upgrade click a line for
/// the holdings that must follow, and after it one for those that did.
/// </summary>
internal sealed class EndlessTrader : Component
{
    public const string JournalName = "trades.txt";

    private StreamWriter journal = null!;

    private static PlayerDataController Progress => ApplicationController.instance.PlayerDataController;

    private static Holdings Now => new(Core.Store!.GetCurrencyCount(), Progress.CurrentLevel, UpgradesWith());

    public static ApplicationSetup AddTo(ApplicationSetup setup)
    {
        var game = TarnwickGame.AddTo(setup);

        // Drawing would only slow the many starts down.
        return game with { Types = [.. game.Types, typeof(EndlessTrader)], Renderer = null };
    }

    [LoadHook]
    public static void Join() => Scenes.Persistent.Add(nameof(EndlessTrader)).Add<EndlessTrader>();

    protected override void OnStart() => StartRoutine(TradeForever());

    protected override void OnDestroy() => journal?.Dispose();

    private static void Tap(SceneObject button)
    {
        Input.Post(new InputEvent(InputKind.PointerDown, button.ScreenCenter));
        Input.Post(new InputEvent(InputKind.PointerUp, button.ScreenCenter));
    }

    /// <summary>The place among the cards of the first upgrade that the gold pays for, if any.</summary>
    private static int? AffordableUpgrade(out Holdings after)
    {
        var weapon = GameConfig.Weapons.Require(Progress.CurrentWeapon);
        var parameters = weapon.GetEnabledParameters();
        var now = Now;
        after = now;
        for (var position = 0; position < parameters.Length; position++)
        {
            var parameter = parameters[position];
            var level = Progress.GetLevel(weapon.name, parameter.name) + 1;
            var price = parameter.GetPrice(level);
            if (level >= parameter.levels.Count || price > now.Gold)
                continue;

            after = now with { Gold = now.Gold - price, Upgrades = UpgradesWith((weapon.name, parameter.name, level)) };
            return position;
        }

        return null;
    }

    private IEnumerator TradeForever()
    {
        while (!GameView.IsInMenu && !GameView.IsInLevel)
            yield return null;

        journal = new StreamWriter(Path.Combine(Application.Folders.Data, JournalName)) { AutoFlush = true };
        Note(Now);
        while (true)
        {
            if (GameView.IsInMenu)
                yield return TradeInMenu();
            else if (GameView.IsInLevel && !GameplayController.instance.LevelFinisher.IsFinished)
                Win();
            else if (GameView.ShowsResult && LeaveButton() is { } leave)
                Tap(leave);
            yield return null;
        }
    }

    private IEnumerator TradeInMenu()
    {
        if (AffordableUpgrade(out var after) is not { } position)
        {
            Tap(GameView.Buttons("PlayButton").First());
            while (GameView.IsInMenu)
                yield return null;
            yield break;
        }

        Note(after);
        GameView.Buttons("UpgradeButton").ElementAt(position).GetInParents<WeaponParameterButton>()!.Click();
        Note(Now);
    }

    private void Win()
    {
        var levels = GameConfig.Levels.levelsData;
        var now = Now;
        var next = now.Level + 1 < levels.Count ? now.Level + 1 : 1;
        Note(now with { Gold = now.Gold + GameplayController.instance.GameplayData.leveData.gold, Level = next });
        GameplayController.instance.LevelFinisher.OnNoMoreRounds();
        Note(Now);
    }

    /// <summary>The saved level of every parameter of every weapon, or what they are after one upgrade.</summary>
    private static string UpgradesWith((string Weapon, string Parameter, int Level)? upgrade = null) => string.Join(
        '.',
        GameConfig.Weapons.weaponsData.SelectMany(weapon => weapon.weaponParameters.Select(parameter =>
            upgrade is var (name, upgraded, level) && name == weapon.name && upgraded == parameter.name
                ? level
                : Progress.GetLevel(weapon.name, parameter.name))));

    private static SceneObject? LeaveButton() =>
        GameView.Buttons("DoneButton").Concat(GameView.Buttons("DiscardButton")).FirstOrDefault();

    private void Note(Holdings holdings) => journal.WriteLine(holdings.ToString());

    private readonly record struct Holdings(long Gold, int Level, string Upgrades)
    {
        public override string ToString() => $"gold {Gold}, level {Level}, upgrades {Upgrades}";
    }
}
