using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Tarnwick.Content;

/// <summary>
/// Makes the game's meshes, pictures and sounds on spare cores while the window opens, so that no frame waits for them.
/// Whatever is asked for sooner is made by whoever asks, and a failure shows there too.
/// </summary>
public sealed class WarmUp : IDisposable
{
    /// <summary>In the order of need: the menu, a level, its first shot.</summary>
    private readonly ConcurrentQueue<Action> jobs = new(
    [
        .. Places.Names.Select(name => new Action(() => Places.Prepare(name))),
        Armoury.Prepare,
        InterfaceContent.Prepare,
        StandContent.Prepare,
        TargetContent.Prepare,
        SoundBank.Prepare,
        EffectContent.Prepare,
        Physics.WarmUp,
    ]);

    private readonly Task[] workers;

    public WarmUp() =>
        workers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).Select(_ => Task.Run(Work))];

    /// <summary>Drops what has not begun and waits for the rest: the process must not end inside a native library.</summary>
    public void Dispose()
    {
        jobs.Clear();
        Task.WhenAll(workers).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private void Work()
    {
        while (jobs.TryDequeue(out var job))
            job();
    }
}
