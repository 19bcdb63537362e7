namespace Kessa;

/// <summary>What code inside the running application can learn about it and ask of it.</summary>
public static class Application
{
    private static ApplicationSetup? setup;

    static Application() => StaticState.OnReset(() =>
    {
        setup = null;
        TargetFrameRate = 0;
        IsPaused = false;
        IsFocused = true;
        Listeners.Clear();
    });

    public static bool IsRunning => setup is not null;

    /// <inheritdoc cref="ApplicationSetup.Types"/>
    public static IReadOnlyList<Type> Types => setup?.Types ?? [];

    public static Folders Folders => Setup.Folders;

    /// <summary>Frames a second that the host should aim for; 0 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; internal set; }

    public static bool IsFocused { get; internal set; } = true;

    internal static ApplicationSetup Setup
    {
        get => setup ?? throw new InvalidOperationException("No application is running.");
        set => setup = value;
    }

    internal static Roster<IApplicationListener> Listeners { get; } = new();
}
