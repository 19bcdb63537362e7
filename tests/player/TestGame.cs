using System.Text.Json.Nodes;
using Tarnwick.Data;
using Tarnwick.Desktop;
using Vantor;

namespace Tarnwick.Testing;

/// <summary>The whole game as it ships, with the desktop's stand-ins for outside services and no window.</summary>
public sealed class TestGame : TestApp
{
    /// <param name="configure">Has the last word on the setup, at every start.</param>
    public TestGame(Func<ApplicationSetup, ApplicationSetup>? configure = null) : base(bare =>
    {
        var plugins = StandIns.CreateRegistry(bare.Folders, bare.Device.Culture);
        var setup = TarnwickGame.AddTo(bare with { Plugins = plugins });
        return configure?.Invoke(setup) ?? setup;
    })
    {
        Player = new ScriptedPlayer(() => Step());
    }

    public ScriptedPlayer Player { get; }

    public PlayerDataController Progress => ApplicationController.instance.PlayerDataController;

    public long Gold => Core.Store!.GetCurrencyCount();

    /// <summary>The analytics events so far, each as "name key=value key=value"; texts keep their quotes.</summary>
    public IEnumerable<string> Analytics => File.ReadLines(Path.Combine(Folders.Data, "analytics.jsonl"))
        .Select(line => JsonNode.Parse(line)!)
        .Where(line => line["event"] is not null)
        .Select(line => line["event"] + string.Concat(
            line["parameters"]?.AsObject().Select(each => $" {each.Key}={each.Value?.ToJsonString()}") ?? []));

    /// <summary>A returning player's game, in the menu before a level.</summary>
    public static TestGame AtLevel(int level, long gold = 0, Func<ApplicationSetup, ApplicationSetup>? configure = null)
    {
        var game = new TestGame(configure);
        game.RunUntil(() => Core.IsInitialized);
        while (game.Progress.CurrentLevel < level)
            game.Progress.IncreaseLevel();
        Core.Store!.AddCurrency(gold);
        game.Reopen();
        return game;
    }

    /// <summary>Closes the window, starts the game again and waits until it takes input.</summary>
    public void Reopen()
    {
        QuitAndRestart();
        Player.WaitFor(() => GameView.IsInMenu || GameView.IsInLevel);
    }

    public void UpgradeEverything()
    {
        foreach (var weapon in GameConfig.Weapons.weaponsData)
        {
            foreach (var parameter in weapon.weaponParameters)
                Progress.SetLevel(weapon.name, parameter.name, parameter.levels.Count - 1);
        }
    }

    public void PlayToWin()
    {
        if (!Player.PlayLevel())
            throw new InvalidOperationException("The level was lost.");
    }
}
