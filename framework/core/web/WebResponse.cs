namespace Vantor.Web;

/// <summary>How a request ended.</summary>
/// <param name="Code">The HTTP status; 0 when no answer came.</param>
/// <param name="Text">The body, also that of an error status.</param>
/// <param name="Message">What went wrong; null on success.</param>
public sealed record WebResponse(bool Success, int Code, string Text, string? Message);
