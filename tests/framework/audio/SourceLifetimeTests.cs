/*
 * Follows audio sources from creation to release: pooled ones that Play manages, and owned ones
 * that a caller gets from GetAudioSource and hands back with DeleteCoreAudioSource. Tests let
 * sounds run out, destroy their objects or restart the core, then compare the pools, the context's
 * sources, the emitters and the running routines with what should be left. Volume limits and fades
 * are covered too, since a fade runs as a routine that has to end with its sound.
 */
using Vantor.Audio;
using Vantor.Utility;
using static Tarnwick.Testing.AudioApp;

namespace Vantor.Tests;

public sealed class SourceLifetimeTests : IDisposable
{
    /// <summary>
    /// The entry "lost" points to a clip that does not exist, and "loud" asks for a volume above
    /// the maximum of 1.
    /// </summary>
    private readonly AudioApp app = new(Entries(
        Entry("shot"), Entry("lost", "nowhere"), Entry("loud", settings: "\"defaultVolume\": 3,"),
        Entry("pair", "a", "\"sequenceOfPlay\": 3,"), Entry("pair", "b")));

    private static AudioContext Context => ((AudioService)Core.Audio!).Context;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_pool_grows_on_demand_refills_and_passes_nothing_on()
    {
        Core.Audio!.Play("pair")!.Mute = true;
        Assert.Equal((1, 4), (Context.ComponentPool.Active, Context.ComponentPool.Inactive));
        for (var i = 1; i < 7; i++)
            Core.Audio!.Play("pair")!.Mute = true;
        Core.Audio!.Play("lost");

        // Each pair takes two seconds, two clips of one second, so 2.1 seconds see them all out.
        // Seven pairs and the lost sound add up to the eight idle sources, beyond the five there
        // were at first.
        app.Run(2.1f);

        Assert.Equal((0, 8, 0), (Context.ComponentPool.Active, Context.ComponentPool.Inactive, Context.Sources.Count));
        // A reused source must not inherit the mute set on it in its previous use.
        Assert.False(Core.Audio!.Play("shot")!.Mute);
        Assert.Contains("There is no audio with key: lost at Resources/nowhere", Assert.Single(app.Warnings));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void A_positional_sound_rides_on_its_object_and_ends_with_it(bool destroyed, int idle)
    {
        var ends = 0;
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(1, 2, 3);
        var source = Core.Audio!.Play("pair", target, () => ends++)!;
        Assert.Equal(target.Transform.Position, source.Carrier!.Transform.Position);

        if (destroyed)
            target.Destroy();
        app.Run(destroyed ? 0.1f : 2.1f);

        var pool = Context.SceneObjectPool;
        Assert.Equal((1, 0, idle, idle), (ends, pool.Active, pool.Inactive, pool.Root.Transform.Children.Count));
        Assert.Empty(Context.Sources);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void A_positional_sound_needs_an_object() =>
        Assert.Throws<ArgumentNullException>(() => Core.Audio!.Play("shot", (SceneObject)null!));

    [Fact]
    public void Owned_sources_deleted_as_they_end_leave_nothing_behind()
    {
        var routines = Routines.Count;
        for (var shot = 0; shot < 100; shot++)
        {
            // Declared inside the loop, so each handler captures its own variable and deletes its
            // own source, from within that source's stopped event.
            var source = Core.Audio!.GetAudioSource("shot");
            source!.SoundPlaybackStopped += () => Core.Audio!.DeleteCoreAudioSource(ref source);
            source.Play();
            app.Step();
        }

        Assert.NotNull(Scenes.Find("shot"));
        app.Run(1.1f);

        Assert.Equal((0, 0, routines), (Sounds.EmitterCount, Context.Sources.Count, Routines.Count));
        Assert.Null(Scenes.Find("shot"));
    }

    [Fact]
    public void Deleting_takes_only_the_emitter_off_a_callers_object_and_leaves_a_managed_sound_playing()
    {
        var gun = new SceneObject("Gun");
        Core.Audio!.GetAudioSource("shot", gun);
        var owned = Core.Audio!.GetAudioSource("shot", gun);
        var managed = Core.Audio!.Play("shot");
        // Two requests for the same object leave one emitter component on it.
        Assert.Single(gun.Components);

        Core.Audio!.DeleteCoreAudioSource(ref owned);
        Core.Audio!.DeleteCoreAudioSource(ref managed);
        app.Step();

        // Both references are cleared, although only the owned source is really removed; the
        // managed sound plays on until its end.
        Assert.Null(owned ?? managed);
        Assert.True(gun is { IsAlive: true, Components: [] });
        Assert.Single(app.Playing);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-1, 0)]
    public void A_source_keeps_its_own_volume_between_silence_and_full(float asked, float kept)
    {
        var source = Core.Audio!.Play("shot")!;

        source.Volume = asked;

        Assert.Equal(kept, source.Volume);
    }

    [Theory]
    [InlineData("loud", 0.5f)]
    [InlineData("shot", 0)]
    [InlineData("shot", 100)]
    public void A_fade_in_ends_whatever_its_target_and_also_when_its_sound_does_first(string key, float fadeTime)
    {
        var routines = Routines.Count;
        var source = Core.Audio!.FadeIn(key, fadeTime)!;
        app.Run(0.6f);
        // At 0.6 seconds the fade over 100 seconds has reached 0.6 / 100 = 0.006, and the short
        // ones are at 1, for "loud" the limit below its target of 3. The clip ends at one second,
        // and the long fade's routine must be gone by the second check.
        Assert.Equal(fadeTime < 1 ? 1 : 0.006, source.Volume, 0.001);

        app.Run(0.6f);

        Assert.Equal(routines, Routines.Count);
    }

    [Fact]
    public void A_fade_in_to_a_quiet_volume_takes_its_whole_time()
    {
        var source = Core.Audio!.GetAudioSource("shot")!;
        source.Volume = 0.5f;

        source.FadeIn(1);
        app.Run(0.6f);

        // The fade is spread over the distance to its target: 0.6 × 0.5 = 0.3. At the rate of a
        // fade to full volume it would have arrived already.
        Assert.Equal(0.3, source.Volume, 0.02);
    }

    [Fact]
    public void A_fade_out_stops_the_sound_and_gives_its_volume_back()
    {
        var source = Core.Audio!.GetAudioSource("shot")!;
        source.Volume = 0.8f;
        source.Play();
        source.FadeOut(0.5f);
        app.Run(0.25f);
        Assert.Equal(0.4, source.Volume, 0.03);

        app.Run(0.3f);

        // The volume from before the fade is restored, so the next Play is not silent.
        Assert.Equal((false, 0.8f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_restart_of_the_core_silences_and_frees_everything_and_sound_works_afterwards()
    {
        var ends = 0;
        Core.Audio!.Play("pair");
        Core.Audio!.Play("shot", new SceneObject("Target"));

        // Restarts the core inside the same application, so emitters left by the old service would
        // still be counted here.
        Core.Deinitialize(() => Core.Initialize());
        app.AwaitStart();
        Assert.Equal((0, 0), (Sounds.EmitterCount, Sounds.Playing.Count));

        Core.Audio!.Play("shot", () => ends++);
        app.Run(1.1f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_configuration_may_name_the_service_by_its_former_name() =>
        Assert.Equal(typeof(AudioService), ReflectionUtility.GetTypeIncludingFormerNames("Vantor.Audio.CoreAudio"));
}
