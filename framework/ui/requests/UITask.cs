using Vantor.UI.Internal;
using Vantor.Worker;

namespace Vantor.UI;

/// <summary>
/// A request in the hierarchy's queue. It ends when the request is answered, and fails it when aborted.
/// </summary>
public abstract class UITask(UIElement targetElement, ShowHideCallArgs args) : Task
{
    public UIElement TargetElement => targetElement;

    private bool IsAnswered => args.IsAnswered;

    public override void Execute()
    {
        base.Execute();
        args.Finally(() => CurrentState = args.HasSucceeded ? State.Succeded : State.Failed);
        if (targetElement.IsAlive)
            Invoke();
        else
            args.Terminate();
    }

    /// <summary>A request that has begun is its element's to answer; one that has not fails here.</summary>
    public override void Abort()
    {
        var hasBegun = CurrentState != State.Idle;
        base.Abort();
        if (!hasBegun)
            args.Terminate();
    }

    public override bool WouldCancel(Task task) => false;

    /// <summary>
    /// Whether the element will be on screen when this request's turn comes, as its state and the requests for it
    /// that wait ahead tell; null when it will be neither shown nor hidden, so that either request changes it.
    /// </summary>
    internal bool? IsShownAtTurn()
    {
        var isShown = targetElement.IsHeadingShown;
        foreach (var waiting in targetElement.ParentHierarchy?.CommandWorker.Tasks ?? [])
        {
            if (waiting == this)
                return isShown;

            // A request leaves the element as it asks, whether it acts or finds the element so already.
            if (waiting.TargetElement == targetElement && !waiting.IsAnswered)
                isShown = waiting is UIShowElementTask;
        }

        return targetElement.IsHeadingShown;
    }

    // The worker notices an end only in the next frame; until then an answered task must not swallow a new request.
    public override bool IsTheSameAs(Task task) =>
        !IsAnswered && task.GetType() == GetType() && ((UITask)task).TargetElement == TargetElement;

    protected abstract void Invoke();
}

/// <summary>A queued show.</summary>
public sealed class UIShowElementTask : UITask
{
    private readonly ShowCallArgs args;

    public UIShowElementTask(UIElement targetElement, ShowCallArgs args) : base(targetElement, args) =>
        this.args = args;

    /// <summary>A hide and this show behind it change nothing only where the element is shown at its turn.</summary>
    public override bool WouldCancel(Task task) =>
        task is UIHideElementTask hide && hide.TargetElement == TargetElement && hide.IsShownAtTurn() == true;

    protected override void Invoke() => TargetElement.InvokeShow(args);
}

/// <summary>A queued hide.</summary>
public sealed class UIHideElementTask : UITask
{
    private readonly HideCallArgs args;

    public UIHideElementTask(UIElement targetElement, HideCallArgs args) : base(targetElement, args) =>
        this.args = args;

    /// <summary>A show and this hide behind it change nothing only where the element is hidden at its turn.</summary>
    public override bool WouldCancel(Task task) =>
        task is UIShowElementTask show && show.TargetElement == TargetElement && show.IsShownAtTurn() == false;

    protected override void Invoke() => TargetElement.InvokeHide(args);
}
