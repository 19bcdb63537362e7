/*
 * Checks that an emitter keeps its own time when no mixer is given to the app: position, looping,
 * pausing and ending follow the engine's frames. One emitter with a one-second tone is shared by
 * the steps of a test.
 */
namespace Kessa.Tests;

public sealed class SoundEmitterTests : IDisposable
{
    /// <summary>
    /// Declared before the emitter because field initialisers run in order, and the emitter's
    /// object is created once the app exists.
    /// </summary>
    private readonly TestApp app = new();
    private readonly SoundEmitter emitter =
        new SceneObject("Speaker").Add(new SoundEmitter { Clip = TestSounds.Tone(1) });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Duration is the remaining way divided by pitch: from 0.75 at pitch 0.5 it is 0.25 / 0.5 =
    /// 0.5 s. Negative pitch runs back to the start.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(0.5f, 0.75f, 0.5f)]
    [InlineData(-1, 0.25f, 0.25f)]
    public void With_no_device_and_time_stopped_a_sound_ends_when_its_pitch_says(float pitch, float from, float lasts)
    {
        Time.Scale = 0;
        emitter.Pitch = pitch;
        emitter.Position = from;
        emitter.Play();

        app.RunUntil(() => !emitter.IsPlaying);

        Assert.Equal(lasts, Time.UnscaledNow, 0.02);
        Assert.Equal(0, emitter.Position);
    }

    [Fact]
    public void A_loop_wraps_round_and_stands_still_while_it_or_the_application_is_paused()
    {
        emitter.Loops = true;
        emitter.Play();
        app.Run(1.25f);

        emitter.Pause();
        app.Run(0.3f);
        emitter.Resume();
        app.Engine.SetPaused(true);
        app.Run(0.3f);
        Assert.Equal(0.25, emitter.Position, 0.01);

        emitter.IgnoresListenerPause = true;
        app.Run(0.25f);
        Assert.Equal(0.5, emitter.Position, 0.01);
    }

    [Fact]
    public void An_emitter_ends_with_its_object_and_is_no_longer_counted()
    {
        emitter.Play();
        emitter.Play();
        Assert.Equal((1, 1), (Sounds.EmitterCount, Sounds.Playing.Count));

        emitter.Owner.DestroyNow();
        emitter.Play();

        Assert.Equal((0, 0), (Sounds.EmitterCount, Sounds.Playing.Count));
    }
}
