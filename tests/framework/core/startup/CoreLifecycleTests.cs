/*
 * Drives the static Core through start, stop, restart and shutdown, and compares what happened
 * with an expected sequence. Core events, callbacks and probe services write into one journal;
 * Take hands over the entries since the last look and empties it. Most tests build their core with
 * Idle, which turns the automatic start off so that listeners are in place before Core.Initialize.
 * Slow services hold a start or stop open until the test calls FinishStart or FinishStop, which
 * makes the states in between observable.
 */
using Vantor.Input;
using Vantor.Kessa;

namespace Vantor.Tests.Startup;

public class CoreLifecycleTests
{
    /// <summary>
    /// The same static list that the probe services write to, so entries of services and of Core
    /// events keep their relative order. Probe registers its clearing with StaticState.OnReset.
    /// </summary>
    private readonly List<string> journal = Probe.Journal;

    [Fact]
    public void Each_service_waits_for_the_one_before_it_on_the_way_up_and_down()
    {
        using var app = Idle("", typeof(Independent), typeof(Slow), typeof(Plain));

        Core.Initialize(succeeded => journal.Add($"started {succeeded}"));
        // Asked for while the first start is still held up by Slow. Its callback never shows up in
        // the journal below.
        Core.Initialize(_ => journal.Add("second start"));
        Assert.Equal(["will start", "+Independent"], Take());
        // Plain has an instance although it has not started: instances are made before the
        // services are started one by one.
        Assert.NotNull(Core.GetService<Plain>());

        // Letting Slow finish runs the rest of the start within this call, so no frame has to pass
        // before the next check.
        Core.Require<Slow>().FinishStart!(true);
        Assert.Equal(["+Plain", "succeeded", "started True"], Take());

        Core.Deinitialize(() => journal.Add("called back"));
        // The stop runs in reverse, so Plain goes first and Slow then holds back Independent.
        Assert.Equal(["will stop", "-Plain"], Take());
        Assert.True(Core.IsDeinitializing);

        Core.Require<Slow>().FinishStop!();
        Assert.Equal(["-Independent", "stopped", "called back"], Take());
        Assert.False(Core.IsInitialized || Core.IsDeinitializing || Core.Has<Slow>());
    }

    /// <summary>
    /// The three cases are a service that is not vital, a vital one, and a vital one whose type the
    /// configuration lists as ignored. Failure ends the start in the second case alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(Slow), "", true)]
    [InlineData(typeof(Vital), "", false)]
    [InlineData(typeof(Vital), """, "ignoredInitializationFailureTypes": ["Vantor.Tests.Startup.Vital"]""", true)]
    public void Only_a_vital_service_that_is_not_excused_ends_the_start_by_failing(Type type, string more, bool goesOn)
    {
        using var app = Idle(more, type, typeof(Plain));

        Core.Initialize();
        Core.Require<Slow>().FinishStart!(false);

        Assert.Equal(goesOn ? ["will start", "+Plain", "succeeded"] : ["will start", "failed"], Take());
        // Neither outcome may leave the core marked as still initializing.
        Assert.Equal((goesOn, false), (Core.IsInitialized, Core.IsInitializing));
    }

    [Theory]
    [InlineData(typeof(VitalFaulty), false)]
    [InlineData(typeof(Faulty), true)]
    public void A_service_whose_start_throws_has_failed_and_the_start_can_be_tried_again(Type type, bool goesOn)
    {
        using var app = Idle("", typeof(Plain), type);
        app.ExpectsExceptions = true;
        // Used for both starts, so the second attempt must run exactly like the first, failure
        // included.
        List<string> start = ["will start", "+Plain", goesOn ? "succeeded" : "failed", $"started {goesOn}"];

        Core.Initialize(succeeded => journal.Add($"started {succeeded}"));
        Assert.Equal(start, Take());
        Assert.Contains(app.Errors, error => error.Contains("The faulty service broke."));
        Assert.Equal((goesOn, false), (Core.IsInitialized, Core.IsInitializing));

        Core.Deinitialize(() => journal.Add("called back"));
        // Plain had started and is stopped even when the start as a whole failed. There is no
        // "-Faulty" entry, because a service that never got going is not asked to stop.
        Assert.Equal(["will stop", "-Plain", "stopped", "called back"], Take());
        Core.Initialize(succeeded => journal.Add($"started {succeeded}"));
        Assert.Equal(start, Take());
    }

