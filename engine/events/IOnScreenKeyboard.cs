namespace Kessa;

/// <summary>The keyboard of a touch device, which edits a text of its own.</summary>
public interface IOnScreenKeyboard
{
    IKeyboardEdit Open(KeyboardRequest request);
}
