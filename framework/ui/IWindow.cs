namespace Vantor.UI;

/// <summary>A window of the window system.</summary>
public interface IWindow;
