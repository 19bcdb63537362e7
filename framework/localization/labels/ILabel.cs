namespace Vantor.UI;

/// <summary>Shows a translation or a raw text, with values for its placeholders.</summary>
public interface ILabel
{
    void SetText(string? key, params ReadOnlySpan<string> parameters);

    void SetTextDirectly(string? text, params ReadOnlySpan<string> parameters);

    void SetParameter(int index, string value);

    /// <summary>Replaces the first parameters; any further ones stay.</summary>
    void SetParameters(params ReadOnlySpan<string> parameters);
}
