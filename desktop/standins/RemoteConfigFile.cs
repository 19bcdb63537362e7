using Zenfor.Brisca;
using Zenfor.Brisca.Utils;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>Fetches the remote values from a flat JSON object in the player's folder.</summary>
internal sealed class RemoteConfigFile(string folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>Far more than a table of remote values needs; a longer file is not read at all.</summary>
    public const int MaxBytes = 1 << 20;

    private readonly Later later = Later.Create(nameof(RemoteConfigFile));
    private readonly string path = Path.Combine(folder, FileName);
    private Dictionary<string, string> values = [];

    public void Initialize(int minimumFetchIntervalSeconds) =>
        later.NextFrame(() => Answer(nameof(FirebaseRemoteConfig.OnInitializeSucceeded)));

    public void Fetch() => later.NextFrame(() =>
    {
        if (Read() is { } fetched)
        {
            values = fetched;
            Answer(nameof(FirebaseRemoteConfig.OnFetchSucceeded));
        }
        else
        {
            EngineLog.Warning(
                $"{path} cannot be read as a JSON object of at most {MaxBytes} bytes; "
                + "the remote values stay as they were.");
            Answer(nameof(FirebaseRemoteConfig.OnFetchFailed));
        }
    });

    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() => [.. values];

    private static void Answer(string callback) => Messages.Send(FirebaseRemoteConfig.ObjectName, callback, "");

    private Dictionary<string, string>? Read()
    {
        try
        {
            return File.Exists(path) ? ReadAtMost(MaxBytes) is { } text ? JsonObjects.ReadAsTexts(text) : null : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The text, or nothing when it is longer; it is read only so far, whatever length it claims.</summary>
    private string? ReadAtMost(int maxBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[maxBytes + 1];
        var count = 0;
        while (count < bytes.Length && file.Read(bytes, count, bytes.Length - count) is > 0 and var read)
            count += read;
        return count > maxBytes ? null : System.Text.Encoding.UTF8.GetString(bytes, 0, count);
    }
}
