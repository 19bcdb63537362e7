using System.Globalization;
using System.Text;

namespace Vantor.Data;

/// <summary>Stored text that could not be read, with the name of the storage class that tried and the reason.</summary>
public sealed record UnreadableText(string Text, string Reader, Exception Error)
{
    private const string DumpFolder = "DataContainerDump";

    /// <summary>Logs the error and keeps a copy of the text in a file; true once that file is safely on disk.</summary>
    public bool Report()
    {
        Log.Error(Error);
        try
        {
            Log.ErrorFormat("Saved invalid data dump at '{0}'", DumpInvalidData());
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Unable to save data dump. Exception:\n" + exception);
            return false;
        }
    }

    private string DumpInvalidData()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Application.Folders.Data, DumpFolder)).FullName;
        var time = DateTime.Now.ToString("yyyy-MM-dd'T'HH-mm-ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, $"{Reader}_{time}.txt");
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(folder, $"{Reader}_{time}_{copy}.txt");

        using var file = new FileStream(path, FileMode.CreateNew);
        file.Write(Encoding.UTF8.GetBytes(Text));
        file.Flush(flushToDisk: true);
        return path;
    }
}
