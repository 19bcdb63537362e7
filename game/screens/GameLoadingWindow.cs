using Vantor;
using Vantor.States;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Menu.UI;

/// <summary>Covers the screen while states switch, and shows how far they are.</summary>
public sealed class GameLoadingWindow(SliderBase progressBar) : LoadingWindow
{
    // The state service whose progress is shown, so that the window stops listening to that same one.
    private IStateService? progressSource;

    protected override void OnWillShow()
    {
        base.OnWillShow();
        progressBar.Value = 0;
    }

    protected override void OnShown()
    {
        base.OnShown();

        // A window that was turned round while hiding is shown again without having been hidden.
        progressSource?.ProgressChangedTo -= ShowProgress;
        progressSource = Core.States;
        progressSource?.ProgressChangedTo += ShowProgress;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        progressSource?.ProgressChangedTo -= ShowProgress;
        progressSource = null;
    }

    private void ShowProgress(float progress) => progressBar.Value = progress;
}
