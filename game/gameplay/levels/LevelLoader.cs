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

    public GameplayData? GameplayData { get; set; }

    /// <summary>The names that are in both lists, each once, in the order of the first.</summary>
    public static List<string> GetSimilar(IEnumerable<string> first, IEnumerable<string> second) =>
        [.. first.Intersect(second)];

    protected override void Initialize() { }

    protected override void Deinitialize() { }

    /// <summary>
    /// Starts loading a level's environment in place of another one; it is there before any scene asked for later.
    /// </summary>
    public void LoadLevel(int levelNumber)
    {
        var environment = GameConfig.Environments.Of(GameConfig.Levels.At(levelNumber));
        if (cachedScene is { IsLoaded: true } loaded)
        {
            if (loaded.Name == environment.sceneName)
                return;
            Scenes.Unload(loaded);
        }

        if (Scenes.Load(environment.sceneName) is not { } load)
            return;
        load.Completed += () =>
        {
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
        if (cachedScene is { IsLoaded: true })
            yield return Scenes.Unload(cachedScene);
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
