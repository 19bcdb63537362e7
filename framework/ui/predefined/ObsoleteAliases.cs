namespace Vantor.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.IPredefinedWindows"/>.</summary>
public interface IDefinedWindows : PredefinedWindows.IPredefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.IMessageDialog"/>.</summary>
public interface IMessageDialog : PredefinedWindows.IMessageDialog;

/// <summary>The former name of <see cref="PredefinedWindows.ActivityWindow"/>.</summary>
public class ActivityWindow : PredefinedWindows.ActivityWindow;

/// <summary>The former name of <see cref="PredefinedWindows.MessageDialogContent"/>.</summary>
[Obsolete("Use Vantor.UI.PredefinedWindows.MessageDialogContent.")]
public sealed class MessageDialogContent : PredefinedWindows.MessageDialogContent;
