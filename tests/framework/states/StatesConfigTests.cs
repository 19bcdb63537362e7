/*
 * Checks how the states configuration is read and changed: which state a launch scene stands for,
 * how a renamed scene is followed and how an extension is merged. The tests may change the node
 * freely, since xUnit creates a new instance of the class for each case.
 */
using Vantor.States;

namespace Vantor.Tests.States;

public sealed class StatesConfigTests
{
    private readonly StatesConfig node = new()
    {
        states =
        [
            new()
            {
                identifier = "A",
                scenes = ["Shared", "OnlyA"],
                activeSceneIndex = 1,
                defaultForEditorScene = ["Tools/Old.scene", "Tools/A.scene"],
            },
            new() { identifier = "B", scenes = ["OnlyB"], defaultForEditorScene = ["Tools/Old.scene"] },
        ],
        subStates = [new() { key = "Shop", type = "own" }],
    };

    /// <summary>
    /// Directory and extension do not count when a scene is matched. A has active index 1, so OnlyA
    /// leads to A, while Shared, at index 0, leads to no state.
    /// </summary>
    [Theory]
    [InlineData("Tools/A.scene", "A")]
    [InlineData("Levels/OnlyA.scene", "A")]
    [InlineData("Levels/OnlyB.scene", "B")]
    [InlineData("Levels/Shared.scene", "")]
    public void A_launch_scene_names_the_state_it_is_listed_for_or_whose_active_scene_it_is(string path, string state)
    {
        using var app = new TestApp();

        Assert.Equal(state, new ConfigReader(node).GetStateKeyForLaunchScene(path));
    }

    [Fact]
    public void A_renamed_scene_is_followed_in_the_first_list_that_has_it()
    {
        node.ScenePathChanged("Tools/Old.scene", "Tools/New.scene");

        Assert.Equal(["Tools/New.scene", "Tools/A.scene"], node.states[0].defaultForEditorScene);
        Assert.Equal(["Tools/Old.scene"], node.states[1].defaultForEditorScene);
    }

    [Fact]
    public void An_extension_adds_its_substates_after_the_nodes_own()
    {
        // The node already has a "Shop", and its own entry is found first, so the type stays
        // "own"; "Map" is new and is simply added.
        new StatesConfigExtension { subStates = [new() { key = "Shop", type = "late" }, new() { key = "Map" }] }
            .MergeTo(node);

        var reader = new ConfigReader(node);

        Assert.Equal(("own", "Map"), (reader.GetSubstateData("Shop")!.type, reader.GetSubstateData("Map")!.key));
    }
}
