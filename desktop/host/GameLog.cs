using System.Globalization;
using System.Text;

namespace Tarnwick.Desktop;

/// <summary>
/// The log file in the player's folder. When it is full it becomes the one older log that is kept. If it cannot be
/// written, warnings and errors go to the console instead.
/// </summary>
internal sealed class GameLog(string folder, int maxBytes = 1 << 20) : IDisposable
{
    private readonly System.Threading.Lock gate = new();
    private FileStream? file;
    private bool isUnwritable;

    public string Path { get; } = System.IO.Path.Combine(folder, "game.log");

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
            Close();
    }

    private bool TryAppend(string line)
    {
        if (isUnwritable)
            return false;
        try
        {
            Append(Encoding.UTF8.GetBytes(line + '\n'));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isUnwritable = true;
            Console.Error.WriteLine($"Tarnwick cannot write its log: {exception.Message}");
            return false;
        }
    }

    private void Append(byte[] bytes)
    {
        // Unbuffered, so that the last lines before a kill are there.
        file ??= new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (file.Position == 0 || file.Position + bytes.Length <= maxBytes)
        {
            file.Write(bytes);
            return;
        }

        Close();
        File.Move(Path, Path + ".old", overwrite: true);
        Append(bytes);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
