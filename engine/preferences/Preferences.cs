namespace Kessa;

/// <summary>
/// The player's key-value store of texts and whole numbers. Changes reach the disk at <see cref="Flush"/>, and when
/// the application pauses or quits. Main thread only.
/// </summary>
public static class Preferences
{
    private static readonly HashSet<string> leftOutOwners = [];
    private static Store? store;
    private static bool isDiskFailing;

    static Preferences() => StaticState.OnReset(() =>
    {
        store = null;
        leftOutOwners.Clear();
        isDiskFailing = false;
        IsFailingToSave = false;
        FailingToSaveChanged = null;
    });

    /// <summary>Raised when <see cref="IsFailingToSave"/> changes.</summary>
    public static event Action? FailingToSaveChanged;

    public static IReadOnlyCollection<string> Keys => Current.Values.Keys;

    /// <summary>
    /// Whether saving fails: the last write to disk failed, and stays so until a write succeeds, or some owner of data
    /// could not put its newest data into the store (<see cref="ReportLeftOut"/>). Till then what failed is only kept
    /// in memory.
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

    /// <summary>
    /// Tells the store whether the newest data of one owner could not be put into it at all, for instance because it
    /// could not be turned into text. Saving counts as failing while any owner's data is left out, as it does while
    /// the disk refuses the store.
    /// </summary>
    /// <param name="owner">Names the owner; the same name tells when its data is in the store again.</param>
    public static void ReportLeftOut(string owner, bool isLeftOut)
    {
        if (isLeftOut ? leftOutOwners.Add(owner) : leftOutOwners.Remove(owner))
            FollowFailures();
    }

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
            isDiskFailing = store.HasChanges;
            FollowFailures();
        }

        return store is not { HasChanges: true };
    }

    private static void FollowFailures()
    {
        var isFailing = isDiskFailing || leftOutOwners.Count > 0;
        if (IsFailingToSave == isFailing)
            return;
        IsFailingToSave = isFailing;
        FailingToSaveChanged?.Invoke();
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
