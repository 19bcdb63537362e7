namespace Kessa;

/// <summary>Runs the clocks of the playing emitters, and tells the mixer what is to be heard.</summary>
public static class Sounds
{
    static Sounds() => StaticState.OnReset(() =>
    {
        foreach (var emitter in Playing)
            emitter.Stop();
        EmitterCount = 0;
    });

    /// <summary>The emitters that have woken and not been destroyed, playing or not.</summary>
    public static int EmitterCount { get; internal set; }

    public static Roster<SoundEmitter> Playing { get; } = new();

    internal static void Advance()
    {
        // What was started after the last frame's send must be heard from its beginning.
        SendToMixer();
        foreach (var emitter in Playing)
            emitter.Advance(Time.UnscaledDelta);
    }

    internal static void SendToMixer()
    {
        if (Playing.Count == 0 || Application.Setup.Mixer is not { } mixer)
            return;
        lock (mixer.Gate)
        {
            foreach (var emitter in Playing)
                emitter.SendTo(mixer);
        }
    }
}
