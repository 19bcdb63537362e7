using System.Globalization;

namespace Tarnwick.Desktop.Tests;

public class SaveFailureInWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>A point of the line's red band, left of its words.</summary>
    private static readonly Vector2 band = new(40, 64);
    private static readonly Color red = Color.Hex(0xF4504C);

    [Fact]
    public void While_the_folder_cannot_be_written_a_line_over_the_game_says_so_until_a_save_gets_through()
    {
        using var app = new WindowedApp(display, setup => TarnwickGame.AddTo(
            setup with { Plugins = StandIns.CreateRegistry(setup.Folders, new CultureInfo("en-US")) }));
        var notice = $"Progress cannot be saved in {Application.Folders.Data}";
        using var readOnly = new ReadOnlyFolder(Application.Folders.Data);

        new ScriptedPlayer(() => app.Step(secondsEach: 0.05f))
            .WaitFor(() => GameView.IsInLevel && GameView.Texts.Contains(notice));

        app.Look().AssertShows(red, band);
        Assert.Single(GameView.Texts, notice);
        readOnly.Dispose();
        app.Host.Engine.SetPaused(true);
        app.Host.Engine.SetPaused(false);
        Assert.False(app.Look().At(band).IsNear(red));
        Assert.DoesNotContain(notice, GameView.Texts);
    }
}
