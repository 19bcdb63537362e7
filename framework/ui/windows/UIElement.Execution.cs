using Vantor.UI.Internal;

namespace Vantor.UI;

// How an accepted request moves the flags and plays its transition. Every hook and callback may make a new request,
// so after each one the request checks that it is still the one being executed.
public partial class UIElement
{
    /// <summary>The show or hide under way.</summary>
    internal ShowHideCallArgs? Executing { get; private set; }

    /// <summary>Whether the element is shown or on its way there; null while it is neither shown nor hidden.</summary>
    internal bool? IsHeadingShown => Executing switch
    {
        ShowCallArgs => true,
        HideCallArgs => false,
        _ when IsVisible => true,
        _ when IsHidden => false,
        _ => null,
    };

    /// <summary>Fails whatever request the element is busy with.</summary>
    internal virtual void AbortRequests() => Fail(Executing);

    protected virtual void RunExecuteShow(ShowCallArgs args) => ExecuteShow(args);

    protected virtual void ExecuteShow(ShowCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Show execution aborted, because of args terminate flag.");
            return;
        }

        var interrupted = TakeOver(args);
        IsHiding = IsHidden = false;
        OnWillShow();
        if (Executing == args)
        {
            IsShowing = true;
            Owner.SetActive(true);
        }

        Fail(interrupted);
        if (Executing == args)
            PlayShow(args);
    }

    protected virtual void ShowSuccessful(ShowCallArgs args)
    {
        if (Executing != args)
            return;
        LogElementEvent("Show succeeded");
        Executing = null;
        IsShowing = IsHidden = false;
        IsVisible = true;
        OnShown();
        args.OnSuccessCallback();
        if (IsVisible)
            Enable();
    }

    protected virtual void ShowFailed(ShowCallArgs args)
    {
        LogElementEvent("Show failed");
        GiveUp(args);
    }

    protected virtual void ExecuteHide(HideCallArgs args)
    {
        if (args.IsTerminated)
            return;

        var interrupted = TakeOver(args);
        IsVisible = IsShowing = false;
        OnWillHide();
        if (Executing == args)
        {
            IsHiding = true;
            Disable();
        }

        Fail(interrupted);
        if (Executing == args)
            PlayHide(args);
    }

    protected virtual void HideSuccessful(HideCallArgs args)
    {
        if (Executing != args)
            return;
        Executing = null;
        IsHiding = IsVisible = false;
        IsHidden = true;
        Owner.SetActive(false);
        OnHidden();
        args.OnSuccessCallback();
    }

    protected virtual void HideFailed(HideCallArgs args) => GiveUp(args);

    /// <summary>A transition stops with its object, so its request would never be answered.</summary>
    protected override void OnDisable()
    {
        if (IsInTransition && !Owner.IsActive)
            Fail(Executing);
    }

    private ShowHideCallArgs? TakeOver(ShowHideCallArgs args)
    {
        var interrupted = Executing;
        Executing = args;
        queued.Remove(args);

        // Whoever made the request may terminate it half way.
        args.Finally(() => IfExecuting(args, Fail));
        return interrupted;
    }

    private void PlayShow(ShowCallArgs args)
    {
        if (args.SkipTransition || !Owner.IsActive)
        {
            LogElementEvent("Show execution will start without transition.");
            EffectGroup.PlayImmediateShowTransition();
            IfExecuting(args, ShowSuccessful);
            return;
        }

        LogElementEvent("Show execution will start with transition.");
        EffectGroup.ShowTransitionTime = ShowTransitionTime;
        EffectGroup.PlayShowTransition(() => IfExecuting(args, ShowSuccessful), () => IfExecuting(args, ShowFailed));
    }

    private void PlayHide(HideCallArgs args)
    {
        if (args.SkipTransition || !Owner.IsActive)
        {
            LogElementEvent("Hide execution will start without transition.");
            EffectGroup.PlayImmediateHideTransition();
            IfExecuting(args, HideSuccessful);
            return;
        }

        LogElementEvent("Hide execution will start with transition.");
        EffectGroup.HideTransitionTime = HideTransitionTime;
        EffectGroup.PlayHideTransition(() => IfExecuting(args, HideSuccessful), () => IfExecuting(args, HideFailed));
    }

    private void IfExecuting<T>(T args, Action<T> step) where T : ShowHideCallArgs
    {
        if (Executing == args)
            step(args);
    }

    private void Fail(ShowHideCallArgs? args)
    {
        if (args is ShowCallArgs show)
            ShowFailed(show);
        else if (args is HideCallArgs hide)
            HideFailed(hide);
    }

    /// <summary>An interrupted request leaves the flags and the running transition to the one that took over.</summary>
    private void GiveUp(ShowHideCallArgs args)
    {
        if (Executing == args)
        {
            Executing = null;
            IsShowing = IsHiding = false;
            EffectGroup.StopTransition();
        }

        args.OnFailCallback();
    }
}
