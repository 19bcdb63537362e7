/*
 * Drives the controls sample as a separate program, with real pointer and key input on a virtual
 * display. Each action is followed by a wait for the program's log line, so the next one meets a
 * program that has dealt with the last. Pictures of the window before and after show that the
 * drawing follows the state.
 */
using static Tarnwick.Desktop.Tests.ControlsScene;

namespace Tarnwick.Desktop.Tests;

public sealed class ControlsInWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Every_control_answers_the_real_pointer_and_keyboard_and_shows_its_new_state()
    {
        using var home = new TempFolder();
        using var program = RunningProgram.Sample(display, home, "controls");
        var window = program.Window;
        // The slider's track starts at 140 and is 800 long, so 0.3 lies at 380 and 0.8 at 780.
        var handleAtStart = new Vector2(140 + 0.3f * 800, SliderCenter.Y);
        var handleAtEnd = new Vector2(140 + 0.8f * 800, SliderCenter.Y);
        Eventually.Passes(() =>
        {
            var picture = window.Capture();
            picture.AssertShows(Mark, FirstToggleCenter);
            picture.AssertShows(Box, SecondToggleCenter);
            picture.AssertShows(Mark, handleAtStart);
        });

        window.Click(SecondToggleCenter);
        program.AwaitLog("Toggle1 True");
        window.Click(ButtonCenter);
        program.AwaitLog("Pressed");
        window.PointerDown(handleAtStart);
        window.PointerMove(handleAtEnd);
        window.PointerUp();
        program.AwaitLog("Slider 0.80");
        window.Click(InputCenter);
        program.AwaitLog("Editing");
        // End puts the caret behind the text already there, so the result is "Typed text" and then
        // " abc".
        window.Press("End space a b c Return");
        program.AwaitLog("Entered [Typed text abc]");

        Eventually.Passes(() =>
        {
            var picture = window.Capture();
            picture.AssertShows(Box, FirstToggleCenter);
            picture.AssertShows(Mark, SecondToggleCenter);
            picture.AssertShows(Mark, handleAtEnd);
            picture.AssertShows(Face, handleAtStart);
        });
        // Switching the second toggle on has switched the first off, without a click on it.
        Assert.Contains("Toggle0 False", program.Log);
    }
}
