namespace Kessa;

/// <summary>Where an application keeps and finds its files.</summary>
/// <param name="Data">The player's files; they outlive updates.</param>
/// <param name="Cache">Files that can be fetched again.</param>
/// <param name="StreamingAssets">Read-only files shipped beside the program.</param>
public sealed record Folders(string Data, string Cache, string StreamingAssets);
