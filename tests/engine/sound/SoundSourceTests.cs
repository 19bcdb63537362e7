/*
 * Checks playback timing, looping, pausing and counting of a SoundSource in an app that was given
 * no mixer. Frames stepped by the app move the position, and the shared one-second tone makes
 * seconds and fractions of the clip the same number.
 */
namespace Kessa.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SoundSource source = new SceneObject("Speaker").Add(new SoundSource { Clip = TestSounds.Tone(1) });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(0.5f, 0.75f, 0.5f)]
    [InlineData(-1, 0.25f, 0.25f)]
    public void With_no_device_and_time_stopped_a_sound_ends_when_its_pitch_says(float pitch, float from, float lasts)
    {
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Position = from;
        source.Play();

        app.RunUntil(() => !source.IsPlaying);

        // Measured on the unscaled clock, since the scaled one stands still here.
        Assert.Equal(lasts, Time.UnscaledNow, 0.02);
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void A_loop_wraps_round_and_stands_still_while_it_or_the_application_is_paused()
    {
        source.Loops = true;
        source.Play();
        app.Run(1.25f);

        source.Pause();
        app.Run(0.3f);
        source.Resume();
        app.Engine.SetPaused(true);
        app.Run(0.3f);
        // 1.25 s of a one-second loop leaves 0.25; the two pauses of 0.3 s add nothing.
        Assert.Equal(0.25, source.Position, 0.01);

        source.IgnoresListenerPause = true;
        app.Run(0.25f);
        Assert.Equal(0.5, source.Position, 0.01);
    }

    [Fact]
    public void A_source_ends_with_its_object_and_is_no_longer_counted()
    {
        source.Play();
        // A second Play on a playing source must not count it twice.
        source.Play();
        Assert.Equal((1, 1), (Sounds.SourceCount, Sounds.Playing.Count));

        source.Owner.DestroyNow();
        // Playing after destruction must leave both counts at zero.
        source.Play();

        Assert.Equal((0, 0), (Sounds.SourceCount, Sounds.Playing.Count));
    }
}
