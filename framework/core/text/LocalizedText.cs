/*
 * Resolves an entry and its parameters to one string and caches it. Each setter changes the entry
 * or a parameter and calls MarkDirty, which raises BecameDirty and then resolves at once, unless a
 * batch edit is open. UpdateValue asks the localization service, stores the result and raises
 * ValueUpdated. The fields are public, so code that writes them directly must call MarkDirty
 * itself, or Value may keep the older text.
 */
using System.Globalization;
using Vantor.Localization;

namespace Vantor;

/// <summary>
/// A key or raw text with its parameters. It keeps what it resolves to, and does not watch the language: whoever shows
/// it marks it dirty when that changes.
/// </summary>
public class LocalizedText
{
    public LocalizedEntry localizedEntry;
    public List<LocalizedEntry> localizedTextParams;

    private readonly Semaphore batchEdits = new();
    private bool isDirty = true;
    private string value = "";

    public LocalizedText() : this(new LocalizedEntry()) { }

    public LocalizedText(string key, params IEnumerable<LocalizedEntry> parameters)
        : this(new LocalizedEntry(key), parameters) { }

    public LocalizedText(string text, bool isKey, params IEnumerable<LocalizedEntry> parameters)
        : this(new LocalizedEntry(text, isKey), parameters) { }

    public LocalizedText(LocalizedEntry entry, params IEnumerable<LocalizedEntry> parameters)
    {
        localizedEntry = entry;
        localizedTextParams = [.. parameters];
    }

    /// <summary>Raised on every change, also inside a batch edit.</summary>
    public event Action? BecameDirty;

    public event Action? ValueUpdated;

    /// <summary>
    /// Reading resolves a dirty text even inside a batch edit, with the edits made so far, and
    /// raises ValueUpdated.
    /// </summary>
    public string Value
    {
        get
        {
            if (isDirty)
                UpdateValue();
            return value;
        }
    }

    /// <summary>The resolved texts of the parameters.</summary>
    public string[] Parameters => [.. localizedTextParams.Select(parameter => parameter.Value)];

    public void SetLocalizedStringKey(string? key) => SetEntry(key, isKey: true);

    public void SetRawString(string? text) => SetEntry(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string key) => SetParameter(index, key, isKey: true);

    public void SetRawStringParameter(int index, string text) => SetParameter(index, text, isKey: false);

    /// <summary>Puts off resolving until the matching <see cref="EndBatchEdit"/>. Batch edits nest.</summary>
    public void BeginBatchEdit() => batchEdits.Raise();

    /// <summary>
    /// Only the outermost end brings the count to zero and resolves, once for all the edits; if
    /// nothing is dirty, it leaves the value alone.
    /// </summary>
    public void EndBatchEdit()
    {
        batchEdits.Release();
        UpdateUnlessEditing();
    }

    public void MarkDirty()
    {
        // Set before the event, so a handler that reads Value gets the new text; the update below
        // then finds nothing left to do.
        isDirty = true;
        BecameDirty?.Invoke();
        UpdateUnlessEditing();
    }

    public override string ToString() => Value;

    private void SetEntry(string? text, bool isKey)
    {
        if (text is null)
            Log.WarningFormat("Setting null reference as a {0}. Make sure this was intended!", isKey ? "key" : "text");
        localizedEntry.Set(text ?? "", isKey);
        MarkDirty();
    }

    private void SetParameter(int index, string text, bool isKey)
    {
        if (index < 0)
        {
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
            return;
        }

        // Fills the gap with empty keys: index 2 on an empty list adds three entries, of which the
        // last is then set.
        while (localizedTextParams.Count <= index)
            localizedTextParams.Add(new LocalizedEntry());
        localizedTextParams[index].Set(text, isKey);
        MarkDirty();
    }

    private void UpdateUnlessEditing()
    {
        if (isDirty && batchEdits.IsUnlocked)
            UpdateValue();
    }

    private void UpdateValue()
    {
        // Without a service the key or raw text is used as it stands, and the parameters are left
        // out.
        value = Core.GetService<ILocalizationService>() is { } localization
            ? Resolve(localization)
            : localizedEntry.Source;
        // Cleared before the event, or a handler that reads Value would resolve again without end.
        isDirty = false;
        ValueUpdated?.Invoke();
    }

    /// <summary>
    /// Formats only when there are parameters, so braces in raw text without any are plain
    /// characters. When formatting fails, the error is logged and the text is returned without its
    /// parameters.
    /// </summary>
    private string Resolve(ILocalizationService localization)
    {
        var (text, isKey) = (localizedEntry.Source, localizedEntry.isValueLocalizedStringKey);
        try
        {
            if (localizedTextParams.Count > 0)
            {
                return isKey
                    ? localization.GetStringFormat(text, Parameters)
                    : string.Format(CultureInfo.InvariantCulture, text, Parameters);
            }
        }
        catch (FormatException exception)
        {
            Log.ErrorFormat(
                "Incorrect parameters count ({0}) in LocalizedText using localized string key \"{1}\". "
                + "FormatException message: {2}",
                localizedTextParams.Count,
                localizedEntry.localizedStringKey,
                exception.Message);
        }

        return isKey ? localization.GetString(text) : text;
    }
}
