using System.Text;

namespace Tarnwick.Desktop;

/// <summary>
/// A file of lines that, when full, becomes the one older file that is kept. A line that a failed write or a kill cut
/// short is ended before the next one, so that every line written after it stands on its own.
/// </summary>
internal sealed class BoundedFile(string path, int maxBytes) : IDisposable
{
    private FileStream? file;

    public string Path => path;

    /// <remarks>After a failure the file is opened anew at the next line, wherever it then ends.</remarks>
    public void AppendLine(string line)
    {
        try
        {
            Append(Encoding.UTF8.GetBytes(line + '\n'));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Append(byte[] bytes)
    {
        file ??= Open();
        if (file.Position == 0 || file.Position + bytes.Length <= maxBytes)
        {
            file.Write(bytes);
            return;
        }

        Dispose();
        File.Move(path, path + ".old", overwrite: true);
        Append(bytes);
    }

    private FileStream Open()
    {
        // Unbuffered, so that the last lines before a kill are there.
        var opened = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            if (opened.Position > 0 && !EndsALine())
                opened.Write("\n"u8);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private bool EndsALine()
    {
        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        reader.Seek(-1, SeekOrigin.End);
        return reader.ReadByte() == '\n';
    }
}
