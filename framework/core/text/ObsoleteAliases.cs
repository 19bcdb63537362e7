/*
 * Forwards former names to the current types and members, so that older code still compiles, with
 * an obsolete warning. The two subclasses add no state, and the extension members work on the base
 * types as well as on these subclasses.
 */
namespace Vantor;

/// <summary>The former name of <see cref="LocalizedEntry"/>.</summary>
[Obsolete("Use LocalizedEntry.")]
public sealed class LabelText : LocalizedEntry;

/// <summary>The former name of <see cref="LocalizedText"/>.</summary>
[Obsolete("Use LocalizedText.")]
public sealed class LabelContent : LocalizedText
{
    /// <summary>
    /// Hands out the live entry; a change made through it does not mark the text dirty.
    /// </summary>
    public LocalizedEntry labelText => localizedEntry;

    public List<LocalizedEntry> labelTextParams => localizedTextParams;
}

/// <summary>Localized string keys were once called locale keys.</summary>
public static class ObsoleteTextAliases
{
    extension(LocalizedEntry entry)
    {
        [Obsolete("Use isValueLocalizedStringKey.")]
        public bool isLocaleKey
        {
            get => entry.isValueLocalizedStringKey;
            set => entry.isValueLocalizedStringKey = value;
        }

        [Obsolete("Use localizedStringKey.")]
        public string localeKey { get => entry.localizedStringKey; set => entry.localizedStringKey = value; }
    }

    extension(LocalizedText text)
    {
        // This goes through the current setter, so the text is marked dirty.
        [Obsolete("Use SetLocalizedStringKey.")]
        public void SetLocaleKey(string? key) => text.SetLocalizedStringKey(key);

        [Obsolete("Use SetLocalizedStringParameter.")]
        public void SetLocaleKeyParameter(int index, string key) => text.SetLocalizedStringParameter(index, key);
    }
}
