namespace Vantor.UI.PredefinedWindows;

/// <summary>
/// A dialog with a title, a message and buttons, which it reports by index. Applications bring their own.
/// </summary>
public interface IMessageDialogWindow : IWindow
{
    event Action<int>? ButtonPressed;

    string Show(MessageDialogContent content, Action<int>? callback);

    void Show(string titleText, string messageText, string[] buttonsText);

    void Show(string titleText, string messageText, string[] buttonsText, Action<int>? dialogPressCallback);

    void Show(MessageDialogContent content);
}
