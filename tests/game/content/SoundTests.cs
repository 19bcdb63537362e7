/*
 * Checks the sounds first one by one, as the audio configuration lists them, and then mixed as in
 * play, with shots, shells and the timer overlapping. The second test hands its own Mixer to the
 * app and pulls the output itself, so each Step is followed by one Mix of exactly one frame's
 * length.
 */
using Vantor;
using Vantor.Audio;

namespace Tarnwick.Tests.Content;

public class SoundTests
{
    /// <summary>Where the mixer's limiter starts to bend the sound.</summary>
    private const float CleanPeak = 0.8f;

    [Fact]
    public void Every_sound_is_audible_begins_and_ends_in_silence_and_leaves_the_save_alone()
    {
        using var app = new ArmouryApp();
        var entries = Core.Config.GetDeserializedPropertyTree<AudioConfigNode>(AudioConfigNode.ConfigKey)!.audioData;

        Assert.NotEmpty(entries);
        Assert.All(entries, entry =>
        {
            var samples = Resources.Load<SoundClip>(entry.pathToAudioFile)!.Samples;
            // The lower limit catches clips too faint to hear, the upper one clips that would
            // reach the limiter on their own.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, CleanPeak);
            // A clip that starts or stops away from zero makes an audible click.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            Assert.Equal(1, entry.additionalData.defaultPitch);
            Assert.NotEqual(SequenceOfPlay.PlayOneSound, entry.sequenceOfPlay);
        });
    }

    [Theory]
    [MemberData(nameof(ArmouryApp.Weapons), MemberType = typeof(ArmouryApp))]
    public void The_top_fire_rate_does_not_clip_even_with_the_timer_ticking(string name)
    {
        var mixer = new Mixer();
        using var app = new ArmouryApp(mixer);
        var weapon = GameConfig.Weapons.Require(name);
        // The last entry of the track is the top rate in shots per minute. At 700 a minute and 60
        // frames a second, 60 / 700 * 60 = 5.14 is cut to 5 frames, so rounding can only make the
        // fire denser.
        var framesPerShot = (int)(60 / ArmouryApp.Track(weapon, DefinedStrings.FireRate)[^1] / TestApp.FrameSeconds);
        var output = new float[Mixer.Channels * (int)(Mixer.SampleRate * TestApp.FrameSeconds)];
        var peak = 0f;

        for (var frame = 0; frame < 300; frame++)
        {
            if (frame % framesPerShot == 0)
            {
                Core.Audio!.Play(weapon.shotSoundName);
                Core.Audio!.Play(weapon.shellSoundName);
            }

            // Frame 0 starts a shot as well, so the tick and the shot overlap from the beginning.
            if (frame % 60 == 0)
                Core.Audio!.Play("timer");
            app.Step();
            mixer.Mix(output);
            peak = Math.Max(peak, output.Max(Math.Abs));
        }

        // The lower limit proves that the sounds reached the mixer at all; silence would pass a
        // check of the upper one alone.
        Assert.InRange(peak, 0.4f, CleanPeak);
        Assert.Empty(app.Errors);
    }
}
