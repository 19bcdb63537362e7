namespace Kessa;

/// <summary>The host's handle on the running application: it steps frames and passes on system events.</summary>
public sealed class Engine : IDisposable
{
    private readonly ApplicationSetup setup;
    private bool hasQuit;
    private bool disposed;

    private Engine(ApplicationSetup setup) => this.setup = setup;

    /// <summary>Loads the first scene and runs the load hooks. A process holds one application at a time.</summary>
    public static Engine Start(ApplicationSetup setup)
    {
        if (Application.IsRunning)
            throw new InvalidOperationException("An application is already running in this process.");

        Application.Setup = setup;
        var engine = new Engine(setup);
        try
        {
            engine.Begin();
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Time.Advance();
        Sounds.Advance();
        Device.AnswerRequests();
        Scenes.FinishOperations();
        ComponentLoop.StartNew();
        Physics.Step();
        Input.BeginFrame();
        EventSystem.DispatchInput();
        ComponentLoop.Update();
        Routines.Step();
        Tweens.Step();
        ComponentLoop.Animate();
        ParticleSystem.StepAll();
        ComponentLoop.LateUpdate();
        Sounds.SendToMixer();
        setup.Renderer?.Draw();
        Routines.StepEndOfFrame();
        Destruction.Flush();
    }

    public void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused)
            return;
        Application.IsPaused = paused;
        Notify(listener => listener.OnApplicationPause(paused));
        Sounds.SendToMixer();
        if (paused)
            Preferences.Flush();
    }

    public void SetFocused(bool focused)
    {
        if (Application.IsFocused == focused)
            return;
        Application.IsFocused = focused;
        Notify(listener => listener.OnApplicationFocus(focused));
    }

    /// <summary>Tells the application that it is about to end.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Notify(listener => listener.OnApplicationQuit());
        Preferences.Flush();
    }

    /// <summary>Drops the application without a word to it, as the end of the process would.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        StaticState.Reset();
    }

    private void Begin()
    {
        if (setup.RandomSeed is { } seed)
            Rng.Seed(seed);
        Time.Begin();
        Scenes.Begin(setup.FirstScene);
        LoadHookAttribute.RunAll(setup.Types);
    }

    private static void Notify(Action<IApplicationListener> notification)
    {
        foreach (var listener in Application.Listeners)
            Guard.Run(notification, listener);
    }
}
