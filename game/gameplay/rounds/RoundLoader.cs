using Tarnwick.GameSystem;

namespace Tarnwick.Rounds;

/// <summary>Replaces the previous round's object, and all that hangs on it, with the next one's.</summary>
public sealed class RoundLoader : IComponent
{
    public const string prefabPath = "Round";

    public Action<Round?>? OnRoundLoaded;

    private RoundData roundData = null!;
    private Round? previousRoundObject;

    /// <summary>The stand's movements and the targets' tweens end with it.</summary>
    public void Deinitialize() => previousRoundObject?.Owner.DestroyNow();

    public void OnRoundStarted(RoundData round)
    {
        previousRoundObject?.Owner.Destroy();
        roundData = round;
        LoadRound();
    }

    public void LoadRound()
    {
        var round = Templates.Load<Round>(prefabPath, "No prefab under path: ")
            ?.Instantiate(roundData.Position, Quaternion.Euler(roundData.Rotation));
        round?.RoundData = roundData;
        previousRoundObject = round;
        OnRoundLoaded?.Invoke(round);
    }
}
