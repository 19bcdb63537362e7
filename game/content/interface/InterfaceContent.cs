/*
 * Ties the names of scenes, window templates and sprites to the code that builds them.
 * AddInterface stores builders and getters, so registering draws no picture; the work is done when
 * an entry is built or when Prepare, queued by WarmUp, reads the larger pictures first. The two
 * scene builders put their windows under one group object and leave the contents to the layout
 * classes.
 */
using Vantor.UI.Internal;

namespace Tarnwick.Content;

/// <summary>The scenes, templates and sprites of the game's windows.</summary>
internal static class InterfaceContent
{
    /// <summary>
    /// The strings are lookup keys and must match those that callers ask for. The icons are wrapped
    /// in lambdas because naming the property directly would draw it here, during registration.
    /// </summary>
    public static ResourceCatalog AddInterface(this ResourceCatalog catalog) => catalog
        .AddScene("Menu", BuildMenu)
        .AddScene("Game", BuildGame)
        .AddTemplate("UI/PredefinedWindows/LoadingWindow", LoadingLayout.BuildLoading)
        .AddTemplate("UI/PredefinedWindows/ActivityWindow", LoadingLayout.BuildActivity)
        .AddTemplate("UI/FloatingText", HudLayout.BuildFloatingText)
        .AddTemplate(SaveFailureNotice.TemplatePath, SaveNoticeLayout.Build)
        .AddTemplate("UI/Sights/Pistol", SightLayout.BuildPistol)
        .AddTemplate("UI/Sights/Smg", SightLayout.BuildSmg)
        .AddTemplate("UI/Sights/Cannon", SightLayout.BuildCannon)
        .Add("UI/ParameterIcons/FireRate", () => Icons.FireRate)
        .Add("UI/ParameterIcons/ClipSize", () => Icons.ClipSize)
        .Add("UI/ParameterIcons/ReloadTime", () => Icons.ReloadTime)
        .Add("UI/ParameterIcons/Damage", () => Icons.Damage)
        .Add("Application/Icon", () => Pictures.ApplicationIcon);

    /// <summary>Draws the larger pictures ahead of their windows. Any thread may call it.</summary>
    public static void Prepare() => _ = (
        Pictures.Medallion, Pictures.Hole, Pictures.Trophy, Pictures.BrokenTarget, Pictures.CrossLesson,
        Pictures.TimeLesson);

    private static void BuildMenu(Scene scene)
    {
        // The camera takes its pose from Places, so the menu's view is changed there, and its mask
        // limits it to the world's layers.
        var camera = scene.Add("Camera").Add(new Camera { IsMain = true, LayerMask = GameContent.WorldMask });
        camera.Transform.Position = Places.MenuPose.Position;
        camera.Transform.EulerAngles = Places.MenuPose.EulerAngles;

        var windows = AddWindowGroup(scene);
        // The showcase is built as an argument, so it exists before the menu's layout receives it.
        MenuLayout.Build(windows.AddChild("MainWindow"), WeaponShowcase.Build(scene.Add("WeaponShowcase")));
        OptionsLayout.BuildSettings(windows.AddChild("SettingsModal"));
    }

    private static void BuildGame(Scene scene)
    {
        var windows = AddWindowGroup(scene);
        HudLayout.Build(windows.AddChild("GameplayHud"));
        SightLayout.BuildHud(windows.AddChild("SightHud"));
        ResultLayout.Build(windows.AddChild("ResultModal"));
        OptionsLayout.BuildPause(windows.AddChild("PauseModal"));
        LessonLayout.BuildTime(windows.AddChild("TutorialTimePopup"));
        LessonLayout.BuildCross(windows.AddChild("TutorialXPopup"));
    }

    /// <summary>
    /// Both components sit on the parent, so windows must be added as children of the returned
    /// object to belong to the group.
    /// </summary>
    private static SceneObject AddWindowGroup(Scene scene)
    {
        var windows = scene.Add("Windows");
        windows.Add<WindowGroup>();
        windows.Add<PurgeableUIHierarchy>();
        return windows;
    }
}
