namespace Vantor.UI;

/// <summary>Whether an edit goes on after a key.</summary>
public enum EditState
{
    Continue = 0,
    Finish = 1,
}
