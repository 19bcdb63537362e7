/*
 * Raises TextChanged with the translated value when the base class reports an update, after moving
 * any old-style key into Text.
 */
namespace Vantor.Localization;

/// <summary>Hands a translated text to whatever shows it.</summary>
public class LocalizedTextSetter : LocalizedTextComponent
{
    public event Action<string>? TextChanged;

    /// <summary>An older way to give the key; it moves into <see cref="LocalizedTextComponent.Text"/>.</summary>
    public string LocalizedStringKey { get; set; } = "";

    protected override void Initialize()
    {
        // Must come before the base call, which subscribes to the Text object that the migration
        // may replace.
        if (!string.IsNullOrEmpty(LocalizedStringKey))
            MigrateKey();
        base.Initialize();
    }

    protected override void TextUpdated() => TextChanged?.Invoke(Text.Value);

    private void MigrateKey()
    {
        // An entry that is already filled wins: the old key is then left in place and only logged.
        if (string.IsNullOrEmpty(Text.localizedEntry.Source))
        {
            Text = new LocalizedText(LocalizedStringKey);
            LocalizedStringKey = "";
            return;
        }

        Log.ErrorFormat(
            "LocalizedTextSetter contains legacy localization key ({0}), but it cannot be restored to already filled "
            + "localizedText ({1}).",
            LocalizedStringKey,
            Text.localizedEntry.localizedStringKey);
    }
}
