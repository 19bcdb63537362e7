/*
 * Draws a text that a LocalizedLabelController prepares. The setters pass keys, raw texts,
 * parameters and settings to the controller, which works out text, font and scale and hands them
 * back through the explicit ILocalizedLabel members. Those write to the base class directly,
 * because the public Text and Font setters would take the result for new input. The first OnEnable
 * ties the two together; until then changes only collect in the controller, and OnDestroy
 * separates them again.
 */
using System.Globalization;
using Vantor.Data;
using Vantor.Localization;
using Vantor.Localization.Internal;
using Vantor.Utility;

namespace Vantor.UI;

/// <summary>A text that translates itself, runs in its script's direction and fits its rectangle.</summary>
public class Label
    : UIText, ILabel, ILocalizedLabel, IContentContainer<string>, IContentContainer<int>, IContentContainer<float>
{
    /// <summary>
    /// The size at scale 1, null until it is set or the label is first enabled. FontSize holds the
    /// size after shrinking.
    /// </summary>
    private int? defaultFontSize;
    private bool isInitialized;

    public Label()
    {
        RichText = false;
        RaycastTarget = false;
    }

    /// <summary>Raised before it changes to or from a replacement font.</summary>
    public event Action<ILocalizedLabel>? FontChanged;

    public LocalizedLabelController LabelController { get; } = new();

    /// <summary>Whether the text wraps and shrinks until it fits the rectangle.</summary>
    public bool FitToTransform { get; init; } = true;

    /// <summary>Reads the text as it was last shown, and writes a raw text.</summary>
    public override string Text { get => base.Text; set => SetTextDirectly(value); }

    /// <summary>Reads the font in use, and writes the one to use whenever it can draw the text.</summary>
    public override Font? Font
    {
        get => base.Font;
        set
        {
            if (base.Font == value)
                return;
            base.Font = value;
            LabelController.InitialFont = value;
            // Needed when the value is already the initial font but a replacement was showing:
            // InitialFont then sees no change, yet the font must be chosen again.
            LabelController.MarkDirty();
        }
    }

    /// <summary>The font size before shrinking; unless given, the size that it has when first enabled.</summary>
    public int DefaultFontSize
    {
        get => defaultFontSize ?? FontSize;
        set
        {
            if (defaultFontSize == value)
                return;
            // FontSize only keeps this value until the next layout, which writes the scaled size
            // over it.
            defaultFontSize = FontSize = value;
            LabelController.MarkDirty();
        }
    }

    public WrapMode Wrapping { get => LabelController.WrapMode; set => LabelController.WrapMode = value; }

    public bool UseNonLocalizedTextInput
    {
        get => LabelController.UseNonLocalizedTextInput;
        set => LabelController.UseNonLocalizedTextInput = value;
    }

    public string LocalizedStringKey
    {
        get => LabelController.LocalizedStringKey;
        set => LabelController.LocalizedStringKey = value;
    }

    /// <summary>An older name of <see cref="LocalizedStringKey"/>.</summary>
    public string LocaleKey { get => LocalizedStringKey; set => LocalizedStringKey = value; }

    public IReadOnlyList<string> Parameters
    {
        get => LabelController.Parameters;
        set => LabelController.Parameters = value;
    }

    public TextCaseFormat CaseFormat { get => LabelController.CaseFormat; set => LabelController.CaseFormat = value; }

    public bool AlwaysApplyBiDi
    {
        get => LabelController.AlwaysApplyBiDi;
        set => LabelController.AlwaysApplyBiDi = value;
    }

    /// <summary>
    /// The controller's width is that of the text at scale 1, so a shrunk label still asks for the
    /// room that it would need at full size.
    /// </summary>
    public override float PreferredWidth =>
        Math.Max(base.PreferredWidth, FitToTransform ? LabelController.PreferredWidth : 0);

    public override float PreferredHeight =>
        Math.Max(base.PreferredHeight, FitToTransform ? LabelController.PreferredHeight : 0);

    string IContentContainer<string>.Content { get => Text; set => Text = value; }

    int IContentContainer<int>.Content
    {
        // Text that is not a whole number, such as "1.5" or an empty one, reads as 0.
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    float IContentContainer<float>.Content
    {
        get => float.TryParse(Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    float ILocalizedLabel.MaximumWidth => Rect.Size.X;

    float ILocalizedLabel.MaximumHeight => Rect.Size.Y;

    int ILocalizedLabel.FontSize => DefaultFontSize;

    bool ILocalizedLabel.Resize => FitToTransform;

    /// <summary>
    /// The controller lays out only while this holds; otherwise changes stay pending until
    /// OnEnable.
    /// </summary>
    bool ILocalizedLabel.IsActive => IsInPlay || !IsAlive;

    bool ILocalizedLabel.SupportRichText => RichText;

    EngineObject ILocalizedLabel.Context => Owner;

    float ILocalizedLabel.FontPixelScale => 1;

    Font? ILocalizedLabel.Font
    {
        get => base.Font;
        set
        {
            // Raised while base.Font still holds the old font, so a listener can read which one is
            // about to go.
            if (base.Font != value)
                FontChanged?.Invoke(this);
            base.Font = value;
        }
    }

    public void SetText(string? key, params ReadOnlySpan<string> parameters) =>
        LabelController.SetText(key, parameters);

    public void SetTextDirectly(string? text, params ReadOnlySpan<string> parameters) =>
        LabelController.SetNonLocalizedText(text, parameters);

    public void SetParameter(int index, string value) => LabelController.SetParameterValue(index, value);

    public void SetParameters(params ReadOnlySpan<string> parameters) => LabelController.SetParameters(parameters);

    /// <summary>
    /// Starts from the default size each time, so repeated layouts do not add up. The cast rounds
    /// down to stay within the fit: size 30 at scale 0.75 gives 22.
    /// </summary>
    void ILocalizedLabel.ApplyScale(float scale) => FontSize = (int)(DefaultFontSize * scale);

    void ILocalizedLabel.SetText(string text) => base.Text = text;

    void ILocalizedLabel.Updated() => UpdatedInternal();

    /// <summary>It has been laid out anew.</summary>
    protected virtual void UpdatedInternal() { }

    protected override void OnEnable()
    {
        if (!isInitialized)
            Initialize();
        // Makes the first layout after Initialize, and later catches up on changes made while the
        // label was inactive.
        LabelController.UpdateIfDirty();
    }

    /// <summary>
    /// Ends the registration for language changes and drops the controller's reference to this
    /// label, after which nothing more is laid out.
    /// </summary>
    protected override void OnDestroy() => LabelController.Deinitialize();

    /// <summary>
    /// The room for the text has changed, so line breaks and scale must be found again.
    /// </summary>
    protected override void OnRectResized() => LabelController.MarkDirty();

    private void Initialize()
    {
        isInitialized = true;
        // Must come before the first layout. Without a stored size, DefaultFontSize would return
        // the shrunk FontSize, and each layout would shrink the text further.
        defaultFontSize ??= FontSize;
        if (Font is null)
            Log.ErrorFormat("Font is missing on label \"{0}\"! Please set default font in the inspector.", Owner.Name);
        // The controller breaks lines and scales the text itself, so the base class must not do
        // either a second time.
        if (FitToTransform)
            Wraps = TruncatesHeight = BestFit = false;
        LabelController.Initialize(this);
    }
}
