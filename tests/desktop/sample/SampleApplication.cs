namespace Tarnwick.Desktop.Tests;

/// <summary>
/// This assembly run as a program: it shows the sample scene and logs what happens to it. With "save" it is the
/// game instead, joined by <see cref="EndlessSaver"/>, and with "trade" the game joined by <see cref="EndlessTrader"/>.
/// With "crash" it fails when it first draws, and with "crash-at-start" before that, while it starts in its window.
/// </summary>
internal static class SampleApplication
{
    public static int Main(string[] arguments) => Launcher.Run(arguments switch
    {
        ["save"] => EndlessSaver.AddTo,
        ["trade"] => EndlessTrader.AddTo,
        _ => setup => AddSample(setup, arguments),
    });

    private static ApplicationSetup AddSample(ApplicationSetup setup, string[] arguments) => setup with
    {
        Resources = new ResourceCatalog()
            .Add<Texture>(DesktopHost.IconPath, arguments is ["crash-at-start"] ? BrokenIcon : Icon)
            .AddScene("Sample", scene =>
            {
                if (arguments is ["typing"])
                    TypingScene.Build(scene);
                else if (arguments is ["controls"])
                    ControlsScene.Build(scene);
                else
                    SampleScene.Build(scene);
                scene.Add("Witness").Add<Witness>();
            }),
        FirstScene = "Sample",
        Renderer = arguments is ["crash"] ? new BrokenRenderer() : setup.Renderer,
    };

    private static Texture Icon() => new(1, 1, [64, 0, 0, 128]);

    /// <summary>Fails once the window is open, while the application starts.</summary>
    private static Texture BrokenIcon() => throw new InvalidOperationException("Broken on purpose");

    private sealed class Witness : Component, IUpdatable, IApplicationListener
    {
        public void Update()
        {
            foreach (var each in Input.Events)
                EngineLog.Info($"{each.Kind} {each.Key}");
        }

        public void OnApplicationPause(bool paused) => EngineLog.Info($"Paused {paused}");

        public void OnApplicationQuit() => EngineLog.Info("Quit");

        protected override void OnStart() => EngineLog.Info("Started");
    }

    private sealed class BrokenRenderer : IRenderer
    {
        public void Draw() => throw new InvalidOperationException("Broken on purpose");
    }
}
