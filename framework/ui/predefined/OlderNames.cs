namespace Vantor.UI.DefinedWindows;

/// <summary>The older name of <see cref="PredefinedWindows.IPredefinedWindows"/>.</summary>
public interface IDefinedWindows : PredefinedWindows.IPredefinedWindows;

/// <summary>The older name of <see cref="PredefinedWindows.IMessageDialog"/>.</summary>
public interface IMessageDialog : PredefinedWindows.IMessageDialog;

/// <summary>The older name of <see cref="PredefinedWindows.ActivityWindow"/>.</summary>
public class ActivityWindow : PredefinedWindows.ActivityWindow;
