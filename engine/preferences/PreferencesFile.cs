using System.Text.Json;

namespace Kessa;

/// <summary>
/// The preferences on disk. Wherever a write is cut short, the whole old or the whole new content is left.
/// </summary>
internal sealed class PreferencesFile(string folder, IDisk disk)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private string? damagedFileInTheWay;
    private (int Frame, string Reason)? lastFailure;
    private bool isReadFromLastGoodCopy;
    private bool keepsLastGoodCopy;

    private string LastGoodPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
            return values;
        isReadFromLastGoodCopy = true;
        return TryRead(LastGoodPath) ?? [];
    }

    /// <summary>What the last good copy holds; nothing when it is what <see cref="Read"/> gave.</summary>
    public Dictionary<string, object> ReadLastGoodCopy() => isReadFromLastGoodCopy ? [] : TryRead(LastGoodPath) ?? [];

    /// <summary>
    /// Keeps the last good copy as it is from now on: the file that was read holds something that cannot be used, so
    /// it is replaced rather than kept as the copy.
    /// </summary>
    public void KeepLastGoodCopy() => keepsLastGoodCopy = true;

    public bool TryWrite(Dictionary<string, object> values)
    {
        var isWhole = false;
        try
        {
            if (damagedFileInTheWay is not null)
                throw new IOException($"The unreadable {damagedFileInTheWay} is in the way.");

            disk.WriteAndSync(TemporaryPath, PreferencesJson.Format(values));
            isWhole = true;
            if (File.Exists(path) && !keepsLastGoodCopy)
                disk.Rename(path, LastGoodPath);
            disk.Rename(TemporaryPath, path);
            lastFailure = null;
            return true;
        }
        catch (Exception exception)
        {
            // One save flushes for each of its parts, and the engine once more at pause and quit: the same failure
            // again within a frame is that same save's.
            (int Frame, string Reason) failure =
                (Time.FrameCount, $"The preferences could not be saved to {path}: {exception.Message}");
            if (failure != lastFailure)
                EngineLog.Error(failure.Reason);
            lastFailure = failure;

            // The next start would not look there, and would take older content for the newest.
            if (isWhole)
                TryDelete(TemporaryPath);
            return false;
        }
    }

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            EngineLog.Warning($"{file} could not be removed: {exception.Message}");
        }
    }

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
