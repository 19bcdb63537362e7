namespace Vantor.UI;

/// <summary>Judges a character that is typed into an input field.</summary>
/// <returns>The character to insert, or the zero character for none.</returns>
public delegate char OnValidateInput(string text, int charIndex, char addedChar);
