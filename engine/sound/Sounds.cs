namespace Kessa;

/// <summary>Runs the clocks of the playing sources, and tells the mixer what is to be heard.</summary>
public static class Sounds
{
    static Sounds() => StaticState.OnReset(() =>
    {
        foreach (var source in Playing)
            source.Stop();
        SourceCount = 0;
    });

    /// <summary>The sources that have woken and not been destroyed, playing or not.</summary>
    public static int SourceCount { get; internal set; }

    public static Roster<SoundSource> Playing { get; } = new();

    internal static void Advance()
    {
        // What was started after the last frame's send must be heard from its beginning.
        SendToMixer();
        foreach (var source in Playing)
            source.Advance(Time.UnscaledDelta);
    }

    internal static void SendToMixer()
    {
        if (Playing.Count == 0 || Application.Setup.Mixer is not { } mixer)
            return;
        lock (mixer.Gate)
        {
            foreach (var source in Playing)
                source.SendTo(mixer);
        }
    }
}
