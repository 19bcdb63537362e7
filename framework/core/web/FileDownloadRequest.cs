using System.Net.Http;
using System.Threading;
using Vantor.Utility;
using static Vantor.Web.FileDownloaderStatusCode;
using AsyncTask = System.Threading.Tasks.Task;

namespace Vantor.Web;

/// <summary>Downloads a file on a pool thread. The destination changes only once the whole file has arrived.</summary>
public sealed class FileDownloadRequest
{
    /// <summary>Room for a large asset; a caller that knows the kind of its file sets a bound that fits it.</summary>
    public const long DefaultMaxFileBytes = 256 << 20;

    private const int DefaultTimeout = 60_000;

    private readonly string fileUrl;
    private readonly int timeout;
    private CancellationTokenSource? cancel;

    static FileDownloadRequest() => StaticState.OnReset(() => DispatchEventsToMainThreadByDefault = false);

    /// <summary>Downloads to the file name that the address ends in.</summary>
    /// <exception cref="ArgumentException">It ends in none.</exception>
    public FileDownloadRequest(string fileUrl, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, FileNameOf(fileUrl), targetDirectory, timeout) { }

    public FileDownloadRequest(string fileUrl, string destinationPath, int timeout = 0)
        : this(fileUrl, destinationPath, TargetDirectory.Global, timeout) { }

    /// <param name="timeout">Milliseconds that the server may stay silent; below 1 means a minute.</param>
    public FileDownloadRequest(string fileUrl, string destinationPath, TargetDirectory targetDirectory, int timeout = 0)
    {
        this.fileUrl = fileUrl;
        this.timeout = timeout < 1 ? DefaultTimeout : timeout;
        DestinationPath = Path.GetFullPath(FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory));
    }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    /// <summary>Raised after <see cref="Succeded"/> or <see cref="Failed"/>.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string DestinationPath { get; }

    public bool OverwriteIfExists { get; set; }

    /// <summary>
    /// The most bytes the file may have. A longer one fails as a bad request as soon as it shows itself to be
    /// longer, so that a server cannot fill the disk.
    /// </summary>
    public long MaxFileBytes { get; set; } = DefaultMaxFileBytes;

    /// <summary>When false, the events run on the pool thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    /// <summary>From 0 to 1. It stays 0 until the end when the server does not give the size.</summary>
    public float DownloadProgress { get; private set; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>One of <see cref="FileDownloaderStatusCode"/>, once it has completed.</summary>
    public int StatusCode { get; private set; }

    public void StartDownload()
    {
        (Completed, DownloadProgress) = (false, 0);
        if (!OverwriteIfExists && File.Exists(DestinationPath))
        {
            Finish(FileAlreadyExist, $"Destination target file ({DestinationPath}) exists. "
                + "Set OverwriteIfExists to true, if you want to enable file overwrites.");
            return;
        }

        var cancelled = (cancel = new CancellationTokenSource()).Token;
        AsyncTask.Run(async () =>
        {
            try
            {
                await Download(cancelled);
                Finish(Success, error: null);
            }
            catch (Exception exception)
            {
                var (code, error) = Explain(exception, cancelled.IsCancellationRequested);
                Finish(code, error);
            }
        });
    }

    public void CancelDownload() => cancel?.Cancel();

    /// <summary>The last segment of the address's path, as a bare name that cannot lead out of a folder.</summary>
    private static string FileNameOf(string url)
    {
        var name = url.Split('?', '#')[0].Split('/', '\\', ':')[^1];
        return name.Trim('.', ' ').Length > 0
            ? name
            : throw new ArgumentException($"The address {url} does not end in a file name.", nameof(url));
    }

    private static (int Code, string Error) Explain(Exception exception, bool wasCancelled) => exception switch
    {
        _ when wasCancelled => (WebRequestCanceled, WebTransport.Cancelled),
        OperationCanceledException => (BadWebRequest, WebTransport.TimedOut),
        HttpRequestException { StatusCode: { } status } => (AnalyzeHttpStatusCode((int)status), exception.Message),
        HttpRequestException or HttpIOException or UriFormatException
            or IOException { InnerException: System.Net.Sockets.SocketException } => (BadWebRequest, exception.Message),
        IOException io when IsDiskFull(io) => (NoSpaceOnDisk, "There is no space on the disk to download the file"),
        IOException => (FileSaveFailed, $"Unhandled IO exception during file download.\n{exception} "),
        _ => (FileSaveFailed, $"Unhandled exception during file download.\n{exception} "),
    };

    /// <summary>Windows has two error numbers for it; the other systems say ENOSPC.</summary>
    private static bool IsDiskFull(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is 112 or 39 : exception.HResult == 28;

    private async AsyncTask Download(CancellationToken cancelled)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DestinationPath)!);
        var partialPath = $"{DestinationPath}.{Guid.NewGuid():N}.part";
        try
        {
            await using (var file = File.Create(partialPath))
                await Receive(file, cancelled);
            File.Move(partialPath, DestinationPath, OverwriteIfExists);
        }
        finally
        {
            File.Delete(partialPath);
        }
    }

    private async AsyncTask Receive(Stream file, CancellationToken cancelled)
    {
        var address = new Uri(fileUrl);
        using var client = WebTransport.CreateClient(address);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        silence.CancelAfter(timeout);
        using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        if (answer.Content.Headers.ContentLength > MaxFileBytes)
            throw TooLong();

        var buffer = new byte[1 << 16];
        while (await body.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            silence.CancelAfter(timeout);
            if (file.Position + count > MaxFileBytes)
                throw TooLong();
            await file.WriteAsync(buffer.AsMemory(0, count), cancelled);
            if (answer.Content.Headers.ContentLength is { } total)
                ReportProgress((float)file.Position / total);
        }

        if (DownloadProgress < 1)
            ReportProgress(1);
    }

    private HttpRequestException TooLong() => new($"The file is longer than {MaxFileBytes} bytes.");

    private void ReportProgress(float progress)
    {
        DownloadProgress = progress;
        Raise(() => DownloadProgressChangedTo?.Invoke(progress));
        Raise(DownloadProgressChanged);
    }

    private void Finish(int statusCode, string? error)
    {
        (StatusCode, Error, Completed) = (statusCode, error, true);
        Raise(statusCode == Success ? Succeded : Failed);
        Raise(Executed);
    }

    private void Raise(Action? handlers) => WebTransport.Raise(handlers, DispatchEventsInMainThread);
}
