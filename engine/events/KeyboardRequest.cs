namespace Kessa;

/// <summary>What an on-screen keyboard is opened with.</summary>
/// <param name="HidesInput">Whether it leaves out its own line of text.</param>
public sealed record KeyboardRequest(
    string Text, KeyboardLayout Layout, bool Autocorrects, bool IsMultiLine, bool IsSecure, bool HidesInput);
