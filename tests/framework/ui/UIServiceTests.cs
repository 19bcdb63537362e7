/*
 * Exercises the UI service from start to stop: preloading, the root and its camera, keys, scene
 * windows, the back key, pooling, and the upgrade and checking of its configuration node. Most
 * tests start a small app, register windows from the shared catalog, make requests and step frames
 * before comparing state. Requests that can fail go through an Answers list, which records how
 * each one ended and in which order. Tests that need a particular platform or bare settings build
 * a TestCore directly instead of a TestUI.
 */
using Vantor.Kessa;
using Vantor.UI;
using Vantor.UI.Internal;
using Vantor.UI.PredefinedWindows;
using Vantor.UI.Utils;

namespace Vantor.Tests.UI;

public sealed class UIServiceTests
{
    /// <summary>
    /// The catalog shared by these tests. It has no templates for the activity window and the
    /// message dialog, and "Empty" has no window on it, so that lookups can fail.
    /// </summary>
    private static void Content(ResourceCatalog catalog) => catalog
        .AddTemplate("UI/PredefinedWindows/LoadingWindow", root => root.Add(new LoadingWindow { Key = "loading" }))
        .AddTemplate("Note", root => root.Add(new FreeWindow { Key = "note" }))
        .AddTemplate("Toast", root => root.Add(new HudWindow { Key = "toast", UseWindowPool = true }))
        .AddTemplate("Empty", _ => { })
        .AddScene("Menu", scene =>
        {
            var group = scene.Add("Windows");
            group.Add<WindowGroup>();
            group.Add<PurgeableUIHierarchy>();
            var main = group.AddChild("Main").Add(new StandardWindow { Key = "main", VisibleOnActivation = true });
            // main stands before settings in the group, so this holds only if the scene's windows
            // are registered before main is initialized.
            main.Initialized += () => Assert.NotNull(Core.UI!.GetWindow("settings"));
            group.AddChild("Popups").AddChild("Settings").Add(new ModalWindow { Key = "settings" });
        });

    [Fact]
    public void The_start_preloads_the_predefined_windows_that_exist()
    {
        using var app = new TestCore("{}", [typeof(PulsorHostService), typeof(UIService)], Content);

        // A window made from a template has an empty source scene; one found in a scene carries
        // that scene's name.
        Assert.True(Core.UI!.PredefinedWindows.LoadingWindow is { IsHidden: true, SourceScene: "" });
        Assert.Null(Core.UI!.PredefinedWindows.MessageDialogWindow);
        Assert.Contains(app.Warnings, line => line.Contains("\"UI/PredefinedWindows/ActivityWindow\" is null."));
        Assert.Contains(app.Warnings, line => line.Contains("\"UI/PredefinedWindows/MessageDialog\" is null."));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(""" "mainCanvas": { "renderMode": 0 } """, false)]
    public void The_root_holds_its_own_camera_unless_the_main_canvas_covers_the_screen(string settings, bool own)
    {
        // With empty settings the node ends in a comma, so the configuration reader has to accept
        // a trailing one.
        using var app = new TestCore(
            $$"""{ "UI": { "instantiateAtPosition": { "X": 1, "Y": 2, "Z": 3 }, {{settings}} } }""",
            [typeof(PulsorHostService), typeof(UIService)]);

        var root = Scenes.Find("Core UI")!;
        Assert.True(root is { Layer: 5, Transform.Position: { X: 1, Y: 2, Z: 3 } });
        if (own)
        {
            Assert.True(Core.UI!.Camera is
            {
                Depth: 10, LayerMask: 1 << 5, Clear: CameraClear.DepthOnly,
                Orthographic: true, OrthographicSize: 5, Near: -10, Far: 10,
            });
            // The service's own camera hangs below the root; in the other case the main camera is
            // used and no child is made.
            Assert.Same(root, Core.UI!.Camera.Owner.Parent);
        }
        else
        {
            Assert.Same(Camera.Main, Core.UI!.Camera);
            Assert.Null(root.FindChild("Camera"));
        }
    }

