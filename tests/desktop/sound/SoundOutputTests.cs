/*
 * Plays sound through SDL's disk driver, which writes the device's samples to a file, and checks
 * what arrives there. Open sets the hints before the output opens, and Record then cuts a stretch
 * of samples from the growing file.
 */
using System.Runtime.InteropServices;
using SDL;
using Vantor;
using static SDL.SDL3;
using static Tarnwick.Testing.AudioApp;

namespace Tarnwick.Desktop.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private const int BytesPerSecond = Mixer.SampleRate * Mixer.Channels * sizeof(float);

    private readonly TempFolder folder = new();

    private string Recording => folder["out.raw"];

    public void Dispose()
    {
        // Hints hold for the whole process, so a later opening would otherwise still get this
        // test's driver.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        folder.Dispose();
    }

    [Fact]
    public void The_device_gets_a_played_clip_its_change_of_pitch_and_silence_under_mute()
    {
        using var output = Open("disk");
        using var app = new AudioApp(Entries(Entry("hum", settings: "\"loop\": true,")), output!.Mixer);

        var source = Core.Audio!.Play("hum")!;
        var plain = Record(app);
        source.Pitch = 1.5f;
        var raised = Record(app);
        Core.Audio!.SetMute(true);
        var muted = Record(app);

        Assert.Equal(0.5f, plain.Max(), 0.01f);
        // The pitch of 1.5 turns 440 Hz into 660.
        Assert.Equal(440, TestSounds.FrequencyOf(plain), 4f);
        Assert.Equal(660, TestSounds.FrequencyOf(raised), 4f);
        Assert.Equal([0], muted.Distinct());
    }

    [Fact]
    public void With_no_device_there_is_no_output_and_no_error()
    {
        using var app = new TestApp();

        Assert.Null(Open("no-such-driver"));
        Assert.Contains("no sound device", Assert.Single(app.Logged(LogLevel.Info)));
    }

    private SoundOutput? Open(string driver)
    {
        // Override priority beats a driver named in the environment. The timescale of 0.2 writes a
        // second of sound in about a fifth of one.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.2");
        return SoundOutput.TryOpen();
    }

    /// <summary>The second half of the next second that reaches the device.</summary>
    private float[] Record(TestApp app)
    {
        app.Step();
        // Rounds down to eight bytes, a pair of floats, so the cut never splits a sample. Skipping
        // the first half second gives a change time to reach the file.
        var end = (int)(new FileInfo(Recording).Length & ~7) + BytesPerSecond;
        app.AwaitOutside(() => new FileInfo(Recording).Length >= end);
        var half = File.ReadAllBytes(Recording).AsSpan((end - BytesPerSecond / 2)..end);
        return [.. MemoryMarshal.Cast<byte, float>(half)];
    }
}
