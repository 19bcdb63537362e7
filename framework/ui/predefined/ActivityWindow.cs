using Vantor.UI.Internal;

namespace Vantor.UI.PredefinedWindows;

/// <summary>Covers and locks everything, the back key included, and never waits to be shown.</summary>
public class ActivityWindow : ModalWindow, IActivityWindow, IBackRequestHandler
{
    public const int RenderingLayer = (1 << 30) - 1;

    public override int RenderLayer => RenderingLayer;

    public virtual void ProcessBackRequest() =>
        Log.Info("ActivityWindow is blocking back requests during an activity.");

    public override void Show(ShowCallArgs args)
    {
        args.SkipQueue = true;
        base.Show(args);
    }
}
