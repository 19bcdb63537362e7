namespace Vantor.UI.PredefinedWindows;

/// <summary>What a message dialog says: its title, its message and the captions of its buttons.</summary>
public class MessageDialogContent
{
    public LocalizedText titleContent = new();
    public LocalizedText textContent = new();
    public LocalizedText[]? buttonsContent;

    /// <summary>The button that the dialog reports when it is closed without a press.</summary>
    public int buttonToPressWhenHiding;

    // The older form, plain keys and parameters, which OnValidate moves into the fields above.
    public string? title;
    public string[]? titleParams;
    public string? text;
    public string[]? textParams;
    public string?[]? buttons;
    public string[]?[]? buttonParams;

    /// <summary>Moves the older form into the current one. Running it again changes nothing.</summary>
    public void OnValidate()
    {
        FillLabelContent(titleContent, ref title, ref titleParams);
        FillLabelContent(textContent, ref text, ref textParams);
        if (buttons is not { Length: > 0 })
            return;

        buttonsContent = new LocalizedText[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var parameters = buttonParams?.ElementAtOrDefault(i);
            FillLabelContent(buttonsContent[i] = new LocalizedText(), ref buttons[i], ref parameters);
        }

        buttons = [];
        buttonParams = [];
    }

    private static void FillLabelContent(LocalizedText content, ref string? key, ref string[]? parameters)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (!string.IsNullOrEmpty(key))
        {
            content.localizedEntry = new LocalizedEntry(key);
            key = "";
        }

        if (parameters is { Length: > 0 })
        {
            content.localizedTextParams = [.. parameters.Select(each => new LocalizedEntry(each, isKey: false))];
            parameters = [];
        }
    }
}