    [Fact]
    public void A_key_belongs_to_one_window()
    {
        using var ui = new TestUI(content: Content);
        // The second argument replaces the template's key, which leaves "note" free for the next
        // load of the same template.
        var renamed = (Window)Core.UI!.LoadAndRegisterWindow("Note", "memo")!;
        var note = Core.UI!.LoadAndRegisterWindow("Note");

        // The first throws because "note" is taken by then, the second because its template brings
        // no window.
        Assert.Throws<ArgumentException>(() => Core.UI!.LoadAndRegisterWindow("Note"));
        Assert.Throws<ArgumentException>(() => Core.UI!.LoadAndRegisterWindow("Empty"));
        // "note" belongs to another window, so this rename is refused and "memo" stays until the
        // next line changes it to "letter".
        renamed.SetKey("note");
        renamed.SetKey("letter");
        // Registration is refused with a logged error and no exception, so the helper still
        // returns the window and its Show can be seen to fail.
        var refused = ui.Register(new Window { Key = "note" });
        ui.Register(new Window());
        var answers = new Answers();
        answers.Ask("show", refused.Show);
        // Unregistering the refused window must not remove the one that really owns "note"; the
        // list below still has it.
        Core.UI!.UnregisterWindow(refused);

        Assert.Equal([note!, renamed], ui.Service.GetWindows());
        Assert.Same(renamed, Core.UI!.GetWindow<FreeWindow>("letter"));
        Assert.Null(Core.UI!.GetWindow<FreeWindow>("memo"));
        Assert.Null(Core.UI!.ShowWindow("memo"));
        Assert.Equal(["show failed"], answers);
        Assert.Contains(ui.Errors, line => line.Contains("'note' can't be shown"));
        Assert.Contains(ui.Errors, line => line.Contains("A window key is null or empty."));
    }

    [Fact]
    public void An_event_action_shows_and_hides_a_window_by_its_key()
    {
        using var ui = new TestUI(content: Content);
        var note = Core.UI!.LoadAndRegisterWindow("Note")!;

        UICommands.ShowWindow("note");
        ui.Settle();
        Assert.True(note.IsVisible);
        UICommands.HideWindow("note");
        ui.Settle();
        Assert.True(note.IsHidden);
    }

    [Fact]
    public void A_scene_brings_its_windows_and_takes_them_away_even_in_the_middle_of_a_transition()
    {
        using var ui = new TestUI(content: Content);
        var note = Core.UI!.LoadAndRegisterWindow("Note")!;
        Scenes.Load("Menu");
        ui.Step();
        var (main, settings) = (Core.UI!.GetWindow<StandardWindow>()!, Core.UI!.GetWindow<ModalWindow>()!);
        Assert.True(main is { IsVisible: true, SourceScene: "Menu" } && settings.IsHidden);
        // The window objects have been moved out of the scene, so SourceScene is what still ties
        // them to it.
        Assert.Empty(Scenes.Get("Menu")!.Roots);
        // A window from a scene can't be unloaded by itself: the call logs an error and main stays
        // registered for the requests below.
        Core.UI!.UnloadAndUnregisterWindow("main");
        Assert.Contains("bound to a scene", Assert.Single(ui.Errors));

        var answers = new Answers();
        // The first request starts at once and the other two wait behind it, so the unload meets a
        // running and a queued request of the scene's windows.
        answers.Ask("running", settings.Show);
        answers.Ask("queued", main.Hide);
        answers.Ask("other", note.Show);
        Scenes.Unload(Scenes.Get("Menu"));
        ui.Settle();

        // The queued hide fails before the running show does, and the request of the window
        // outside the scene goes on to succeed.
        Assert.Equal(["queued failed", "running failed", "other ok"], answers);
        Assert.Equal([note], ui.Service.GetWindows());
        Assert.True(note.IsEnabled && !main.IsAlive && !settings.IsAlive);
    }

