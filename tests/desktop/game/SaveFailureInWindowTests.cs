/*
 * Checks the notice that appears over the game when its data folder refuses a save. Both tests run
 * the game in a window, make the folder read-only and step until the notice is up. One then makes
 * the folder writable and expects the notice to go; the other resizes the window and measures the
 * words.
 */
using System.Globalization;
using SDL;

namespace Tarnwick.Desktop.Tests;

public class SaveFailureInWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>A point of the line's red band, left of its words.</summary>
    private static readonly Vector2 band = new(40, 64);
    private static readonly Color red = Color.Hex(0xF4504C);

    /// <summary>The size of the line's type, in pixels of the window, below which its words are hard to read.</summary>
    private const float LegiblePixels = 12;

    [Fact]
    public void While_the_folder_cannot_be_written_a_line_over_the_game_says_so_until_a_save_gets_through()
    {
        // The notice is compared as English text, so the culture is fixed.
        using var app = new WindowedApp(display, setup => TarnwickGame.AddTo(
            setup with { Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("en-US")) }));
        var notice = $"Progress cannot be saved in {Application.Folders.Data}";
        using var readOnly = new ReadOnlyFolder(Application.Folders.Data);

        new ScriptedPlayer(() => app.Step(secondsEach: 0.05f))
            .WaitFor(() => GameView.IsInLevel && GameView.Texts.Contains(notice));

        app.Look().AssertShows(red, band);
        // This also rules out a second copy of the notice.
        Assert.Single(GameView.Texts, notice);
        // The folder must be writable before the pause, which prompts the save that clears the
        // notice. The using still restores the folder when an earlier step fails.
        readOnly.Dispose();
        app.Host.Engine.SetPaused(true);
        app.Host.Engine.SetPaused(false);
        Assert.False(app.Look().At(band).IsNear(red));
        Assert.DoesNotContain(notice, GameView.Texts);
    }

    [Theory]
    [InlineData(180, 320)]
    [InlineData(378, 672)]
    [InlineData(640, 400)]
    public void In_any_window_the_line_keeps_its_letters_legible_and_names_the_end_of_a_long_folder(
        int width, int height)
    {
        const string deep = "a-folder-with-a-rather-long-name/and-another-one-inside-it/and-the-players-own/Tarnwick";
        using var home = new TempFolder();
        var folder = Directory.CreateDirectory(home[deep]).FullName;
        using var app = new WindowedApp(display, setup => TarnwickGame.AddTo(setup with
        {
            Folders = setup.Folders with { Data = folder },
            Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("en-US")),
        }));
        using var readOnly = new ReadOnlyFolder(folder);
        var player = new ScriptedPlayer(() => app.Step(secondsEach: 0.05f));
        player.WaitFor(() => GameView.IsInLevel && Words is { IsActive: true });

        // The window is made smaller while the line shows.
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        unsafe
        {
            SDL3.SDL_SetWindowSize(app.Host.Window.Handle, width, height);
        }

        // The new size takes effect while the game steps, so the test waits for the scale and then
        // gives the layout one more step.
        player.WaitFor(() => Math.Abs(Screen.PixelScale - scale) < 0.005f);
        app.Step();

        var words = Words!.Get<UIText>()!;
        // Font size times scale gives window pixels: a size of 24 at a scale of 0.5 is 12, just
        // enough.
        Assert.InRange(words.Layout.FontSize * Screen.PixelScale, LegiblePixels, float.MaxValue);

        // The folder gives up its start, from a separator on, and every line stays within the band.
        var shown = words.Text.Split("Progress cannot be saved in …")[^1];
        // Without the ellipsis the split would return the whole text, which the folder does not
        // end with, so this also proves the shortening.
        Assert.EndsWith(shown, folder);
        Assert.StartsWith($"{Path.DirectorySeparatorChar}", shown);
        Assert.All(words.Layout.Lines, line =>
        {
            Assert.InRange(line.Width, 0, words.Rect.Rect.Width + 0.01f);
            // Y grows upwards, so this is the line's lower edge; the 0.01 allows for rounding.
            Assert.InRange(line.Top - line.Height, words.Rect.Rect.Min.Y - 0.01f, line.Top);
        });
    }

    /// <summary>
    /// Null until the notice has been built, hence the pattern in the wait.
    /// </summary>
    private static SceneObject? Words =>
        Scenes.AllObjects.FirstOrDefault(each => each.Name == "Words" && each.Parent?.Name == "Line");
}
