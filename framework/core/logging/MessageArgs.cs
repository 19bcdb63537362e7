using System.Globalization;

namespace Vantor.FilteredLogger;

/// <summary>A format and its arguments, kept apart until an output wants the text.</summary>
public readonly ref struct MessageArgs(string format, ReadOnlySpan<object?> parameters)
{
    private readonly ReadOnlySpan<object?> parameters = parameters;

    public override string ToString() =>
        parameters.IsEmpty ? format : string.Format(CultureInfo.CurrentCulture, format, parameters);
}
