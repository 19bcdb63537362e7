namespace Vantor.UI;

/// <summary>A preset of an input field's line type, input type, keyboard layout and validation.</summary>
public enum ContentType
{
    Standard = 0,
    Autocorrected = 1,
    IntegerNumber = 2,
    DecimalNumber = 3,
    Alphanumeric = 4,
    Name = 5,
    EmailAddress = 6,
    Password = 7,
    Pin = 8,
    Custom = 9,
}

/// <summary>Whether typed text is left alone, corrected or masked.</summary>
public enum InputType
{
    Standard = 0,
    AutoCorrect = 1,
    Password = 2,
}

/// <summary>Which characters an input field takes.</summary>
public enum CharacterValidation
{
    None = 0,
    Integer = 1,
    Decimal = 2,
    Alphanumeric = 3,
    Name = 4,
    EmailAddress = 5,
}

/// <summary>Whether an input field shows several lines, and what the return key does in it.</summary>
public enum LineType
{
    SingleLine = 0,
    MultiLineSubmit = 1,
    MultiLineNewline = 2,
}

/// <summary>Whether an edit goes on after a key.</summary>
public enum EditState
{
    Continue = 0,
    Finish = 1,
}

/// <returns>The character to insert, or the zero character for none.</returns>
public delegate char OnValidateInput(string text, int charIndex, char addedChar);

/// <summary>The actions that an input field runs when an edit ends.</summary>
public sealed class SubmitEvent : Event<string>;

/// <summary>The actions that an input field runs at every change.</summary>
public sealed class OnChangeEvent : Event<string>;
