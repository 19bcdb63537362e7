using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Tarnwick.Testing;

/// <summary>
/// A real application with no window, on a manual clock and in a temporary folder. An exception that the engine
/// caught and logged fails the test.
/// </summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<Exception> exceptions = [];
    private readonly TempFolder folder = new();
    private readonly Func<ApplicationSetup, ApplicationSetup>? configure;

    /// <param name="configure">Adds the test's content, types and devices to a bare setup, at every start.</param>
    public TestApp(Func<ApplicationSetup, ApplicationSetup>? configure = null)
    {
        this.configure = configure;
        Folders = new Folders(folder["data"], folder["cache"], folder["streaming"]);
        Engine = Start();
    }

    public TestApp(ResourceCatalog resources) : this(setup => setup with { Resources = resources }) { }

    public Engine Engine { get; private set; }

    public ManualClock Clock { get; } = new();

    public Folders Folders { get; }

    public FaultyDisk Disk { get; } = new();

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    public IEnumerable<string> Errors => Logged(LogLevel.Error);

    public IEnumerable<string> Warnings => Logged(LogLevel.Warning);

    /// <summary>Whether logged exceptions are what the test is about, and so do not fail it.</summary>
    public bool ExpectsExceptions { get; set; }

    public IEnumerable<string> Logged(LogLevel level) =>
        log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Seconds += secondsEach;
            Engine.Step();
            ThrowLoggedException();
        }
    }

    /// <summary>Steps frames for a span of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Steps frames until something holds; fails when that takes too much of the manual clock's time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        var deadline = Clock.Seconds + withinSeconds;
        while (!condition())
        {
            if (Clock.Seconds > deadline)
                throw new TimeoutException($"Still waiting after {withinSeconds} s. Errors: {string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Steps frames that take no time until another thread or process has made something hold.</summary>
    public void AwaitOutside(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException($"Nothing came from outside. Errors: {string.Join('\n', Errors)}");
            System.Threading.Thread.Sleep(1);
            Step(secondsEach: 0);
        }
    }

    public void PointerDown(Vector2 position) => Send(new InputEvent(InputKind.PointerDown, position));

    public void PointerMove(Vector2 position) => Send(new InputEvent(InputKind.PointerMove, position));

    public void PointerUp(Vector2 position) => Send(new InputEvent(InputKind.PointerUp, position));

    public void Click(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new InputEvent(InputKind.KeyDown, Key: key, Modifiers: modifiers));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Hands in an event and steps the frame that takes it.</summary>
    public void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        Step();
    }

    /// <summary>Closes the application in good order and starts it again on the same folder.</summary>
    public void QuitAndRestart()
    {
        Engine.Quit();
        KillAndRestart();
    }

    /// <summary>Ends the application without warning and starts it again on the same folder.</summary>
    /// <param name="whileDown">What happens to the machine while the application is not running.</param>
    public void KillAndRestart(Action? whileDown = null)
    {
        Engine.Dispose();
        whileDown?.Invoke();
        Engine = Start();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        folder.Dispose();
        ThrowLoggedException();
    }

    private Engine Start()
    {
        EngineLog.Logged += Record;
        var setup = new ApplicationSetup { Clock = Clock, Folders = Folders, Disk = Disk, RandomSeed = 1 };
        return Engine.Start(configure?.Invoke(setup) ?? setup);
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is { } exception)
            exceptions.Enqueue(exception);
    }

    private void ThrowLoggedException()
    {
        while (exceptions.TryDequeue(out var exception))
        {
            if (!ExpectsExceptions)
                ExceptionDispatchInfo.Throw(exception);
        }
    }
}
