using Vantor.UI;

namespace Tarnwick.Gameplay.UI;

/// <summary>An explanation that the game waits for. The back key closes it just as its button does.</summary>
public abstract class TutorialPopup : ModalWindow, IBackRequestHandler
{
    private Action? cachedCallback;

    public void ButtonClick()
    {
        if (cachedCallback is not { } callback)
            return;
        cachedCallback = null;
        Hide();
        callback();
    }

    public void ProcessBackRequest() => ButtonClick();

    protected void ShowUntilClicked(Action callback)
    {
        cachedCallback = callback;
        Show();
    }
}

/// <summary>Explains the time limit.</summary>
public sealed class TutorialTimePopup : TutorialPopup
{
    public void ShowTutorialTimePopup(Action callback) => ShowUntilClicked(callback);
}

/// <summary>Explains that crosses must not be shot.</summary>
public sealed class TutorialXPopup : TutorialPopup
{
    public void ShowXPopup(Action callback) => ShowUntilClicked(callback);
}
