/*
 * Checks the volume that playing sounds end up with when master, type, tag and temporary levels,
 * mutes and fades act on them together, and which mute events follow. xUnit builds a new instance
 * per test case, so the app field starts the core and the constructor then subscribes to the
 * events and plays three looping sounds. A test changes a level, lets time run through the app and
 * compares the emitters with AssertVolumes, whose figures follow the play order effect, music,
 * tagged. Restart ends the run and repeats the setup, which shows what was stored.
 */
using Vantor.Audio;
using static Tarnwick.Testing.AudioApp;

namespace Vantor.Tests;

public sealed class LevelTests : IDisposable
{
    private const string Music = "\"type\": 1,";
    private const string Looping = "\"loop\": true,";

    private readonly List<string> events = [];

    /// <summary>
    /// Looping keeps the three sounds from ending by themselves during a test. The tagged sound is
    /// music too, so it answers to the music level as well as to its tag, and its default volume of
    /// 0.8 is the extra factor in the expected figures.
    /// </summary>
    private readonly AudioApp app = new(Entries(
        Entry("effect", settings: Looping),
        Entry("music", more: Music, settings: Looping),
        Entry("tagged", more: Music + "\"tag\": \"t\",", settings: Looping + "\"defaultVolume\": 0.8,")));

    public LevelTests() => StartSounds();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Volumes_multiply_are_clamped_and_outlast_the_run()
    {
        Core.Audio!.SetVolume(0.5f);
        Core.Audio!.SetVolume(7, AudioType.Sfx);
        Core.Audio!.SetVolume(0.4f, AudioType.Music);
        Core.Audio!.SetVolume(0.5f, "t");
        // Tags differ by case: this 0.1 leaves the tag "t" at 0.5.
        Core.Audio!.SetVolume(0.1f, "T");
        // The effect's level of 7 is clamped to 1, which leaves 0.5 × 1, and music gets 0.5 × 0.4
        // = 0.2. The tagged factor here is 0.25, or 0.5 × 0.5; once replayed after the restart it
        // is 0.4, or the default 0.8 × 0.5.
        AssertVolumes(0.5, 0.2, 0.2 * 0.25);

        Restart();

        AssertVolumes(0.5, 0.2, 0.2 * 0.4);
        Core.Audio!.SetVolume(-3, "t");
        Core.Audio!.SetVolume(-3, AudioType.Voice);
        Core.Audio!.SetVolume(7, "u");
        Assert.Equal(
            (0, 0, 1),
            (Core.Audio!.GetVolume("t"), Core.Audio!.GetVolume(AudioType.Voice), Core.Audio!.GetVolume("u")));

        // A type the service does not know counts as an effect.
        Core.Audio!.SetVolume(0.3f, (AudioType)9);
        Assert.Equal(0.3f, Core.Audio!.GetVolume(AudioType.Sfx));

        var service = (AudioService)Core.Audio!;
        (service.MasterVolume, service.SfxVolume, service.MusicVolume, service.VoiceVolume) = (0.1f, 0.2f, 0.3f, 0.4f);
        Assert.Equal(
            (0.1f, 0.2f, 0.3f, 0.4f),
            (service.GetVolume(), service.GetVolume(AudioType.Sfx), service.GetVolume(AudioType.Music),
                service.GetVolume(AudioType.Voice)));
        Assert.Equal(
            (0.1f, 0.2f, 0.3f, 0.4f), (service.MasterVolume, service.SfxVolume, service.MusicVolume, service.VoiceVolume));
    }

    [Fact]
    public void Immediate_mutes_reach_their_own_sounds_and_outlast_the_run()
    {
        Core.Audio!.SetMute(true, "t");
        AssertVolumes(1, 1, 0);
        Core.Audio!.SetMute(true, AudioType.Music);
        AssertVolumes(1, 0, 0);
        Core.Audio!.SetMute(true);
        // The repeated mute changes nothing and adds no second "all True" to the events.
        Core.Audio!.SetMute(true);
        AssertVolumes(0, 0, 0);
        Core.Audio!.SetMute(false);
        Assert.Equal(["t True", "Music True", "all True", "all False"], events);

        Restart();

        AssertVolumes(1, 0, 0);
        Core.Audio!.SetMute(false, AudioType.Music);
        // Lifting the music mute frees the untagged sound, while the tag's own mute still holds
        // the tagged one at 0.
        AssertVolumes(1, 1, 0);
        Core.Audio!.SetMute(false, "t");
        AssertVolumes(1, 1, 0.8);
    }

