/*
 * Checks the software mixer by reading the samples it produces instead of playing them. The
 * constructor hands the test's own Mixer to the app, Play starts a clip on a new object, and
 * Listen first steps the app and then pulls interleaved output. No audio is taken unless a test
 * calls Listen, which lets a test put the engine ahead of the output.
 */
namespace Kessa.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly TestApp app;

    public MixerTests() => app = new TestApp(setup => setup with { Mixer = mixer });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Samples of a 440 Hz tone at 44100 are relabelled with another rate: at 22050 they take twice
    /// as long, which halves the pitch to 220.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, 440)]
    [InlineData(44100, 1.5f, 660)]
    [InlineData(22050, 1, 220)]
    public void A_tone_is_heard_at_its_rate_and_pitch(int sampleRate, float pitch, float hertz)
    {
        var emitter = Play(new SoundClip("tone", TestSounds.Tone(0.1f).Samples, sampleRate));
        emitter.Pitch = pitch;
        emitter.Loops = true;

        Assert.Equal(hertz, TestSounds.FrequencyOf(Listen(1)), 2f);
    }

    /// <summary>
    /// The emitter is 4 away, to the left, at volume 0.5. Linear rolloff to 8 halves that, giving
    /// 0.25 left and 0 right. Blend 0.5 averages this with the flat 0.5 in both ears: 0.375 and
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, SoundRolloff.Logarithmic, 0.25f, 0.5f)]
    [InlineData(1, 0, SoundRolloff.Logarithmic, 0.125f, 0)]
    [InlineData(1, 0, SoundRolloff.Linear, 0.25f, 0)]
    [InlineData(0.5f, 0, SoundRolloff.Linear, 0.375f, 0.25f)]
    public void Pan_and_place_share_a_sound_between_the_ears(
        float blend, float pan, SoundRolloff rolloff, float left, float right)
    {
        new SceneObject("Ears").Add<SoundListener>();
        var emitter = Play(Level(1));
        (emitter.Volume, emitter.SpatialBlend, emitter.Pan, emitter.Rolloff) = (0.5f, blend, pan, rolloff);
        (emitter.MinDistance, emitter.MaxDistance) = (0, 8);
        emitter.Transform.Position = new Vector3(-4, 0, 0);

        Assert.Equal([left, right], Listen(0.1f)[^2..]);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("pitch 0")]
    [InlineData("minimise")]
    public void A_sound_cut_short_falls_silent_without_a_click(string how)
    {
        var emitter = Play(Level(0.5f));
        Listen(0.1f);

        emitter.IsMuted = how == "mute";
        emitter.Pitch = how == "pitch 0" ? 0 : 1;
        app.Engine.SetPaused(how == "minimise");
        if (how == "stop")
            emitter.Stop();
        if (how == "pause")
            emitter.Pause();

        // Ten milliseconds must hold the whole fade: the first sample is still near 0.5 and the
        // last is exactly 0.
        var heard = Listen(0.01f);
        Assert.Equal(0.5f, heard[0], 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_device_that_lags_plays_the_tail_of_an_emitter_that_has_ended_and_gone()
    {
        var emitter = Play(Level(0.5f));
        app.RunUntil(() => !emitter.IsPlaying);
        emitter.Owner.DestroyNow();

        // The one-second mono clip fills both channels, hence twice the sample rate. Listening for
        // two seconds would reveal any excess.
        Assert.Equal(2 * Mixer.SampleRate, Listen(2).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void Loud_sounds_together_are_limited_and_the_least_important_give_way()
    {
        Play(Level(-0.9f));
        Play(Level(-0.9f));
        // The plain sum would be -1.8. Two seconds also outlast both clips, so they do not leak
        // into the next reading.
        Assert.InRange(Listen(2)[0], -1, -0.95f);

        Play(Level(0.25f)).Priority = 0;
        Play(Level(0.5f));
        // With the two above this makes MaxVoices + 1 emitters, so one has to yield. Hearing 0.25
        // shows that priority 0 was kept and the 0.5 dropped.
        for (var i = 1; i < Mixer.MaxVoices; i++)
            Play(Level(0));
        Assert.Equal(0.25f, Listen(0.1f)[0]);
    }

    private static SoundClip Level(float value) => new("level", [.. Enumerable.Repeat(value, Mixer.SampleRate)]);

    private static SoundEmitter Play(SoundClip clip)
    {
        var emitter = new SceneObject("Speaker").Add(new SoundEmitter { Clip = clip });
        emitter.Play();
        return emitter;
    }

    private float[] Listen(float seconds)
    {
        // A step of zero seconds lets the engine process changed settings without moving its
        // clock.
        app.Step(secondsEach: 0);
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
