namespace Vantor.UI.PredefinedWindows;

/// <summary>The former name of <see cref="IMessageDialogWindow"/>.</summary>
public interface IMessageDialog : IMessageDialogWindow;
