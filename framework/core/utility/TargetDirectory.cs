namespace Vantor.Utility;

/// <summary>The folder that a path is relative to.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it stands.</summary>
    Global,

    /// <summary>The folder of the program itself.</summary>
    DataPath,

    /// <summary>The player's files, which outlive updates.</summary>
    PersistentDataPath,

    Cache,

    /// <summary>Read-only files shipped with the program.</summary>
    StreamingAssets,
}
