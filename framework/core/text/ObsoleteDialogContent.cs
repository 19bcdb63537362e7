/*
 * Keeps the class usable under its older namespace, inheriting everything it does.
 */
namespace Vantor.UI.DefinedWindows;

[Obsolete("Use Vantor.UI.PredefinedWindows.MessageDialogContent.")]
public sealed class MessageDialogContent : PredefinedWindows.MessageDialogContent;
