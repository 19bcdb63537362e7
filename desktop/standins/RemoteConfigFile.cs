using Zenfor.Brisca;
using Zenfor.Brisca.Utils;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>Fetches the remote values from a flat JSON object in the player's folder.</summary>
internal sealed class RemoteConfigFile(string folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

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
            EngineLog.Warning($"{path} cannot be read as a JSON object; the remote values stay as they were.");
            Answer(nameof(FirebaseRemoteConfig.OnFetchFailed));
        }
    });

    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() => [.. values];

    private static void Answer(string callback) => Messages.Send(FirebaseRemoteConfig.ObjectName, callback, "");

    private Dictionary<string, string>? Read()
    {
        try
        {
            return File.Exists(path) ? JsonObjects.ReadAsTexts(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
