namespace Kessa;

/// <summary>The set of keys that an on-screen keyboard offers.</summary>
public enum KeyboardLayout
{
    Default,
    AsciiCapable,
    NumbersAndPunctuation,
    NumberPad,
    EmailAddress,
}

/// <summary>Whether an on-screen keyboard is still up, or how it was left.</summary>
public enum KeyboardStatus
{
    Open,
    Done,
    Canceled,

    /// <summary>It went away with neither answer.</summary>
    Closed,
}

/// <summary>What an on-screen keyboard is opened with.</summary>
/// <param name="HidesInput">Whether it leaves out its own line of text.</param>
public sealed record KeyboardRequest(
    string Text, KeyboardLayout Layout, bool Autocorrects, bool IsMultiLine, bool IsSecure, bool HidesInput);

/// <summary>The keyboard of a touch device, which edits a text of its own.</summary>
public interface IOnScreenKeyboard
{
    IKeyboardEdit Open(KeyboardRequest request);
}

/// <summary>One use of the on-screen keyboard.</summary>
public interface IKeyboardEdit
{
    string Text { get; set; }

    KeyboardStatus Status { get; }

    void Close();
}
