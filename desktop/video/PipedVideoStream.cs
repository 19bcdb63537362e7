/*
 * Runs a program on a background thread and hands on its output as frames of a fixed size. A fixed
 * set of buffers circulates: the thread fills one from spare and puts it into ready, and
 * TryReadFrame copies it out and gives it back. When the reader falls behind, spare runs empty and
 * the thread waits, which bounds the memory. Dispose cancels that wait and kills the program
 * through the same token.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Threading;

namespace Tarnwick.Desktop;

/// <summary>The raw frames that a program writes to its output, read a few ahead on a thread of their own.</summary>
internal sealed class PipedVideoStream : IVideoStream
{
    private const int FramesAhead = 4;

    private readonly BlockingCollection<byte[]> ready = [];
    private readonly BlockingCollection<byte[]> spare = [];
    private readonly CancellationTokenSource disposal = new();

    public PipedVideoStream(ProcessStartInfo command, int frameBytes)
    {
        for (var i = 0; i < FramesAhead; i++)
            spare.Add(new byte[frameBytes]);
        new Thread(() => Run(command)) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>
    /// True only once the thread has finished and the last ready frame has been taken.
    /// </summary>
    public bool HasEnded => ready.IsCompleted;

    /// <summary>
    /// Does not wait: false means that no frame is ready yet or that none will come, which HasEnded
    /// tells apart. The span must hold a whole frame, or CopyTo throws.
    /// </summary>
    public bool TryReadFrame(Span<byte> pixels)
    {
        if (!ready.TryTake(out var frame))
            return false;
        frame.CopyTo(pixels);
        spare.Add(frame);
        return true;
    }

    public void Dispose() => disposal.Cancel();

    private void Run(ProcessStartInfo command)
    {
        try
        {
            using var process = Process.Start(command)!;
            using var output = process.StandardOutput.BaseStream;
            // Killing the program also ends a read that is blocked on its output. Being declared
            // last, the registration is removed before the process is disposed.
            using var killer = disposal.Token.Register(process.Kill);
            ReadFrames(output);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            EngineLog.Warning($"Video cannot be decoded: {exception.Message}");
        }
        catch (OperationCanceledException)
        {
            // Nobody wants the rest.
        }
        finally
        {
            // Runs even when the program could not be started, so that HasEnded can still become
            // true.
            ready.CompleteAdding();
        }
    }

    private void ReadFrames(Stream output)
    {
        while (true)
        {
            var frame = spare.Take(disposal.Token);
            // A pipe delivers in pieces, so this reads on until the frame is full. Less than a
            // frame means the output is over, and the remainder is dropped.
            if (output.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                return;
            ready.Add(frame);
        }
    }
}
