namespace Vantor.Localization;

/// <summary>Whether a label may break lines to fit its text, or only shrink it.</summary>
public enum WrapMode
{
    NotAllowed = 0,
    Allowed = 1,
}