    [Fact]
    public void Stopping_unloads_every_window_and_a_new_start_begins_clean()
    {
        using var ui = new TestUI(content: Content);
        Core.UI!.LoadAndRegisterWindow("Toast")!.Show();
        Scenes.Load("Menu");
        ui.Step();
        var root = ui.Service.Root;
        Core.UI!.ShowWindow("settings");

        // The new start is made from the callback of the stop, so it begins only when the stop has
        // finished.
        Core.Deinitialize(() => Core.Initialize());
        ui.AwaitStart();

        // main and settings come from "Menu" and give one warning each; the toast came from a
        // template and gives none.
        Assert.Equal(2, ui.Warnings.Count(line => line.Contains("which has a source scene: 'Menu'")));
        Assert.False(root.IsAlive);
        // Service is read from Core at each use, so this asks the newly started service, not the
        // stopped one.
        Assert.Empty(ui.Service.GetWindows());
        Assert.Empty(ui.Errors);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData(""" "resetWindowPositionAtInit": false, """, 40)]
    public void A_registered_window_is_put_where_its_parent_is_unless_told_to_stay(string settings, float x)
    {
        using var ui = new TestUI(settings);
        var window = Scenes.Persistent.Add("Placed").Add(new Window { Key = "placed" });
        window.Transform.LocalPosition = new Vector3(40, 0, 0);

        // Registered directly and not through the helper, because the position has to be set
        // between adding the window and registering it.
        ui.Service.RegisterWindow(window);

        Assert.Equal(new Vector3(x, 0, 0), window.Transform.LocalPosition);
    }

    /// <summary>
    /// On Linux, enableBack and standaloneBackKeyCode decide. The Android row sets both and Escape
    /// still goes back, while the Amazon row is governed by enableBackWithSystemButton.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, "", Key.Escape, true)]
    [InlineData(Platform.Linux, """ "enableBack": false """, Key.Escape, false)]
    [InlineData(Platform.Linux, """ "standaloneBackKeyCode": 8 """, Key.Backspace, true)]
    [InlineData(Platform.Android, """ "enableBack": false, "standaloneBackKeyCode": 8 """, Key.Escape, true)]
    [InlineData(Platform.Amazon, """ "enableBackWithSystemButton": false """, Key.Escape, false)]
    public void The_back_key_follows_the_platform_s_setting(int platform, string settings, Key key, bool goesBack)
    {
        // The platform is chosen by a resource holding its number as text, so one machine can run
        // every row.
        using var app = new TestCore(
            $$"""{ "UI": { {{settings}} } }""",
            [typeof(PulsorHostService), typeof(UIService)],
            catalog => Content(catalog.Add(Platform.PlatformFileResourcePath, () => $"{platform}")));
        var window = Core.UI!.LoadAndRegisterWindow("Note")!;
        window.ShowWithoutTransition();

        app.Press(key);

        Assert.Equal(goesBack, window.IsHiding);
    }

    [Theory]
    [InlineData("")]
    [InlineData(TestUI.TwoCanvases)]
    public void A_pooled_window_shows_numbered_copies_and_reuses_them(string settings)
    {
        using var ui = new TestUI(settings, Content);
        var origin = (Window)Core.UI!.LoadAndRegisterWindow("Toast")!;
        origin.Show();
        origin.Show();
        ui.Settle();
        var second = origin.GetLastWindowInstance<Window>()!;
        // Each Show of the pooled origin brings up another copy, keyed by the origin's key and a
        // number counting from 1; the origin itself stays hidden in an inactive pool.
        Assert.Equal(["toast1", "toast2"], ui.Hierarchy.VisibleWindows.Select(window => window.Key));
        Assert.True(
            origin.Owner.Parent is { Name: "Toast Pool", Parent: { Name: "CoreWindowsPools", IsActiveSelf: false } });

        var answers = new Answers();
        // A hide asked of the origin goes to its latest copy, here toast2, whose key is no longer
        // found once it is back in the pool.
        answers.Ask("hide", origin.Hide);
        ui.Settle();
        Assert.Equal(["hide ok"], answers);
        Assert.Null(Core.UI!.GetWindow("toast2"));
        origin.Show();
        // The object that was toast2 is the one being shown again, so the pool reused it instead
        // of making a third copy.
        Assert.True(second is { IsShowing: true, Owner.IsActive: true } && origin.IsHidden);
        // Two copies are up, toast1 and the reused one. Two immediate hides use them up, and the
        // third finds no copy and throws.
        origin.HideWithoutTransition();
        origin.HideWithoutTransition();
        Assert.Throws<ArgumentException>(origin.Hide);

        origin.Show();
        Core.UI!.UnregisterWindow(origin);
        ui.Step();
        Assert.Empty(ui.Service.GetWindows());
        // Unregistering the origin destroys its copies, even one that is still being shown, but
        // leaves the origin alive.
        Assert.True(origin.IsAlive && !second.IsAlive);
    }

