namespace Kessa.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly TestApp app;

    public MixerTests() => app = new TestApp(setup => setup with { Mixer = mixer });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(44100, 1, 440)]
    [InlineData(44100, 1.5f, 660)]
    [InlineData(22050, 1, 220)]
    public void A_tone_is_heard_at_its_rate_and_pitch(int sampleRate, float pitch, float hertz)
    {
        var source = Play(new SoundClip("tone", TestSounds.Tone(0.1f).Samples, sampleRate));
        source.Pitch = pitch;
        source.Loops = true;

        Assert.Equal(hertz, TestSounds.FrequencyOf(Listen(1)), 2f);
    }

    [Theory]
    [InlineData(0, 0.5f, SoundRolloff.Logarithmic, 0.25f, 0.5f)]
    [InlineData(1, 0, SoundRolloff.Logarithmic, 0.125f, 0)]
    [InlineData(1, 0, SoundRolloff.Linear, 0.25f, 0)]
    [InlineData(0.5f, 0, SoundRolloff.Linear, 0.375f, 0.25f)]
    public void Pan_and_place_share_a_sound_between_the_ears(
        float blend, float pan, SoundRolloff rolloff, float left, float right)
    {
        new SceneObject("Ears").Add<SoundListener>();
        var source = Play(Level(1));
        (source.Volume, source.SpatialBlend, source.Pan, source.Rolloff) = (0.5f, blend, pan, rolloff);
        (source.MinDistance, source.MaxDistance) = (0, 8);
        source.Transform.Position = new Vector3(-4, 0, 0);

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
        var source = Play(Level(0.5f));
        Listen(0.1f);

        source.IsMuted = how == "mute";
        source.Pitch = how == "pitch 0" ? 0 : 1;
        app.Engine.SetPaused(how == "minimise");
        if (how == "stop")
            source.Stop();
        if (how == "pause")
            source.Pause();

        var heard = Listen(0.01f);
        Assert.Equal(0.5f, heard[0], 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_device_that_lags_plays_the_tail_of_a_source_that_has_ended_and_gone()
    {
        var source = Play(Level(0.5f));
        app.RunUntil(() => !source.IsPlaying);
        source.Owner.DestroyNow();

        Assert.Equal(2 * Mixer.SampleRate, Listen(2).Count(sample => sample == 0.5f));
    }

    [Fact]
    public void Loud_sounds_together_are_limited_and_the_least_important_give_way()
    {
        Play(Level(-0.9f));
        Play(Level(-0.9f));
        Assert.InRange(Listen(2)[0], -1, -0.95f);

        Play(Level(0.25f)).Priority = 0;
        Play(Level(0.5f));
        for (var i = 1; i < Mixer.MaxVoices; i++)
            Play(Level(0));
        Assert.Equal(0.25f, Listen(0.1f)[0]);
    }

    private static SoundClip Level(float value) => new("level", [.. Enumerable.Repeat(value, Mixer.SampleRate)]);

    private static SoundSource Play(SoundClip clip)
    {
        var source = new SceneObject("Speaker").Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    private float[] Listen(float seconds)
    {
        app.Step(secondsEach: 0);
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
