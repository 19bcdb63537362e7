namespace Vantor.UI.Internal;

/// <summary>One request to a UI element. It is answered once, with success or with failure.</summary>
public class UICallArgs
{
    private Action? cleanUp;

    public bool IsTerminated { get; private set; }

    public Action? SuccessCallback { get; set; }

    public Action? FailCallback { get; set; }

    /// <summary>The window whose show or hide caused this request.</summary>
    public IWindow? CallSourceWindow { get; init; }

    internal bool IsAnswered { get; private set; }

    internal bool HasSucceeded { get; private set; }

    /// <summary>Calls the request off; one that has not been answered fails.</summary>
    public void Terminate()
    {
        IsTerminated = true;
        OnFailCallback();
    }

    public void OnSuccessCallback() => Answer(succeeded: true);

    public void OnFailCallback() => Answer(succeeded: false);

    /// <summary>
    /// Ties something that the request holds to its end: released after either callback, come what may.
    /// </summary>
    internal void Finally(Action release)
    {
        if (IsAnswered)
            release();
        else
            cleanUp += release;
    }

    private void Answer(bool succeeded)
    {
        if (IsAnswered)
            return;
        IsAnswered = true;
        HasSucceeded = succeeded;
        var (callback, release) = (succeeded ? SuccessCallback : FailCallback, cleanUp);
        SuccessCallback = FailCallback = cleanUp = null;
        try
        {
            callback?.Invoke();
        }
        finally
        {
            release?.Invoke();
        }
    }
}
