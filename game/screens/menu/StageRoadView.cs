/*
 * Rebuilds the stage road from the saved level. SpawnElements finds the stage that holds this
 * level, sets the two stage icons, and replaces the old elements with one for each level index of
 * the stage. A saved level without a stage, or an index without a level, stops it with an
 * exception.
 */
using Tarnwick.Menu;
using Tarnwick.Stages;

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
        // Zip pairs by position, and Respawn has just made one element for each index, so none is
        // left over. With saved level 4 and indexes 3, 4 and 5, the first is completed, the second
        // in progress and the third neither.
        foreach (var (element, index) in elements.Zip(stage.levelIndexes))
        {
            var level = GameConfig.Levels.Get(index)
                ?? throw new ContentException($"Stage \"{stage.name}\" names level {index}, which does not exist.");
            element.Setup(level.levelType, isCompleted: index < savedLevel, isInProgress: index == savedLevel);
        }
    }
}
