using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>An application in a window, stepped frame by frame by whoever owns it.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>The resource path of the texture that becomes the window's icon.</summary>
    public const string IconPath = "Application/Icon";

    private readonly FramePacer pacer = new();
    private readonly WindowEvents events;
    private readonly SoundOutput? sound;

    /// <param name="configure">Adds content and types to the desktop's setup, and may replace its devices.</param>
    /// <param name="options">The window's size and pace; those for play unless given.</param>
    /// <exception cref="DisplayException">There is no display or no OpenGL.</exception>
    public DesktopHost(
        Folders folders, Func<ApplicationSetup, ApplicationSetup> configure, WindowOptions? options = null)
    {
        NativeHeap.KeepFreedMemory();
        Window = new GameWindow(options ?? new WindowOptions());
        try
        {
            Renderer = new GlRenderer(Window);
            Screen.PixelScale = Window.Letterbox.Scale;
            sound = SoundOutput.TryOpen();
            var device = ThisMachine.Facts();
            Engine = Engine.Start(configure(new ApplicationSetup
            {
                Clock = new SystemClock(),
                Folders = folders,
                Renderer = Renderer,
                TextInput = new WindowTextInput(Window),
                Mixer = sound?.Mixer,
                VideoDecoder = new FfmpegDecoder(),
                Device = device,
                Plugins = StandIns.CreateRegistry(folders, device.Culture),
                UrlOpener = ThisMachine.OpenUrl,
            }));
            events = new WindowEvents(Window, Engine);
            if (Resources.Load<Texture>(IconPath) is { } icon)
                Window.SetIcon(icon);
        }
        catch
        {
            // Nothing of a failed start stays on the screen, where it would stand frozen before the player.
            Engine?.Dispose();
            sound?.Dispose();
            Window.Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public GlRenderer Renderer { get; }

    public Engine Engine { get; }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosed => events.CloseRequested;

    /// <summary>Takes in what happened, then runs and shows a frame. While minimised it only waits a moment.</summary>
    public void Step()
    {
        events.Pump();
        if (Application.IsPaused)
        {
            WindowEvents.AwaitAny(TimeSpan.FromMilliseconds(100));
            return;
        }

        Screen.PixelScale = Window.Letterbox.Scale;
        Engine.Step();
        Window.Present();
        if (!Window.Options.Uncapped)
            pacer.AwaitNextFrame(Application.TargetFrameRate);
    }

    public void Dispose()
    {
        Engine.Dispose();
        sound?.Dispose();
        Window.Dispose();
    }

    private sealed class SystemClock : IClock
    {
        private readonly Stopwatch running = Stopwatch.StartNew();

        public double Seconds => running.Elapsed.TotalSeconds;
    }
}
