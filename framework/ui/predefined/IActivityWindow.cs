namespace Vantor.UI.PredefinedWindows;

/// <summary>The window that the activity service shows.</summary>
public interface IActivityWindow : IWindow;
