using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>A focusable window outside the history. It gives up the focus as soon as it starts to hide.</summary>
public class FreeWindow : FocusableWindow
{
    public override void Hide(HideCallArgs args)
    {
        args.UnfocusAtStart = true;
        base.Hide(args);
    }
}