    [Fact]
    public void A_master_fade_out_runs_in_a_paused_game_and_counts_as_muted_only_at_its_end()
    {
        // With the time scale at 0 the fade still reaches 0.5 after one of its two seconds, so it
        // runs on unscaled time.
        Time.Scale = 0;
        Core.Audio!.SetMute(true, 2);
        app.Run(1);
        AssertVolumes(0.5, 0.5, 0.4);
        Assert.False(Core.Audio!.IsMuted());

        app.Run(1.1f);

        AssertVolumes(0, 0, 0);
        Assert.Equal(["all True"], events);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0.75)]
    public void An_unmute_during_a_master_fade_out_wins(float fadeTime, double levelSoonAfter)
    {
        Core.Audio!.SetMute(true, 2);
        app.Run(1);

        Core.Audio!.SetMute(false, fadeTime);
        app.Run(0.5f);
        AssertVolumes(levelSoonAfter, levelSoonAfter, levelSoonAfter * 0.8);
        app.Run(3);

        AssertVolumes(1, 1, 0.8);
        Assert.False(Core.Audio!.IsMuted());
        Assert.Empty(events);
    }

    [Fact]
    public void A_fade_out_that_begins_halfway_up_still_takes_its_whole_time()
    {
        Core.Audio!.SetMute(true);
        Core.Audio!.SetMute(false, 2);
        app.Run(1);
        AssertVolumes(0.5, 0.5, 0.4);

        Core.Audio!.SetMute(true, 2);
        app.Run(1);

        // Half of the two seconds takes the level from 0.5 to 0.25. A fade at the fixed rate of a
        // full one would already be silent here.
        AssertVolumes(0.25, 0.25, 0.2);
    }

    [Fact]
    public void A_fade_in_rises_from_silence_also_from_a_mute_of_an_earlier_run()
    {
        Core.Audio!.SetMute(true);
        Restart();

        Core.Audio!.SetMute(false, 2);
        // Unlike a fade out, which reports at its end, a fade in reports its change at the start.
        Assert.Equal(["all False"], events);
        app.Run(1);
        // Two figures, because the effect played during the master mute was skipped, while the two
        // music sounds run on silently and can be faded in.
        AssertVolumes(0.5, 0.4);
        app.Run(1.1f);
        AssertVolumes(1, 0.8);
    }

    [Fact]
    public void A_type_fade_moves_only_tagged_sounds_and_cuts_all_at_a_tenth()
    {
        Core.Audio!.SetMute(true, AudioType.Music, 1);
        app.Run(0.85f);
        // The tagged sound is near 0.8 × 0.15 = 0.12, within the tolerance of 0.11, while untagged
        // music stays at 1 until the cut.
        AssertVolumes(1, 1, 0.11);

        app.Run(0.1f);

        AssertVolumes(1, 0, 0);
        Assert.Equal(["Music True"], events);
    }

    [Fact]
    public void A_new_change_stops_the_running_fade_and_a_tag_fade_raises_no_event()
    {
        Core.Audio!.SetMute(true, AudioType.Music, 1);
        app.Run(0.5f);
        Core.Audio!.SetMute(false, AudioType.Music);
        app.Run(1);
        AssertVolumes(1, 1, 0.8);

        Core.Audio!.SetMute(true, "t", 1);
        app.Run(1);

        Assert.True(Core.Audio!.IsMuted("t"));
        Assert.Empty(events);
    }

    [Fact]
    public void A_temporary_mute_holds_until_every_request_is_taken_back()
    {
        Core.Audio!.SetTemporaryMute(true);
        Core.Audio!.SetTemporaryMute(true);
        // Requests are counted: two minus one still mutes. IsMuted does not show them, and taking
        // back more than were made throws.
        Core.Audio!.SetTemporaryMute(false);
        AssertVolumes(0, 0, 0);
        Assert.False(Core.Audio!.IsMuted());

        Core.Audio!.SetTemporaryMute(false, 2);
        app.Run(1);

        AssertVolumes(0.5, 0.5, 0.4);
        Assert.Throws<InvalidOperationException>(() => Core.Audio!.SetTemporaryMute(false));
    }

    private void StartSounds()
    {
        // The handlers belong to the service of the current run, so they are added again after a
        // restart, and the list is emptied so that it holds that run's events alone.
        events.Clear();
        Core.Audio!.MutedAllAudio += muted => events.Add($"all {muted}");
        Core.Audio!.MutedAudioType += (type, muted) => events.Add($"{type} {muted}");
        Core.Audio!.MutedAudioWithTag += (tag, muted) => events.Add($"{tag} {muted}");
        Array.ForEach(["effect", "music", "tagged"], key => Core.Audio!.Play(key));
    }

    private void Restart()
    {
        app.QuitAndRestart();
        app.AwaitStart();
        StartSounds();
    }

    /// <summary>
    /// Compares count and order as well as values; the tolerance of 0.015 leaves room for fades
    /// that advance frame by frame.
    /// </summary>
    private void AssertVolumes(params double[] expected) => Assert.Equal(
        expected, app.Playing.Select(emitter => (double)emitter.Volume), (a, b) => Math.Abs(a - b) < 0.015);
}
