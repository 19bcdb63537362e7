/*
 * Waits for a stand and a round, which may arrive in either order, and then puts one target in
 * each slot of the stand. The kind comes from the round's list, and its health and texture depend
 * on the level. The finished set is published in one event.
 */
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Rounds;
using Tarnwick.Stands;

namespace Tarnwick.Targets;

/// <summary>Fills a stand's slots with targets once both the stand and its round are known.</summary>
public sealed class TargetLoader(LevelData levelData) : IComponent
{
    public Action<Target[]>? OnTargetsLoaded;

    private Stand? stand;
    private Round? round;

    public void OnStandLoaded(Stand loaded)
    {
        stand = loaded;
        LoadTargets();
    }

    public void OnRoundLoadedAction(Round loaded)
    {
        round = loaded;
        LoadTargets();
    }

    public void LoadTargets()
    {
        // The first of the two arrivals stops here and the second goes on. Both are then cleared,
        // so the next filling needs a new pair.
        if (stand is not { } toFill || round is not { RoundData.Targets: var kinds })
            return;
        (stand, round) = (null, null);

        var targets = new List<Target>();
        foreach (var slot in toFill.StandSlots)
        {
            var kind = ChooseKind(slot, kinds) ?? throw new ContentException(
                $"Stand \"{toFill.StandData.name}\" has a slot that no enabled target fits: "
                + $"{slot.PossibleTargetType} \"{slot.TargetName}\".");
            if (Templates.Load<Target>(kind.prefabPath) is not { } template)
                return;
            targets.Add(Prepare(template.Instantiate(slot.Transform), kind));
        }

        OnTargetsLoaded?.Invoke([.. targets]);
    }

    private static TargetData? ChooseKind(StandSlot slot, List<TargetData> kinds)
    {
        // A named slot goes by name alone, and its target type is not compared.
        if (slot.TargetName.Length > 0)
            return kinds.Find(kind => kind.name == slot.TargetName);
        // Without a name, chance picks among the kinds of the slot's type. Null makes the caller
        // throw.
        var fitting = kinds.FindAll(kind => kind.type == slot.PossibleTargetType);
        return fitting.Count > 0 ? Rng.Pick(fitting) : null;
    }

    private Target Prepare(Target target, TargetData kind)
    {
        target.Transform.LocalPosition = Vector3.Zero;
        target.Transform.LocalRotation = Quaternion.Identity;
        target.TargetData = kind;
        target.CrossType = kind.crossType;
        // The fraction is cut off: a multiplier of 1.5 on a health of 25 gives 37.
        target.Health = (int)(levelData.healthMultiplier * kind.health);
        target.ScaleIn();
        target.InitEffect();
        // Goes by the type in the template, which may differ from the configured one that chose
        // the kind.
        if (target.TargetType.IsCounted)
            target.SetTexture(PickTexture(target.TargetType));
        return target;
    }

    private Texture PickTexture(TargetType type)
    {
        var path = GameConfig.Environments.Of(levelData).GetTexture(type);
        return Resources.Load<Texture>(path)
            ?? throw new ContentException($"Environment \"{levelData.environmentName}\" names no texture: \"{path}\".");
    }
}
