using Vantor.UI.Internal;

namespace Vantor.UI;

/// <summary>A window that never takes the focus, and by default shows and hides without waiting for others.</summary>
public class HudWindow : Window
{
    public HudLayer HudLayer { get; init; }

    /// <summary>Its <see cref="RenderOffset"/>.</summary>
    public int HudRenderOffset { get; init; }

    public bool UseQueue { get; init; }

    public override int RenderLayer => 2 * (int)HudLayer + 1;

    public override int RenderOffset => HudRenderOffset;

    public override void Show(ShowCallArgs args)
    {
        args.SkipQueue = !UseQueue;
        base.Show(args);
    }

    public override void Hide(HideCallArgs args)
    {
        // A drop locks the queue until its hide has ended, so that hide must not wait in it.
        args.SkipQueue = !UseQueue || !args.TriggerHierarchyEvents;
        base.Hide(args);
    }

    public override void Enable(EnableCallArgs args)
    {
        args.OverrideHierarchyLock |= HudLayer == HudLayer.OverModal;
        base.Enable(args);
    }

    public override void Disable(DisableCallArgs args)
    {
        if (HudLayer == HudLayer.OverModal && args.CallType == EnableCallType.UiLock)
            args.Terminate();
        base.Disable(args);
    }
}
