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

namespace Tarnwick.StageRoad;

/// <summary>The current stage's levels as a road between its icon and the next stage's.</summary>
public sealed class StageRoadView(
    RectTransform elementsParent, Template<StageRoadElement> prefab, UIImage currentStageIcon, UIImage nextStageIcon)
    : Component
{
    private readonly List<StageRoadElement> elements = [];

    public void SpawnElements()
    {
        var savedLevel = ApplicationController.instance.PlayerDataController.CurrentLevel;
        var stages = GameConfig.Stages;
        var stage = stages.GetCurrentStageData(savedLevel)
            ?? throw new ContentException($"Level {savedLevel} belongs to no stage of {StagesConfig.ConfigKey}.");
        currentStageIcon.ShowAtNativeSize(Resources.Load<Sprite>(stage.icon));
        nextStageIcon.ShowAtNativeSize(Resources.Load<Sprite>(stages.GetNext(stage).icon));

        elements.Respawn(prefab, elementsParent, stage.levelIndexes.Count);
        foreach (var (element, index) in elements.Zip(stage.levelIndexes))
        {
            var level = GameConfig.Levels.Get(index)
                ?? throw new ContentException($"Stage \"{stage.name}\" names level {index}, which does not exist.");
            element.Setup(level.levelType, isCompleted: index < savedLevel, isInProgress: index == savedLevel);
        }
    }
}
