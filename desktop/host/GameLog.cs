using System.Globalization;

namespace Tarnwick.Desktop;

/// <summary>
/// The log file in the player's folder. When it is full it becomes the one older log that is kept. While it cannot be
/// written, warnings and errors go to the console instead, and every line tries the file again.
/// </summary>
internal sealed class GameLog(string folder, int maxBytes = 1 << 20) : IDisposable
{
    private readonly System.Threading.Lock gate = new();
    private readonly BoundedFile file = new(System.IO.Path.Combine(folder, "game.log"), maxBytes);
    private bool isUnwritable;

    public string Path => file.Path;

    public void Write(LogEntry entry)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry.Level}: {entry.Message}");
        lock (gate)
        {
            if (!TryAppend(line) && entry.Level != LogLevel.Info)
                Console.Error.WriteLine(line);
        }
    }

    public void WriteCrash(object exception) => Write(new LogEntry(LogLevel.Exception, $"Crash: {exception}"));

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }

    private bool TryAppend(string line)
    {
        try
        {
            file.AppendLine(line);
            isUnwritable = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isUnwritable)
                Console.Error.WriteLine($"Tarnwick cannot write its log: {exception.Message}");
            isUnwritable = true;
            return false;
        }
    }
}