    [Fact]
    public void A_service_that_failed_to_start_does_not_hold_up_the_stop()
    {
        using var app = Idle("", typeof(Slow));
        Core.Initialize();
        // Slow is not vital, so the core counts as initialized while this service does not.
        Core.Require<Slow>().FinishStart!(false);

        Core.Deinitialize();

        // The test never calls FinishStop. The stop can therefore end only because the failed
        // service is passed over, with a warning.
        Assert.Contains("stopped", Take());
        Assert.Contains($"Cannot deinitialize service of type '{typeof(Slow)}'. It is not initialized.", app.Warnings);
    }

    [Fact]
    public void A_start_from_inside_the_announcement_of_another_starts_the_services_once()
    {
        using var app = Idle("", typeof(Plain));
        Core.WillInitialize += StartOnce;

        Core.Initialize();

        // The outer start announces itself, the nested one then announces itself and runs to its
        // end, and the outer one finds the core initialized and warns. Hence two announcements but
        // one "+Plain".
        Assert.Equal(["will start", "will start", "+Plain", "succeeded"], Take());
        Assert.StartsWith("Core is already initialized.", Assert.Single(app.Warnings));

        static void StartOnce()
        {
            // Unsubscribes before starting again, as the nested start raises the same event and
            // would otherwise recurse without end.
            Core.WillInitialize -= StartOnce;
            Core.Initialize();
        }
    }

    [Fact]
    public void A_stop_during_the_start_only_warns_and_calls_back()
    {
        using var app = Idle("", typeof(Independent), typeof(Slow));
        Core.Initialize();
        // Drops the entries of the start, so that the next check sees what the refused stop adds.
        Take();

        Core.Deinitialize(() => journal.Add("called back"));

        // Even a refused stop raises both events and calls back. A listener cannot take "stopped"
        // as proof that services were stopped.
        Assert.Equal(["will stop", "stopped", "called back"], Take());
        Assert.Contains("Cannot start deinitialization process until Core is initialized.", app.Warnings);
        Assert.True(Core.IsInitializing);
    }

    [Fact]
    public void A_stop_during_a_stop_only_warns_and_calls_back_and_the_first_goes_on()
    {
        using var app = Idle("", typeof(Independent), typeof(Slow));
        Core.Initialize();
        Core.GetService<Slow>()!.FinishStart!(true);
        Core.Deinitialize(() => journal.Add("first called back"));
        Take();

        Core.Deinitialize(() => journal.Add("second called back"));
        // Independent is missing here because the first stop still waits for Slow; only the events
        // and the second callback came through.
        Assert.Equal(["will stop", "stopped", "second called back"], Take());
        Assert.Contains("Core is being deinitialized. Cannot start another deinitialization process", app.Warnings.Last());

        Core.GetService<Slow>()!.FinishStop!();
        Assert.Equal(["-Independent", "stopped", "first called back"], Take());
    }

    [Fact]
    public void A_restart_brings_new_services_and_configuration_and_clears_away_the_old_objects()
    {
        using var app = new TestCore("{}", typeof(PulsorHostService), typeof(InputService));
        var (host, config, eventSystem) = (Core.PulsorHost, Core.Config, Core.Input!.EventSystem);
        var leftover = Core.Scene.Add("Leftover");

        // Starts again from inside the stop's callback, so old and new services change places
        // without a frame in between.
        Core.Deinitialize(() => Core.Initialize());
        // Added before the step, to show that clearing away the old objects does not take along
        // what the new start or its users have already made.
        var fresh = Core.Scene.Add("Fresh");
        Assert.Same(Core.Input!.EventSystem, EventSystem.Current);
        app.Step();

        Assert.True(Core.IsInitialized);
        Assert.NotSame(host, Core.PulsorHost);
        Assert.NotSame(config, Core.Config);
        Assert.Equal((false, false, true), (leftover.IsAlive, eventSystem!.IsAlive, fresh.IsAlive));
    }

    [Fact]
    public void A_restart_reads_a_configuration_with_a_key_given_twice_as_the_first_start_did()
    {
        using var app = new TestCore("""{"inputConfig": {}, "inputConfig": {"createEventSystem": false}}""");

        Core.Deinitialize(() => Core.Initialize());

        Assert.True(Core.IsInitialized);
        // The second value says false, so true shows that it was not the one taken, and that the
        // key given twice did not break the restart.
        Assert.True(Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem);
    }

