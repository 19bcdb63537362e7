/*
 * Checks text entry with real key presses and the clipboard between two running programs, and the
 * drawing of the caret in a window of the test's own process. The tests share one virtual display,
 * which is also what carries the clipboard.
 */
namespace Tarnwick.Desktop.Tests;

public sealed class TypingTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Text_that_is_typed_and_copied_in_one_program_is_pasted_in_another()
    {
        using TempFolder firstHome = new(), secondHome = new();
        // The first program stays open to the end, because under X the program that copied hands
        // over the text when another pastes.
        using var first = RunningProgram.Sample(display, firstHome, "typing");
        first.AwaitLog("Editing");

        first.Window.Press("H i space x BackSpace 5 exclam ctrl+a ctrl+c Return");
        first.AwaitLog("Entered [Hi 5!]");

        using var second = RunningProgram.Sample(display, secondHome, "typing");
        second.AwaitLog("Editing");
        second.Window.Press("ctrl+v Home o Return");
        second.AwaitLog("Entered [oHi 5!]");
    }

    [Fact]
    public void The_caret_shows_wherever_it_stands_between_the_window_s_pixels()
    {
        using var app = new WindowedApp(display);
        var input = TypingScene.Build(Scenes.Active);
        app.Step();

        // The offsets 0, 0.6, 1.2 and 1.8 put the thin caret at different fractions of a pixel.
        for (var x = 0; x < 4; x++)
        {
            input.Owner.Rect.AnchoredPosition = new Vector2(x * 0.6f, 0);
            var colors = app.Look().Along(Screen.Size / 2 - new Vector2(10, 0), 20);

            Assert.Contains(colors, color => color.IsNear(Color.White));
        }
    }
}
