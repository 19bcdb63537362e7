namespace Kessa;

/// <summary>
/// The player's key-value store of texts and whole numbers. Changes reach the disk at <see cref="Flush"/>, and when
/// the application pauses or quits. Main thread only.
/// </summary>
public static class Preferences
{
    private static Store? store;

    static Preferences() => StaticState.OnReset(() => store = null);

    public static IReadOnlyCollection<string> Keys => Current.Values.Keys;

    private static Store Current =>
        store ??= new Store(new PreferencesFile(Application.Folders.Data, Application.Setup.Disk));

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    /// <summary>The text under a key; the fallback when the key is absent or holds a number.</summary>
    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The number under a key; the fallback when the key is absent or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => Current.Values.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void DeleteKey(string key) => Current.HasChanges |= Current.Values.Remove(key);

    /// <summary>Writes the whole store to disk, if it has changed.</summary>
    /// <returns>False when that failed. The failure is logged, and the next flush tries again.</returns>
    public static bool Flush()
    {
        if (store is { HasChanges: true })
            store.HasChanges = !store.File.TryWrite(store.Values);
        return store is not { HasChanges: true };
    }

    private static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.Equals(Current.Values.GetValueOrDefault(key)))
            return;
        Current.Values[key] = value;
        Current.HasChanges = true;
    }

    private sealed class Store(PreferencesFile file)
    {
        public PreferencesFile File { get; } = file;

        public Dictionary<string, object> Values { get; } = file.Read();

        public bool HasChanges { get; set; }
    }
}