    [Fact]
    public void A_shutdown_can_keep_the_services_and_spares_the_scene()
    {
        using var app = Idle("", typeof(Plain));
        Core.Initialize();
        var kept = Core.Scene.Add("Kept");
        // Subscribed after the listener from Idle, so its entry follows "will stop".
        Core.WillDeinitialize += () => journal.Add($"shutting down {Core.IsShuttingDown}");
        Take();

        Core.ShutDown(clearServiceInstances: false);
        app.Step();

        Assert.Equal(["will stop", "shutting down True", "-Plain", "stopped"], Take());
        Assert.Equal((true, true, false), (Core.Has<Plain>(), kept.IsAlive, Core.IsShuttingDown));
    }

    /// <summary>
    /// With 0 frames the start ends before the splash scene has come up, and the scene must still
    /// be gone afterwards. With 2 frames it is up and has to be unloaded.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_init_scene_is_gone_after_the_start_however_short_that_was(int frames)
    {
        using var app = new TestCore(
            """{"servicesFacade": {"initializeCoreAutomatically": false, "coreInitScenePath": "Splash"}}""",
            [typeof(Slow)],
            content => content.AddScene("Splash", _ => journal.Add("splash")));

        var before = Scenes.Loaded.ToList();
        Core.Initialize();
        app.Step(frames);
        Assert.Equal(frames > 0, Scenes.Get("Splash") is not null);
        Core.Require<Slow>().FinishStart!(true);
        app.Step(2);

        // The scene was loaded in both cases, so its absence below is due to unloading and not to
        // a load that never happened.
        Assert.Equal(["splash"], Take());
        Assert.Null(Scenes.Get("Splash"));
        Assert.All(before, scene => Assert.True(scene.IsLoaded, $"{scene.Name} was unloaded."));
    }

    [Fact]
    public void The_services_can_be_made_to_wait_for_the_remote_configuration()
    {
        using var app = Idle(
            $""", "waitForRemoteConfig": true, "remoteConfigHandlerTypeName": "{typeof(SlowHandler)}" """,
            typeof(SlowHandler),
            typeof(Plain));

        Core.Initialize();
        // Until the handler reports its download, Plain is not merely unstarted but not even
        // constructed.
        Assert.False(Core.Has<Plain>());
        ((SlowHandler)Core.RemoteConfigHandler!).Downloaded!();
        Core.Deinitialize();

        // The handler is let go after the services and before the stop is announced as done.
        Assert.Equal(["will start", "+Plain", "succeeded", "will stop", "-Plain", "-handler", "stopped"], Take());
    }

    [Fact]
    public void The_event_system_can_be_left_to_the_scenes()
    {
        using var app = new TestCore("""{"inputConfig": {"createEventSystem": false}}""", typeof(InputService));

        Assert.Null(EventSystem.Current);
    }

    /// <summary>
    /// Builds a core that waits for Core.Initialize and journals its events. The text in more is
    /// spliced in behind the first property of servicesFacade, so it must be empty or begin with a
    /// comma. The caller disposes the result.
    /// </summary>
    private TestCore Idle(string more, params Type[] types)
    {
        var app = new TestCore($$"""{"servicesFacade": {"initializeCoreAutomatically": false{{more}} } }""", types);
        Core.WillInitialize += () => journal.Add("will start");
        Core.InitializationSucceeded += () => journal.Add("succeeded");
        Core.InitializationFailed += () => journal.Add("failed");
        Core.WillDeinitialize += () => journal.Add("will stop");
        Core.Deinitialized += () => journal.Add("stopped");
        return app;
    }

    /// <summary>
    /// Copies the entries before clearing, since the journal is one shared list and returning it
    /// would hand out an emptied one.
    /// </summary>
    private List<string> Take()
    {
        var entries = journal.ToList();
        journal.Clear();
        return entries;
    }

    public sealed class SlowHandler : IRemoteConfigHandler
    {
        public Action? Downloaded { get; private set; }

        /// <summary>
        /// Keeps the callback instead of invoking it, which leaves the download pending until the
        /// test calls Downloaded.
        /// </summary>
        public void Initialize(Action? configDownloadedCallback) => Downloaded = configDownloadedCallback;

        public void Deinitialize(Action? callback)
        {
            Probe.Journal.Add("-handler");
            callback?.Invoke();
        }
    }
}
