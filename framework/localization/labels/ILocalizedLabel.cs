namespace Vantor.Localization.Internal;

/// <summary>What a <see cref="LocalizedLabelController"/> needs of the label that it fills.</summary>
public interface ILocalizedLabel
{
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    /// <summary>The font size at scale 1.</summary>
    int FontSize { get; }

    /// <summary>Whether the text must fit the maximum width and height.</summary>
    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font? Font { get; set; }

    FontStyle FontStyle { get; }

    /// <summary>The object to name in the log.</summary>
    EngineObject Context { get; }

    float FontPixelScale { get; }

    void ApplyScale(float scale);

    /// <summary>Shows a finished text as it stands.</summary>
    void SetText(string text);

    void Updated();
}
