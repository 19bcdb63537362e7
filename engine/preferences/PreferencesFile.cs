using System.Text.Json;

namespace Kessa;

/// <summary>
/// The preferences on disk. Wherever a write is cut short, the whole old or the whole new content is left.
/// </summary>
internal sealed class PreferencesFile(string folder, IDisk disk)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private string? damagedFileInTheWay;

    private string LastGoodPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            if (damagedFileInTheWay is not null)
                throw new IOException($"The unreadable {damagedFileInTheWay} is in the way.");

            disk.WriteAndSync(TemporaryPath, PreferencesJson.Format(values));
            if (File.Exists(path))
                disk.Rename(path, LastGoodPath);
            disk.Rename(TemporaryPath, path);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            EngineLog.Error($"The preferences could not be saved to {path}: {exception.Message}");
            return false;
        }
    }

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return PreferencesJson.Parse(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFailure(exception))
        {
            EngineLog.Warning($"The preferences in {file} are unreadable: {exception.Message}");
            SetAside(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        var number = 1;
        while (Path.Exists($"{file}.unreadable-{number}"))
            number++;
        try
        {
            disk.Rename(file, $"{file}.unreadable-{number}");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            damagedFileInTheWay = file;
        }
    }
}
