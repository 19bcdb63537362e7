using Vantor.Utility;

namespace Vantor.Localization.Internal;

/// <summary>
/// Makes what a label shows from a key or raw text. Every change is laid out at once or, while the label is inactive,
/// when it comes back.
/// </summary>
public sealed partial class LocalizedLabelController : ILanguageChangeObserver
{
    private readonly List<string> parameters = [];
    private ILocalizedLabel? label;
    private bool useNonLocalizedTextInput;
    private string nonLocalizedText = "";
    private string localizedStringKey = "";
    private bool isDirty = true;

    public WrapMode WrapMode { get; set => Change(ref field, value); }

    /// <summary>The most lines that wrapping may lead to; 0 or less for no limit.</summary>
    public int MaxWrapLines { get; set => Change(ref field, value); }

    public bool UseNonLocalizedTextInput
    {
        get => useNonLocalizedTextInput;
        set => Change(ref useNonLocalizedTextInput, value);
    }

    /// <summary>Whether raw text takes the font that suits the language, rather than one that suits the text.</summary>
    public bool UseLanguageFontForNonLocalized { get; set => Change(ref field, value); }

    public string LocalizedStringKey { get => localizedStringKey; set => Change(ref localizedStringKey, value); }

    public IReadOnlyList<string> Parameters
    {
        get => parameters;
        set
        {
            string[] values = [.. value];
            parameters.Clear();
            parameters.AddRange(values);
            MarkDirty();
        }
    }

    public TextCaseFormat CaseFormat { get; set => Change(ref field, value); }

    /// <summary>Has no bearing on the layout, which reorders whatever holds right-to-left characters.</summary>
    public bool AlwaysApplyBiDi { get; set => Change(ref field, value); }

    /// <summary>The font to use whenever it can draw the text.</summary>
    public Font? InitialFont { get; set => Change(ref field, value); }

    public bool UsingReplacementFont { get; private set; }

    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>The width of the laid-out text at scale 1.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>The height of the laid-out text at scale 1.</summary>
    public float PreferredHeight { get; private set; }

    private static ILocalizationService? Service => Core.GetService<ILocalizationService>();

    public void Initialize(ILocalizedLabel owner)
    {
        InitialFont = owner.Font;
        UsingReplacementFont = false;
        label = owner;
        Register();
    }

    public void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Service?.UnregisterILanguageChangeObserver(this);
        label = null;
    }

    public void SetText(string? key, params ReadOnlySpan<string> values) =>
        SetInput(ref localizedStringKey, key, isRaw: false, values);

    public void SetNonLocalizedText(string? text, params ReadOnlySpan<string> values) =>
        SetInput(ref nonLocalizedText, text, isRaw: true, values);

    /// <summary>Replaces the first parameters; any further ones stay.</summary>
    public void SetParameters(params ReadOnlySpan<string> values)
    {
        for (var i = 0; i < values.Length; i++)
            StoreParameter(i, values[i]);
        UpdateIfDirty();
    }

    public void SetParameterValue(int index, string value)
    {
        if (index < 0)
        {
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
            return;
        }

        StoreParameter(index, value);
        UpdateIfDirty();
    }

    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    void ILanguageChangeObserver.OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    void ILanguageChangeObserver.OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    void ILanguageChangeObserver.OnLanguageChanged(ILanguage language) => MarkDirty();

    private void Register()
    {
        if (!RegisteredInLocalizationService)
            Service?.RegisterILanguageChangeObserver(this);
    }

    // Writing what it shows already, as a counter does in most frames, costs nothing.
    private void SetInput(ref string input, string? value, bool isRaw, ReadOnlySpan<string> values)
    {
        if (value is null)
        {
            var kind = isRaw ? "text" : "key";
            Log.WarningFormat(label?.Context, "Setting null reference as a {0}. Make sure this was intended!", kind);
        }

        value ??= "";
        isDirty |= input != value || useNonLocalizedTextInput != isRaw;
        (input, useNonLocalizedTextInput) = (value, isRaw);
        SetParameters(values);
    }

    private void StoreParameter(int index, string value)
    {
        isDirty |= index >= parameters.Count || parameters[index] != value;
        while (parameters.Count <= index)
            parameters.Add("");
        parameters[index] = value;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }
}
