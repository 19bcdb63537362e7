namespace Kessa;

/// <summary>
/// The player's key-value store of texts and whole numbers. Changes reach the disk at <see cref="Flush"/>, and when
/// the application pauses or quits. Main thread only.
/// </summary>
public static class Preferences
{
    private static Store? store;

    static Preferences() => StaticState.OnReset(() =>
    {
        store = null;
        IsFailingToSave = false;
        FailingToSaveChanged = null;
    });

    /// <summary>Raised when <see cref="IsFailingToSave"/> changes.</summary>
    public static event Action? FailingToSaveChanged;

    public static IReadOnlyCollection<string> Keys => Current.Values.Keys;

    /// <summary>
    /// Whether the last write to disk failed. It stays so until a write succeeds; till then changes are only kept in
    /// memory.
    /// </summary>
    public static bool IsFailingToSave { get; private set; }

    /// <summary>
    /// The store as its last good copy on disk holds it, which is older than the file that was read. Empty when there
    /// is none, or when the store was read from it.
    /// </summary>
    public static IReadOnlyDictionary<string, object> LastGoodCopy => Current.File.ReadLastGoodCopy();

    private static Store Current =>
        store ??= new Store(new PreferencesFile(Application.Folders.Data, Application.Setup.Disk));

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    /// <summary>The text under a key; the fallback when the key is absent or holds a number.</summary>
    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The number under a key; the fallback when the key is absent or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => Current.Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <exception cref="ArgumentException">The key or the text is too long to be stored.</exception>
    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void DeleteKey(string key) => Current.HasChanges |= Current.Values.Remove(key);

    /// <summary>
    /// Tells the store that an entry it gave cannot be understood by whoever stored it. The file on disk is then
    /// never kept as the last good copy: for the rest of the session, writes replace it and leave the copy as it is.
    /// </summary>
    public static void ReportUnreadable() => Current.File.KeepLastGoodCopy();

    /// <summary>Writes the whole store to disk, if it has changed.</summary>
    /// <returns>
    /// False when that failed. The failure is logged, once however often it recurs within a frame, and the next flush
    /// tries again.
    /// </returns>
    public static bool Flush()
    {
        if (store is { HasChanges: true })
        {
            store.HasChanges = !store.File.TryWrite(store.Values);
            if (IsFailingToSave != store.HasChanges)
            {
                IsFailingToSave = store.HasChanges;
                FailingToSaveChanged?.Invoke();
            }
        }

        return store is not { HasChanges: true };
    }

    private static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!PreferencesJson.CanStore(key, value))
            throw new ArgumentException($"Neither a key nor a text may be longer than {PreferencesJson.MaxTextLength}.");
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
