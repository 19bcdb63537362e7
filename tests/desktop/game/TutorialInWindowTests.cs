/*
 * Plays the first level in a real window with mouse events sent to the display: a scripted player
 * steps the app frame by frame and hands its touches to MoveMouse, which turns them into pointer
 * input.
 */
using System.Globalization;
using Tarnwick.Gameplay;

namespace Tarnwick.Desktop.Tests;

public class TutorialInWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void The_mouse_plays_the_tutorial_through_to_the_menu()
    {
        var errors = new List<string>();
        // Attached before the app is made, so that errors logged while it starts count as well.
        EngineLog.Logged += entry => errors.AddRange(entry.Level >= LogLevel.Error ? [entry.Message] : []);
        using var app = new WindowedApp(display, setup => TarnwickGame.AddTo(
            setup with { Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("en-US")) }));
        var window = new ProgramWindow(display, Environment.ProcessId);
        var mouse = Vector2.Zero;

        // Frames of a twentieth of a second keep the test short on software rendering.
        var player = new ScriptedPlayer(() => app.Step(secondsEach: 0.05f), MoveMouse);

        Assert.True(player.PlayLevel());
        player.LeaveResult();

        Assert.True(GameView.IsInMenu);
        Assert.Contains("Level 2", GameView.Texts);
        Assert.Contains($"{GameplayController.instance.GameplayData.leveData.gold}", GameView.Texts);
        Assert.Empty(errors);

        // Moves of up to 10 points are skipped, but they add up, as mouse keeps the last position
        // sent: steps of 4 points go out at the third, 12 points away.
        void MoveMouse(InputEvent action)
        {
            if (action.Kind == InputKind.PointerDown)
                window.PointerDown(mouse = action.Position);
            else if (action.Kind == InputKind.PointerUp)
                window.PointerUp();
            else if (Vector2.Distance(mouse, action.Position) > 10)
                window.PointerMove(mouse = action.Position);
        }
    }
}
