using SDL;

namespace Tarnwick.Desktop.Tests;

/// <summary>An application in a real window of the test's own process, on a manual clock.</summary>
internal sealed class WindowedApp : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly List<Exception> exceptions = [];

    public WindowedApp(VirtualDisplay display, Func<ApplicationSetup, ApplicationSetup>? configure = null)
    {
        // .NET keeps its own copy of the environment, which native libraries do not see.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        EngineLog.Logged += entry =>
        {
            if (entry.Exception is { } exception)
                exceptions.Add(exception);
        };
        configure ??= setup => setup;
        Host = new DesktopHost(
            PlayerFolders.Within(folder.Path),
            setup => configure(setup with { Clock = clock, Mixer = null, RandomSeed = 1 }),
            new WindowOptions { Uncapped = true });
    }

    public DesktopHost Host { get; }

    public void Step(int frames = 1, float secondsEach = TestApp.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Seconds += secondsEach;
            Host.Step();
        }
    }

    /// <summary>Steps a frame and gives back its picture.</summary>
    public Texture Look()
    {
        Step();
        var picture = Host.Renderer.Capture();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, Host.Window.Gl.GetError());
        return picture;
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
        Assert.Empty(exceptions);
    }
}
