namespace Vantor.UI;

/// <summary>Whether an input field shows several lines, and what the return key does in it.</summary>
public enum LineType
{
    SingleLine = 0,
    MultiLineSubmit = 1,
    MultiLineNewline = 2,
}
