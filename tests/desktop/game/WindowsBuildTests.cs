using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tarnwick.Desktop.Tests;

/// <summary>The Windows build, run in Wine in a real window, as a player starts it twice.</summary>
public sealed class WindowsBuildTests(WindowsBuild build) : IClassFixture<WindowsBuild>, IDisposable
{
    /// <summary>The subsystem of a program with windows, in the header of a Windows program.</summary>
    private const ushort GraphicalSubsystem = 2;

    // Points of the logical screen. The sight rests in the middle with the tutorial's first target above it.
    private static readonly Vector2 Sight = Screen.Size / 2, FirstTarget = Sight + new Vector2(0, 250);
    private static readonly Vector2 PauseButton = new(100, 1820);
    private static readonly Vector2 FirstRound = new(386, 1774), SecondRound = new(460, 1774);

    // The pause window's sound switch, and a point of it that its knob covers when it is off.
    private static readonly Vector2 SoundSwitch = new(765, 1195), SoundSwitchOffKnob = new(680, 1195);

    private readonly TempFolder sound = new();

    public void Dispose() => sound.Dispose();

    [Fact]
    public void It_plays_in_its_window_saves_in_the_local_application_data_and_finds_its_progress_again()
    {
        // A program of the console's kind would open a console window beside the game's.
        Assert.Equal(GraphicalSubsystem, Subsystem(build.Program));

        var recording = sound["first run.raw"];
        using (var first = RunningProgram.UnderWine(build, recording))
        {
            var window = first.Window;
            Eventually.Passes(() => AssertShowsStage(window.Capture(), roundsCleared: 0));
            AssertSecondCopyRefuses();

            // Held on the target, the weapon fires until it breaks, and the next round begins.
            window.PointerDown(Sight);
            for (var step = 1; step <= 10; step++)
                window.PointerMove(Vector2.Lerp(Sight, FirstTarget, step / 10f));
            Eventually.Passes(() => AssertShowsStage(window.Capture(), roundsCleared: 1));
            window.PointerUp();
            Eventually.Passes(() => Assert.True(LoudestSample(recording) > 0.05f, "The shots are not heard."));

            ClickAtRest(window, PauseButton);
            Eventually.Passes(() =>
                Assert.True(IsGreen(window.Capture().At(SoundSwitchOffKnob)), "The sound is not on."));
            ClickAtRest(window, SoundSwitch);
            Eventually.Passes(() => Assert.True(IsWhite(window.Capture().At(SoundSwitchOffKnob)), "The sound is on."));

            window.Close();
            Assert.Equal(0, first.AwaitExit().Status);
        }

        Assert.True(File.Exists(Path.Combine(build.DataFolder, "preferences.json")));
        using (var second = RunningProgram.UnderWine(build))
        {
            var window = second.Window;
            Eventually.Passes(() => AssertShowsStage(window.Capture(), roundsCleared: 0));
            var analytics = Path.Combine(second.DataFolder, "analytics.jsonl");
            Eventually.Passes(() => Assert.Contains("\"level_id\":0,\"attempt\":2", File.ReadAllText(analytics)));

            ClickAtRest(window, PauseButton);
            Eventually.Passes(() => Assert.True(IsWhite(window.Capture().At(SoundSwitchOffKnob)), "The sound is on."));

            window.Close();
            Assert.Equal(0, second.AwaitExit().Status);
            Assert.DoesNotMatch("Error|Exception", second.Log);

            // Wine has no icu.dll: right-to-left text stays as it is, which the log says once a start.
            Assert.InRange(Regex.Count(second.Log, "no ICU library"), 0, 2);
        }
    }

    private void AssertSecondCopyRefuses()
    {
        using var second = RunningProgram.UnderWine(build);

        // A program with windows has no console on Windows: the refusal waits in a box for the player to close it.
        second.Window.Press("Return");
        var (status, errors) = second.AwaitExit();
        Assert.Equal(1, status);
        Assert.Contains("already running", errors);
    }

    /// <summary>Clicks a button once it stands still: one that is still coming in does not take the click.</summary>
    private static void ClickAtRest(ProgramWindow window, Vector2 button)
    {
        const int Width = 100;
        var seen = Array.Empty<Color>();
        Eventually.Passes(() =>
        {
            var before = seen;
            seen = [.. window.Capture().Along(button - new Vector2(Width / 2, 0), Width)];
            Assert.Equal(before, seen);
        });
        window.Click(button);
    }

    /// <summary>The level's top bar: the pause button, and a gold marker for each round begun.</summary>
    private static void AssertShowsStage(Texture picture, int roundsCleared)
    {
        var pause = picture.At(PauseButton);
        Assert.True(pause.B > pause.R + 0.3f, $"The pause button shows {pause}.");
        Assert.True(IsGold(picture.At(FirstRound)), $"The first round's marker shows {picture.At(FirstRound)}.");
        Assert.Equal(roundsCleared > 0, IsGold(picture.At(SecondRound)));
    }

    private static bool IsGold(Color color) => color.R > 0.8f && color.B < 0.4f;

    private static bool IsGreen(Color color) => color.G > color.R + 0.2f && color.G > color.B + 0.2f;

    private static bool IsWhite(Color color) => Math.Min(color.R, Math.Min(color.G, color.B)) > 0.85f;

    private static ushort Subsystem(string program)
    {
        var header = File.ReadAllBytes(program);
        var newHeader = BitConverter.ToInt32(header, 0x3C);

        // The field follows the signature, the file header and 68 bytes of the optional header.
        return BitConverter.ToUInt16(header, newHeader + 4 + 20 + 68);
    }

    /// <param name="recording">Samples of 32-bit floating point.</param>
    private static float LoudestSample(string recording) => File.Exists(recording)
        ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(sample => Math.Abs(sample))
        : 0;
}
