using Vantor;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Menu.UI;

/// <summary>Covers the screen while states switch, and shows how far they are.</summary>
public sealed class GameLoadingWindow(SliderBase progressBar) : LoadingWindow
{
    protected override void OnWillShow()
    {
        base.OnWillShow();
        progressBar.Value = 0;
    }

    protected override void OnShown()
    {
        base.OnShown();

        // A window that was turned round while hiding is shown again without having been hidden.
        Core.States.ProgressChangedTo -= ShowProgress;
        Core.States.ProgressChangedTo += ShowProgress;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Core.States.ProgressChangedTo -= ShowProgress;
    }

    private void ShowProgress(float progress) => progressBar.Value = progress;
}
