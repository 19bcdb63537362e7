/*
 * Exercises how an audio key becomes sound: which entry or group is chosen, how a sequence moves
 * through its clips, what shapes the emitter, and when ends are reported. The app field starts a
 * core with one shared configuration, and tests play keys through Core.Audio and advance frames
 * through the app. Callbacks write to the heard list, so its content shows both the number and the
 * order of reports. ClipsUntilSilence drives a sound to its end quickly and returns the names of
 * the clips it went through.
 */
using Vantor.Audio;
using static Tarnwick.Testing.AudioApp;

namespace Vantor.Tests;

public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// With this value one Play call runs through the entries of the key in their order. It is
    /// given on the first entry of "pair" and holds for both.
    /// </summary>
    private const string InOrder = "\"sequenceOfPlay\": 3,";

    private const string Shaped = """
        "loop": true, "priority": 7, "stereoPan": -0.5, "bypassEffects": true, "bypassReverbZones": true,
        "spread": 90, "minDistance": 2, "maxDistance": 40, "dopplerLevel": 3,
        """;

    private readonly List<string> heard = [];

    /// <summary>
    /// Repeated keys form a set of choices: "turns" gives one entry per call, "shuffled" runs
    /// through its entries in a random order and "random" picks one. The entry "group" shares its
    /// name with a group, and the group "hollow" lists a key that has no entry, both on purpose.
    /// </summary>
    private readonly AudioApp app = new(Entries(
        Entry("shot"), Entry("music", more: "\"type\": 1,"),
        Entry("turns", "a"), Entry("turns", "b"), Entry("turns", "c"),
        Entry("pair", "a", InOrder), Entry("pair", "b"),
        Entry("shuffled", "a", "\"sequenceOfPlay\": 1,"), Entry("shuffled", "b"), Entry("shuffled", "c"),
        Entry("random", "a", "\"sequenceOfPlay\": 0,"), Entry("random", "b"),
        Entry("group", "c"),
        Entry("flat", settings: Shaped), Entry("spatial", settings: Shaped + "\"spatialBlend\": 0.5,")) + """
        , "predefinedSounds": { "buttonClick": { "key": "shot" } },
        "audioGroupKeysData": [
          { "groupKey": "group", "sequenceOfPlay": 3, "overrideAudioSettings": true,
            "additionalData": { "defaultPitch": 2 }, "audioGroupKeys": { "audioKeys": ["shot", "turns"] } },
          { "groupKey": "hollow", "audioGroupKeys": { "audioKeys": ["typo"] } }]
        """);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sequence_plays_in_order_and_reports_its_end_once()
    {
        Time.Scale = 0;
        // Ends are reported from a later frame, so a handler added after Play still hears this
        // one. The event comes before the callback, once for the whole sequence and not once per
        // clip.
        Core.Audio!.Play("pair", () => heard.Add("callback"))!.SoundPlaybackStopped += () => heard.Add("stopped");

        Assert.Equal("ab", ClipsUntilSilence());
        Assert.Equal(["stopped", "callback"], heard);
    }

    [Fact]
    public void The_end_of_a_sound_is_reported_also_after_another_scene_has_taken_the_place_of_the_loaded_ones()
    {
        var ends = 0;
        Core.Audio!.Play("shot", () => ends++);

        Scenes.Load("Elsewhere", LoadMode.Single);
        app.Run(1.5f);

        Assert.Equal(1, ends);
        Assert.True(Core.Audio!.Play("shot")!.IsPlaying);
    }

    [Theory]
    [InlineData("flat", 0, 0, 1, 500, 1)]
    [InlineData("spatial", 0.5f, 90, 2, 40, 3)]
    public void An_entry_shapes_its_emitter_and_sets_its_distances_only_when_it_is_positional(
        string key, float blend, float spread, float near, float far, float doppler)
    {
        Core.Audio!.Play(key);

        var emitter = Assert.Single(app.Playing);
        Assert.Equal(
            (true, 7, -0.5f, true, true, blend),
            (emitter.Loops, emitter.Priority, emitter.Pan, emitter.EffectHints.BypassEffects,
                emitter.EffectHints.BypassReverbZones, emitter.SpatialBlend));
        Assert.Equal(
            (spread, near, far, doppler),
            (emitter.Spread, emitter.MinDistance, emitter.MaxDistance, emitter.EffectHints.DopplerLevel));
    }

    [Fact]
    public void Stopping_a_clip_moves_its_sequence_on_and_pausing_does_not()
    {
        var source = Core.Audio!.Play("pair", 0.5f)!;
        source.Pause();
        // Two seconds are longer than the clip, so a pause taken for an end would have moved the
        // sequence on to "b".
        app.Run(2);
        Assert.Equal(("a", 0.5f, true), (source.Clip!.Name, source.Time, source.IsPaused));

        source.Play();
        // A time equal to the clip's length of 1 is already out of range: it is refused with a
        // warning and the position stays at 0.5.
        source.Time = 1;
        Assert.Equal((0.5f, true), (source.Time, source.IsPlaying));
        Assert.Contains("(1) is greater than audio clip's length 1", Assert.Single(app.Warnings));

        source.Stop();
        app.Step();
        Assert.Equal(("b", true), (source.Clip!.Name, source.IsPlaying));
    }

    [Fact]
    public void Playing_a_sound_again_keeps_its_place_and_a_pause_before_the_start_holds_nothing()
    {
        var source = Core.Audio!.GetAudioSource("shot")!;
        source.Pause();
        source.Play();
        var emitter = Assert.Single(app.Playing);
        emitter.Position = 0.5f;

        // Play on a source that is already playing does not rewind it. The earlier Pause, made
        // before anything played, is not remembered either.
        source.Play();

        Assert.Equal((0.5f, false), (emitter.Position, source.IsPaused));
    }

    [Fact]
    public void Entries_take_turns_across_runs_and_a_stored_turn_outside_them_starts_over()
    {
        // The turn wraps after the third entry, and the fourth call leaves it at the second, which
        // is why the next run begins with "b".
        Assert.Equal("abca", Next() + Next() + Next() + Next());

        app.QuitAndRestart();
        app.AwaitStart();
        Assert.Equal("b", Next());

        // The turn is a stored property, so it may not fit the entries, for instance after their
        // number has changed. Both 7 and -1 lead back to the first entry.
        Core.Data!.GetProperty<int>("turns_PlayOneSound").Value = 7;
        Assert.Equal("a", Next());
        Core.Data!.GetProperty<int>("turns_PlayOneSound").Value = -1;
        Assert.Equal("a", Next());

        static string Next() => Core.Audio!.Play("turns")!.Clip!.Name;
    }

    [Theory]
    [InlineData("random", "a b")]
    [InlineData("shuffled", "abc acb bac bca cab cba")]
    public void Chance_reaches_every_choice(string key, string choices)
    {
        var played = new SortedSet<string>();
        // With six equally likely orders, 60 rounds miss at least one about once in 10,000 runs (6
        // × (5/6)^60). The sorted set makes the comparison independent of the order in which they
        // turn up.
        for (var i = 0; i < 60; i++)
        {
            Core.Audio!.Play(key);
            // Ending each round matters, because ClipsUntilSilence can follow just one emitter at
            // a time.
            played.Add(ClipsUntilSilence());
        }

        Assert.Equal(choices.Split(' '), played);
    }

    [Fact]
    public void A_group_hides_entries_of_its_name_and_leaves_its_settings_on_its_members()
    {
        Assert.Equal("shot", Core.Audio!.Play("group")!.Key);
        ClipsUntilSilence();
        Assert.Null(Core.Audio!.Play("Group"));

        // Playing the group has put its pitch of 2 and its in-order sequence on the entry "turns"
        // itself. Before a group plays, the same key gives a single clip per call.
        Assert.Equal(2, Core.Audio!.Play("turns")!.Pitch);
        Assert.Equal("abc", ClipsUntilSilence());
    }

    [Fact]
    public void An_extension_adds_its_entries_and_groups_after_the_nodes_own()
    {
        new AudioConfigNodeExtension
        {
            audioData = [new() { key = "pair", pathToAudioFile = "c", additionalData = { defaultPitch = 1 } }],
            audioGroupKeysData =
            [
                new() { groupKey = "group" },
                new() { groupKey = "late", audioGroupKeys = { audioKeys = ["music"] } },
            ],
        }.MergeTo(((AudioService)Core.Audio!).Context.Node);

        // The merge reaches the running service: "pair" gains "c" as its last clip, the second
        // "group" does not displace the first, and "late" can be found.
        Core.Audio!.Play("pair");
        Assert.Equal("abc", ClipsUntilSilence());
        Assert.Equal(("shot", "music"), (Core.Audio!.Play("group")!.Key, Core.Audio!.Play("late")!.Key));
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("hollow")]
    public void A_key_that_leads_to_no_entry_is_an_error(string key)
    {
        Assert.Null(Core.Audio!.Play(key));
        // The error names the key that was asked for, also for "hollow", where the missing entry
        // is the group's member.
        Assert.Contains($"There is no audio key with name: {key} in Audio Config Node.", app.Errors.Last());
    }

    [Fact]
    public void Under_mute_an_effect_is_skipped_without_its_callback_and_music_runs_on_unheard()
    {
        Core.Audio!.SetMute(true);
        Core.Audio!.Play("pair", () => heard.Add("pair"));
        var owned = Core.Audio!.GetAudioSource("shot")!;
        owned.SoundPlaybackStopped += () => heard.Add("skipped");
        owned.Play(() => heard.Add("shot"));
        Core.Audio!.Play("music", () => heard.Add("music"));

        // The skipped effects have no emitter, so the single one is the music. An owned source
        // still raises its stopped event when skipped, but drops the callback given to Play.
        Assert.Equal(0, Assert.Single(app.Playing).Volume);
        ClipsUntilSilence();
        Assert.Equal(["skipped", "music"], heard);
    }

    [Fact]
    public void Under_a_temporary_mute_an_effect_plays_unheard_and_reports_its_end()
    {
        Core.Audio!.SetTemporaryMute(true);
        Core.Audio!.Play("pair", () => heard.Add("pair"));

        // A temporary mute silences the effect without skipping it, so its sequence and callback
        // go on as usual.
        Assert.Equal(0, Assert.Single(app.Playing).Volume);
        Assert.Equal("ab", ClipsUntilSilence());
        Assert.Equal(["pair"], heard);
    }

    [Fact]
    public void A_mute_of_effects_alone_skips_them_and_leaves_music_heard()
    {
        Core.Audio!.SetMute(true, AudioType.Sfx);

        Core.Audio!.Play("shot", () => heard.Add("shot"));
        Core.Audio!.Play("music");

        Assert.Equal(1, Assert.Single(app.Playing).Volume);
    }

    [Fact]
    public void No_end_is_reported_while_the_application_is_paused()
    {
        var source = Core.Audio!.Play("shot", () => heard.Add("ended"))!;
        app.Engine.SetPaused(true);
        source.Stop();
        // The end waits while the application is paused and is reported in the first frame after
        // it resumes.
        app.Step(3);
        Assert.Empty(heard);

        app.Engine.SetPaused(false);
        app.Step();
        Assert.Single(heard);
    }

    [Fact]
    public void A_callback_that_throws_does_so_once_and_holds_nothing_up()
    {
        app.ExpectsExceptions = true;
        var source = Core.Audio!.Play("shot", () => throw new InvalidOperationException())!;
        Core.Audio!.Play("shot", () => heard.Add("ended"));

        app.Run(2);

        Assert.Single(app.Logged(LogLevel.Exception));
        Assert.Single(heard);
        // The failing callback does not keep its source from being released, which shows in the
        // cleared clip.
        Assert.Null(source.Clip);
    }

    [Fact]
    public void A_watch_added_by_a_callback_is_asked_in_the_same_frame()
    {
        // The inner watch is added while the supervisor is going through its watches, and a single
        // step must still reach it.
        Supervisor.Instance.Observe(0, null, () => Supervisor.Instance.Observe(0, null, () => heard.Add("second")));

        app.Step();

        Assert.Single(heard);
    }

    [Fact]
    public void Watches_that_are_all_stopped_report_nothing()
    {
        Supervisor.Instance.Observe(0, null, () => heard.Add("watched"));

        Supervisor.Instance.StopWatchingAll();
        app.Step();

        Assert.Empty(heard);
    }

    [Fact]
    public void An_owned_source_started_over_or_from_its_own_callback_reports_each_end_once()
    {
        var source = Core.Audio!.GetAudioSource("shot")!;
        source.SoundPlaybackStopped += () => heard.Add("stopped");
        source.Play();
        source.Stop();
        // No frame passes between Stop and this Play, so the first play adds no report of its own.
        // The second ends with "stopped" and starts the third from its callback, which ends with
        // "stopped" and "again".
        source.Play(() => source.Play(() => heard.Add("again")));

        app.Run(3);

        Assert.Equal(["stopped", "stopped", "again"], heard);
    }

    [Fact]
    public void A_sound_that_replays_itself_on_an_inactive_object_does_not_hang_the_frame()
    {
        var radio = new SceneObject("Radio");
        var plays = 0;
        Replay();

        radio.SetActive(false);
        app.Step(3);

        // One play at the start and one replay in each of three frames make four. The limit of 100
        // in Replay ends the chain if replays ever happen within one frame, so that the test fails
        // instead of hanging.
        Assert.Equal(4, plays);

        void Replay()
        {
            if (++plays < 100)
                Core.Audio!.Play("shot", radio, Replay);
        }
    }

    [Theory]
    [InlineData(nameof(AudioCommands.Play), true)]
    [InlineData(nameof(AudioCommands.PlayPredefinedButtonSound), false)]
    public void An_event_action_plays_a_sound_by_name(string method, bool takesKey)
    {
        var action = new EventAction
        {
            actionType = ActionType.Static,
            classType = "Vantor.Audio.AudioCommands",
            classMethod = method,
            parameterType = takesKey ? ParameterType.Component : ParameterType.Void,
            parameters = { parametersComponent = new AudioParam { audioKey = "turns" } },
        };

        action.Initialize();
        action.Execute();

        Assert.Single(app.Playing);
    }

    [Fact]
    public void The_button_sound_reports_its_end()
    {
        Core.Audio!.PredefinedSounds.ButtonClick.Play(() => heard.Add("click"));

        ClipsUntilSilence();

        Assert.Equal(["click"], heard);
    }

    private string ClipsUntilSilence()
    {
        var names = "";
        // The pattern matches exactly one playing emitter, so the loop ends at silence and also
        // when several sounds play at once.
        while (app.Playing is [var emitter])
        {
            names += emitter.Clip!.Name;
            app.Step(secondsEach: 0);
            // Jumps close to the end of the one-second clip, so the next step carries it over and
            // starts the following clip, if there is one.
            emitter.Position = 0.99f;
            app.Step();
        }

        return names;
    }
}
