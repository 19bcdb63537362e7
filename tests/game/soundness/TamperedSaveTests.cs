/*
 * Plants a record naming a game class in the save file, restarts, and checks that the class is
 * refused with a logged error while level and gold load as before.
 */
using System.Text.Json.Nodes;
using Vantor;

namespace Tarnwick.Tests.Soundness;

public sealed class TamperedSaveTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(3, gold: 70);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Tarnwick.ApplicationController, Tarnwick")]
    [InlineData("Tarnwick.Gameplay.UI.TutorialXPopup, Tarnwick")]
    public void A_saved_record_that_names_a_class_of_the_game_brings_none_of_it_into_being(string name)
    {
        var path = Path.Combine(game.Folders.Data, "preferences.json");
        game.Engine.Dispose();
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        // The record goes in as text, so it is JSON inside a JSON string. Three dollar signs make
        // three braces an insertion and leave shorter runs literal.
        save["dataServiceCurrentProfileId"] = $$$"""
            {"property": {"core_InstanceType": "Vantor.SmartProperty`1[[System.Object]], Vantor",
            "storedValue": {"core_InstanceType": "{{{name}}}"}}, "version": 0}
            """;
        File.WriteAllText(path, save.ToJsonString());

        game.KillAndRestart();
        game.Player.WaitFor(() => GameView.IsInMenu);

        Assert.Same(Core.GetService<ApplicationController>(), ApplicationController.instance);
        // Cuts the name at the comma, since the log gives the class without its assembly.
        Assert.Contains(game.Errors, line => line.Contains($"'{name.Split(',')[0]}' is not a data type"));
        Assert.Equal((3, 70L), (game.Progress.CurrentLevel, game.Gold));
    }
}
