using System.Text;

namespace Tarnwick.Desktop;

/// <summary>A file of lines that, when full, becomes the one older file that is kept.</summary>
internal sealed class BoundedFile(string path, int maxBytes) : IDisposable
{
    private FileStream? file;

    public string Path => path;

    public void AppendLine(string line) => Append(Encoding.UTF8.GetBytes(line + '\n'));

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Append(byte[] bytes)
    {
        // Unbuffered, so that the last lines before a kill are there.
        file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (file.Position == 0 || file.Position + bytes.Length <= maxBytes)
        {
            file.Write(bytes);
            return;
        }

        Dispose();
        File.Move(path, path + ".old", overwrite: true);
        Append(bytes);
    }
}
