namespace Vantor;

/// <summary>How grave a message is, or a mask of the severities that a filter lets through.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = Info | Warning | Error,
}
