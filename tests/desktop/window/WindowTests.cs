/*
 * Runs the sample scene as a separate program on a virtual display, and checks its window's size,
 * picture, input, focus and pausing from outside. The tests of the class share one display unless
 * they need a screen of another size or scale, and each has a home folder of its own, deleted
 * after the program has been disposed. Since the program draws in its own time, pictures are taken
 * afresh inside a repeated check.
 */
using static Tarnwick.Desktop.Tests.SampleScene;

namespace Tarnwick.Desktop.Tests;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void The_window_shows_a_lit_and_shadowed_scene_with_text_and_takes_an_instant_click()
    {
        using var program = RunningProgram.Sample(display, home);
        var window = program.Window;
        Assert.Equal((540, 960), (window.Geometry.Width, window.Geometry.Height));
        Eventually.Passes(() => AssertShowsScene(window.Capture(), ButtonColor));

        window.Click(ButtonCenter);

        Eventually.Passes(() => AssertShowsScene(window.Capture(), ClickedColor));
    }

    [Fact]
    public void A_resized_window_letterboxes_the_picture_and_the_pointer_alike()
    {
        using var program = RunningProgram.Sample(display, home);
        program.AwaitLog("Started");

        // At 720 high, a 9:16 picture is 405 wide, which leaves bars of about 347 pixels on both
        // sides.
        program.Window.Resize(1100, 720);

        Eventually.Passes(() =>
        {
            var picture = program.Window.Capture();
            Assert.Equal(1100, picture.Width);
            AssertShowsScene(picture, ButtonColor);
            // Points are in the scene's units, 1080 across, so -20 and 1100 lie 20 units outside
            // the picture's edges; that the window is 1100 pixels wide has no part in it.
            picture.AssertShows(Color.Black, new Vector2(-20, 960));
            picture.AssertShows(Color.Black, new Vector2(1100, 960));
        });
        program.Window.Click(ButtonCenter);
        Eventually.Passes(() => program.Window.Capture().AssertShows(ClickedColor, ButtonCenter));
    }

    [Fact]
    public void On_a_small_screen_the_window_starts_small_enough()
    {
        using var small = new VirtualDisplay(1024, 600);
        using var program = RunningProgram.Sample(small, home);

        var (_, _, width, height) = program.Window.Geometry;

        Assert.InRange(height, 500, 600);
        // The height may vary, but the width must keep to 9:16 within a pixel of rounding.
        Assert.InRange(width - height * 9 / 16, -1, 1);
    }

    [Fact]
    public void On_a_high_density_screen_the_window_grows_with_the_scale_and_still_takes_clicks()
    {
        using var dense = new VirtualDisplay(1700, 1700);
        using var program = RunningProgram.OnScaledScreen(dense, home, 1.5f);
        var window = program.Window;

        // 540 by 960 times 1.5.
        Assert.Equal((810, 1440), (window.Geometry.Width, window.Geometry.Height));
        Eventually.Passes(() => AssertShowsScene(window.Capture(), ButtonColor));
        window.Click(ButtonCenter);
        Eventually.Passes(() => AssertShowsScene(window.Capture(), ClickedColor));
    }

    [Fact]
    public void Escape_arrives_losing_focus_lifts_the_finger_and_minimising_pauses()
    {
        using var program = RunningProgram.Sample(display, home);
        program.AwaitLog("Started");
        var window = program.Window;
        window.Press("Escape");
        program.AwaitLog("KeyDown Escape");

        window.PointerDown(ButtonCenter);
        program.AwaitLog("PointerDown");
        window.TakeFocusAway();
        program.AwaitLog("PointerCancel");
        // The real button goes up only after the touch was cancelled, so the program must not
        // report a PointerUp.
        window.PointerUp();

        window.Minimise();
        program.AwaitLog("Paused True");
        window.Restore();
        program.AwaitLog("Paused False");
        // The button still has its first colour, so the cancelled press did not count as a click.
        Eventually.Passes(() => AssertShowsScene(window.Capture(), ButtonColor));
        Assert.DoesNotContain("PointerUp", program.Log);
    }

    private static void AssertShowsScene(Texture picture, Color button)
    {
        picture.AssertShows(LitRoof, Over(0, 0));
        picture.AssertShows(ShadedGround, Over(2, 0));
        picture.AssertShows(LitGround, Over(-2, 0));
        picture.AssertShows(button, ButtonCenter);

        var inked = picture.Along(TextCenter - new Vector2(300, 0), 600).Select(color => color.IsNear(Color.White));
        // Counts the steps from not white to white along a row through the text. Dark, white,
        // white, dark, white would give 2, however wide each stroke is.
        var strokes = inked.Zip(inked.Skip(1)).Count(pair => !pair.First && pair.Second);
        Assert.Equal(4, strokes);
    }
}
