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
