/*
 * Reads, writes, moves and deletes files that are named by a relative path and a target directory.
 * FolderOf turns the directory into a folder and GetGlobalPathToFile joins the two; reads, deletes
 * and moves then go through FindFile, which gives null for a missing file, and writes go through
 * WithParentFolder, which creates the folder first. Whatever changes the disk asks IsWritable
 * beforehand, because streaming assets are read-only here: the call is logged and dropped, not
 * thrown.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Vantor.Utility;

/// <summary>File access relative to the application's standard folders.</summary>
public static partial class FileUtility
{
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";
    private const int BufferSize = 4096;

    /// <summary>
    /// For Global the folder is empty, so the path comes back as given. A rooted path also replaces
    /// any other folder, since Path.Combine drops what precedes it.
    /// </summary>
    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) =>
        Path.Combine(FolderOf(targetDirectory), relativeFilePath);

    /// <summary>The same path inside the base package of an application that is split into several.</summary>
    public static string GetFilePathInBaseApk(string streamingAssetsFilePath) =>
        PackageName().Replace(streamingAssetsFilePath, "base");

    public static bool FileExists(string relativePath, TargetDirectory targetDirectory) =>
        FindFile(relativePath, targetDirectory) is not null;

    public static bool DirectoryExists(string relativeDirectory, TargetDirectory targetDirectory) =>
        Directory.Exists(GetGlobalPathToFile(relativeDirectory, targetDirectory));

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory) =>
        FindFile(relativePath, targetDirectory) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>Null when there is no such file. Every line of a shipped file ends the platform's way.</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (FindFile(relativePath, targetDirectory) is not { } path)
            return null;

        // ReadLines strips the line ends and each line gets the platform's own, the last one too:
        // "a\nb" comes back with an ending after "b", while an empty file stays "".
        return targetDirectory == TargetDirectory.StreamingAssets
            ? string.Concat(File.ReadLines(path).Select(line => line + Environment.NewLine))
            : File.ReadAllText(path);
    }

    /// <summary>A missing access right is logged; other errors reach the caller.</summary>
    public static void WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory)
    {
        if (!IsWritable(targetDirectory, CannotWrite))
            return;

        try
        {
            // Replaces an existing file. Creating the parent folder is inside the try as well, so
            // a refusal there is logged in the same way.
            File.WriteAllBytes(WithParentFolder(relativePath, targetDirectory), data);
        }
        catch (UnauthorizedAccessException error)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", relativePath, error.Message);
        }
    }

    /// <summary>
    /// GetBytes adds no byte order mark, so the file holds just the encoded text.
    /// </summary>
    public static void WriteTextFile(string relativePath, string data, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory);

    /// <param name="callback">Runs on the thread that finished the write, and not when the write failed.</param>
    public static void WriteBinaryFileAsync(
        string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback = null)
    {
        if (!IsWritable(targetDirectory, CannotWrite))
            return;

        // The folder and the file are opened before the method returns, so errors in opening reach
        // the caller; only later ones are logged by FinishWriting. An existing file is emptied at
        // this point, and FileShare.None keeps others from opening it until the write ends. The
        // caller must leave the data array unchanged until then.
        var path = WithParentFolder(relativePath, targetDirectory);
        var file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None, BufferSize, true);
        _ = FinishWriting(file, data, callback);
    }

    public static void WriteTextFileAsync(
        string relativePath, string data, TargetDirectory targetDirectory, Action? callback = null) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory, callback);

    /// <summary>
    /// A missing file is passed over without a log entry.
    /// </summary>
    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (IsWritable(targetDirectory) && FindFile(relativePath, targetDirectory) is { } path)
            File.Delete(path);
    }

    /// <summary>
    /// Both paths lie in the same target directory. A missing source ends the call silently, while
    /// an occupied target is logged and both files stay as they are.
    /// </summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (!IsWritable(targetDirectory) || FindFile(oldRelativePath, targetDirectory) is not { } source)
            return;

        if (FileExists(newRelativePath, targetDirectory))
            Log.Error("Cannot move file to the occupied path.");
        else
            File.Move(source, WithParentFolder(newRelativePath, targetDirectory));
    }

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (IsWritable(targetDirectory))
            Directory.CreateDirectory(GetGlobalPathToFile(relativePath, targetDirectory));
    }

    /// <summary>
    /// Removes the folder with all it contains; a missing one is passed over, where
    /// Directory.Delete would throw.
    /// </summary>
    public static void DeleteDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (IsWritable(targetDirectory) && DirectoryExists(relativePath, targetDirectory))
            Directory.Delete(GetGlobalPathToFile(relativePath, targetDirectory), recursive: true);
    }

    /// <summary>Joins the parts that are not empty with "/", on every platform.</summary>
    public static string CombinePath(params ReadOnlySpan<string?> paths)
    {
        // Only the end of the text so far is checked for a slash: "a", "", "b/", "c" give "a/b/c",
        // but "a", "/b" give "a//b".
        var combined = "";
        foreach (var part in paths)
        {
            if (!string.IsNullOrEmpty(part))
                combined += combined == "" || combined.EndsWith('/') ? part : "/" + part;
        }

        return combined;
    }

    public static string FixPathFileProtocol(string filePath) =>
        filePath.Contains("://") ? filePath : "file://" + filePath;

    private static string FolderOf(TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.Global => "",
        TargetDirectory.DataPath => AppContext.BaseDirectory,
        TargetDirectory.PersistentDataPath => Application.Folders.Data,
        TargetDirectory.Cache => Application.Folders.Cache,
        TargetDirectory.StreamingAssets => Application.Folders.StreamingAssets,
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
    };

    /// <summary>
    /// The var pattern always matches and only names the path, so that it is built once.
    /// </summary>
    private static string? FindFile(string relativePath, TargetDirectory targetDirectory) =>
        GetGlobalPathToFile(relativePath, targetDirectory) is var path && File.Exists(path) ? path : null;

    private static string WithParentFolder(string relativePath, TargetDirectory targetDirectory)
    {
        var path = GetGlobalPathToFile(relativePath, targetDirectory);
        // A bare name such as "a.txt" under Global has no folder part, and CreateDirectory would
        // throw on an empty one.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        return path;
    }

    /// <summary>
    /// Asking has a side effect: a refusal is logged here, so callers just return. The writing
    /// methods pass their own message, the others use the default.
    /// </summary>
    private static bool IsWritable(TargetDirectory targetDirectory, string refusal = CannotModify)
    {
        if (targetDirectory == TargetDirectory.StreamingAssets)
            Log.Error(refusal);
        return targetDirectory != TargetDirectory.StreamingAssets;
    }

    private static async Task FinishWriting(FileStream file, byte[] data, Action? callback)
    {
        try
        {
            // The stream is disposed before the callback runs, so the callback can open the
            // finished file. An exception from the callback is caught and logged below too.
            await using (file.ConfigureAwait(false))
                await file.WriteAsync(data).ConfigureAwait(false);
            callback?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    /// <summary>
    /// Matches word characters and dots between a slash and ".apk": "/app/split_x.apk!/assets"
    /// becomes "/app/base.apk!/assets". A name with a hyphen does not match, and the path stays
    /// unchanged.
    /// </summary>
    [GeneratedRegex(@"(?<=/)[\w.]+(?=\.apk)")]
    private static partial Regex PackageName();
}
