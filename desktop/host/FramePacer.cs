using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Holds the frame rate down where the display does not.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong dueAt;

    public void AwaitNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        var period = NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate);

        // Counting from the last due time keeps the rate exact; a late frame is not made up for.
        dueAt = Math.Max(dueAt + period, now);
        if (dueAt > now)
            SDL_DelayNS(dueAt - now);
    }
}
