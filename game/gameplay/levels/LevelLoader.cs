using System.Collections;
using Tarnwick.Gameplay;
using Tarnwick.Levels;
using Tarnwick.Rounds;
using Tarnwick.States;
using Vantor;
using Vantor.States;

namespace Tarnwick;

/// <summary>Holds the environment scene of the level to play, and lays out and launches that level.</summary>
public sealed class LevelLoader : CoreService
{
    /// <summary>The bag that rounds draw from, so that no stand repeats before the others had their turn.</summary>
    private readonly List<string> notDrawnStands = [];

    private Scene? cachedScene;

    /// <summary>The load of the place asked for last, until it has run; scenes load only in the next frame.</summary>
    private SceneOperation? pendingLoad;

    private string? pendingSceneName;

    public GameplayData? GameplayData { get; set; }

    /// <summary>The names that are in both lists, each once, in the order of the first.</summary>
    public static List<string> GetSimilar(IEnumerable<string> first, IEnumerable<string> second) =>
        [.. first.Intersect(second)];

    protected override void Initialize() { }

    protected override void Deinitialize() { }

    /// <summary>
    /// Starts loading a level's environment in place of another one; it is there before any scene asked for later.
    /// Only the place asked for last stays, however the requests fall within a frame.
    /// </summary>
    public void LoadLevel(int levelNumber)
    {
        var sceneName = GameConfig.Environments.Of(GameConfig.Levels.At(levelNumber)).sceneName;
        if (PlaceAskedFor == sceneName)
            return;
        LeavePlace();
        if (Scenes.Load(sceneName) is not { } load)
            return;

        (pendingLoad, pendingSceneName) = (load, sceneName);
        load.Completed += () =>
        {
            if (pendingLoad != load)
                return;
            pendingLoad = null;
            cachedScene = load.Scene;
            SetActiveScene();
        };
    }

    public void SetActiveScene()
    {
        if (cachedScene is { IsLoaded: true })
            Scenes.Active = cachedScene;
    }

    public IEnumerator UnloadScene(Action? callback)
    {
        if (LeavePlace() is { } unload)
            yield return unload;
        callback?.Invoke();
    }

    public void LaunchGameplay(GameplayData gameplayData)
    {
        GameplayData = gameplayData;
        LaunchTheGame();
    }

    /// <summary>Plays the saved level with the saved weapon.</summary>
    public void LaunchTheGame()
    {
        var data = ApplicationController.instance.PlayerDataController.DescribeNextLevel();
        data.roundsData =
        [
            .. RoundData.Poses.Select((pose, index) =>
                CreateTestRound(pose.Position, index, pose.Rotation, data.leveData.index)),
        ];
        Core.Require<IStateService>().SwitchState<GameState>()?.SetGameplayData(data);
    }

    public RoundData CreateTestRound(Vector3 position, int index, Vector3 rotation, int levelIndex)
    {
        var level = GameConfig.Levels.At(levelIndex);
        return new RoundData(position, rotation, index, level.CustomStand(index) ?? DrawStand(level, index));
    }

    /// <summary>The place that is loaded or on its way, unless it is being left.</summary>
    private string? PlaceAskedFor =>
        pendingLoad is not null ? pendingSceneName : cachedScene is { IsLoaded: true } loaded ? loaded.Name : null;

    /// <returns>The unload of the place that had arrived, if one had.</returns>
    private SceneOperation? LeavePlace()
    {
        var withdrawn = pendingLoad;
        pendingLoad = null;
        withdrawn?.Cancel();

        var unload = cachedScene is { IsLoaded: true } loaded ? Scenes.Unload(loaded) : null;
        cachedScene = null;
        return unload;
    }

    private static List<string> CandidateStands(LevelData level, int roundIndex)
    {
        var stands = GameConfig.Stands;
        var isBossRound = roundIndex >= RoundData.BossIndex;
        if (level.availableStands.Count == 0)
            return [.. (isBossRound ? stands.GetBoss() : stands.GetNormal()).Except(level.excludedStands)];

        var available = level.availableStands.Except(level.excludedStands);
        return isBossRound ? stands.FilterBossStands(available) : stands.FilterNormalStands(available);
    }

    private string DrawStand(LevelData level, int roundIndex)
    {
        var candidates = CandidateStands(level, roundIndex);
        if (candidates.Count == 0)
            throw new ContentException($"Level {level.index} has no stand to draw for round {roundIndex}.");

        var drawable = GetSimilar(candidates, notDrawnStands);
        if (drawable.Count == 0)
        {
            notDrawnStands.AddRange(candidates);
            drawable = candidates;
        }

        var stand = Rng.Pick(drawable);
        notDrawnStands.Remove(stand);
        return stand;
    }
}
