namespace Kessa;

/// <summary>The means by which a control shows its state.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
}
