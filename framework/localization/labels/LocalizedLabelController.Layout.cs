/*
 * Lays the label out once something has changed, provided that it is active and has a font.
 * UpdateIfDirty turns the key or raw text into the final string, picks the font, then measures,
 * wraps and scales before writing to the label. The order matters: letter case and font alter the
 * width of words, so both are settled before measuring, while the whole text is put in display
 * order only after its lines are broken.
 */
using System.Globalization;
using Vantor.Utility;

namespace Vantor.Localization.Internal;

// From the input to the text, font and scale that the label shows.
public sealed partial class LocalizedLabelController
{
    private readonly Paragraph paragraph = new();

    public void UpdateIfDirty()
    {
        if (!isDirty || label is not { IsActive: true } target || InitialFont is not { } initialFont)
            return;

        // Cleared first: those who hear of the new text may change it again.
        isDirty = false;
        // Tries again at each layout until it succeeds, as there may have been no service when the
        // label was initialized.
        Register();
        var culture = Service?.ActiveLanguage?.CultureInfo ?? CultureInfo.CurrentCulture;
        var text = TextUtility.ToCase(Translate(), CaseFormat, culture);
        // An empty text gives nothing to choose by, so the font in use stays.
        var font = text.Length > 0 ? ChooseFont(initialFont, text) : target.Font ?? initialFont;
        UsingReplacementFont = font != initialFont;
        target.Font = font;
        LayOut(target, text, font);
        target.Updated();
    }

    private static float LineHeightOf(ILocalizedLabel target, Font font)
    {
        var offset = (Service as LocalizationService)?.ConfigNode?.GetFontConfiguration(font)?.lineHeightOffset
            ?? FontConfiguration.DefaultLineHeightOffset;
        // Converts from the font's own size to the label's: a line height of 18 with offset 2 at
        // font size 16 becomes 40 at label size 32, before line spacing.
        return target.FontSize * (font.LineHeight + offset) / font.Size * target.LineSpacing;
    }

    private string Translate()
    {
        try
        {
            if (parameters.Count > 0)
            {
                return useNonLocalizedTextInput
                    ? string.Format(CultureInfo.InvariantCulture, nonLocalizedText, [.. parameters])
                    : Service?.GetStringFormat(localizedStringKey, [.. parameters]) ?? localizedStringKey;
            }
        }
        catch (FormatException exception)
        {
            // After logging, control falls through to the unformatted text below, so the label
            // shows its placeholders instead of failing.
            Log.ErrorFormat(
                "Incorrect parameters count ({0}) in label using translated string key \"{1}\". "
                + "FormatException message: {2}",
                parameters.Count,
                localizedStringKey,
                exception.Message);
        }

        return useNonLocalizedTextInput
            ? nonLocalizedText
            : Service?.GetString(localizedStringKey) ?? localizedStringKey;
    }

    private Font ChooseFont(Font initialFont, string text)
    {
        var followsLanguage = !useNonLocalizedTextInput || UseLanguageFontForNonLocalized;
        return followsLanguage && Service is { ActiveLanguage: not null } service
            ? service.ValidateFontForCurrentLanguage(initialFont)
            : FontUtility.ValidateText(initialFont, DisplayOrder.ApplyIfNeeded(text));
    }

    private void LayOut(ILocalizedLabel target, string text, Font font)
    {
        paragraph.Read(text, new WordRuler(font, target.FontSize, target.FontStyle, target.SupportRichText));
        var fitter = new ParagraphFitter(new(target.MaximumWidth, target.MaximumHeight), LineHeightOf(target, font));
        var fits = target.Resize && text.Length > 0;
        var laidOut = fits && WrapMode == WrapMode.Allowed ? fitter.Wrap(paragraph, MaxWrapLines) : paragraph;

        var bounds = fitter.BoundsOf(laidOut);
        (PreferredWidth, PreferredHeight) = (bounds.X, bounds.Y);
        // Scale 1 also undoes an earlier shrink when the text is now empty or need not fit.
        target.ApplyScale(fits ? fitter.ScaleOf(laidOut) : 1);
        target.SetText(DisplayOrder.ApplyIfNeeded(laidOut.ToString()));
    }
}