    [Fact]
    public void Unloading_a_pooled_copy_does_not_take_the_next_show_with_it()
    {
        using var ui = new TestUI("", Content);
        var origin = (Window)Core.UI!.LoadAndRegisterWindow("Toast")!;
        origin.ShowWithoutTransition();

        Core.UI!.UnloadAndUnregisterWindow("toast1");
        // This comes in the same frame as the unload, so the pool must not hand out the copy that
        // is about to go. The step afterwards would reveal a dead one.
        origin.ShowWithoutTransition();
        ui.Step();

        Assert.True(origin.GetLastWindowInstance<Window>() is { IsAlive: true, IsVisible: true });
    }

    [Fact]
    public void Swapping_takes_only_entries_that_exist_and_a_parent_is_looked_for_above_the_component_s_own_object()
    {
        using var ui = new TestUI();
        List<int> list = [1, 2, 3];
        // Swapping 0 and 2 turns 1, 2, 3 into 3, 2, 1. Index 3 is past the end and -1 before the
        // start, so the next two calls change nothing.
        UiUtils.Swap(list, 0, 2);
        UiUtils.Swap(list, 3, 0);
        UiUtils.Swap(list, 1, -1);
        var outer = Scenes.Persistent.Add("Outer").Add(new Window { Key = "outer" });
        var inner = outer.Owner.AddChild("Inner").Add(new Window { Key = "inner" });

        Assert.Equal([3, 2, 1], list);
        Assert.Same(outer, inner.GetComponentInParentExcludingSelf<Window>());
        // The outer window has no window above it, and the search must not fall back to the
        // component itself.
        Assert.Null(outer.GetComponentInParentExcludingSelf<Window>());
    }

    [Fact]
    public void Upgrading_the_node_moves_the_older_paths_into_the_list_once()
    {
        var node = new UIConfigNode();
        var windows = node.predefinedWindowsConfiguration;
        // "Loading" is in the list already and also in an older field, so the upgrade must not add
        // it twice.
        windows.preloadedWindowsPrefabsPaths = ["Loading"];
        windows.messageDialogPrefabPath = "Dialog";
        windows.loadingWindow.windowPrefabPath = "Loading";
        windows.activityWindow.windowPrefabPath = "Activity";

        Assert.True(node.UpgradeVersion());
        // The older fields were emptied by the first upgrade, so there is nothing left to move and
        // the result is false.
        Assert.False(node.UpgradeVersion());

        Assert.Equal(["Loading", "Activity", "Dialog"], windows.preloadedWindowsPrefabsPaths);
        Assert.Empty(windows.loadingWindow.windowPrefabPath);
    }

    [Fact]
    public void Checking_the_node_names_the_main_canvas_main()
    {
        var node = new UIConfigNode();
        node.mainCanvas.name = "screen";

        // True says that the node had to be changed; the second call finds it in order and returns
        // false.
        Assert.True(node.Validate());
        Assert.Equal("main", node.mainCanvas.name);
        Assert.False(node.Validate());
    }
}
