namespace Vantor.UI;

/// <summary>Whether typed text is left alone, corrected or masked.</summary>
public enum InputType
{
    Standard = 0,
    AutoCorrect = 1,
    Password = 2,
}
