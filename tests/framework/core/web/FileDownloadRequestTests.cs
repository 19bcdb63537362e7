/*
 * Runs FileDownloadRequest against local servers and checks the file, status code, message and
 * events it ends with. The tests that share download start it, let LoopbackServer receive and
 * answer step by step, and wait in Outcome for the two closing events. The size test uses a
 * flooding ScriptedServer and its own request. The remaining tests check names, codes and messages
 * without a transfer.
 */
using Vantor.Kessa;
using Vantor.Utility;
using Vantor.Web;

namespace Vantor.Tests.Web;

public sealed class FileDownloadRequestTests : IDisposable
{
    private readonly TestCore app = new("{}", typeof(PulsorHostService));
    private readonly LoopbackServer server;
    private readonly FileDownloadRequest download;
    private readonly List<string> events = [];

    public FileDownloadRequestTests()
    {
        server = new LoopbackServer(app);
        // The query is there to show that it does not become part of the file name, which is
        // clip.bin.
        download = new FileDownloadRequest(server.Url("files/clip.bin?v=2"), TargetDirectory.Cache)
        {
            DispatchEventsInMainThread = true,
        };
        download.Succeded += () => events.Add("succeeded");
        download.Failed += () => events.Add("failed");
        download.Executed += () => events.Add("executed");
    }

    public void Dispose()
    {
        // The server was built on app, so it is disposed first.
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_file_arrives_with_progress_under_the_name_in_its_address()
    {
        List<float> progress = [];
        var reports = 0;
        download.DownloadProgressChangedTo += progress.Add;
        download.DownloadProgressChanged += () => reports++;

        download.StartDownload();
        server.Receive();
        // Two of four promised bytes give a progress of 0.5. Waiting for that report before
        // sending the rest makes sure an intermediate value is seen.
        server.Answer("200 OK", "ab", length: 4);
        app.AwaitOutside(() => progress.Contains(0.5f));
        server.Send("cd");

        Assert.Equal(["succeeded", "executed"], Outcome());
        // The last report must be 1, and both progress events must have been raised equally often.
        Assert.Equal((1, progress.Count), (progress[^1], reports));
        Assert.Equal("abcd", FileUtility.ReadTextFile("clip.bin", TargetDirectory.Cache));
    }

    /// <summary>
    /// The codes are the downloader's own: 404 becomes 400, 503 becomes 500, a 200 that breaks off
    /// becomes 400, and a cancelled one 401.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", false, 400)]
    [InlineData("503 Service Unavailable", false, 500)]
    [InlineData("200 OK", false, 400)]
    [InlineData("200 OK", true, 401)]
    public void A_download_that_does_not_finish_leaves_the_old_file(string status, bool cancel, int code)
    {
        FileUtility.WriteTextFile("clip.bin", "old", TargetDirectory.Cache);
        // Without this the existing file would be refused before the request reached the server.
        download.OverwriteIfExists = true;

        download.StartDownload();
        server.Receive();
        // Four of eight promised bytes arrive, so the transfer is incomplete whichever way it
        // ends.
        server.Answer(status, "half", length: 8);
        if (cancel)
            download.CancelDownload();
        else
            server.HangUp();

        Assert.Equal(["failed", "executed"], Outcome());
        Assert.Equal((true, code), (download.Completed, download.StatusCode));
        // Assert.Single also rules out a partial file left beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(app.Folders.Cache))));
    }

    /// <summary>
    /// With null no length is promised, so the excess shows up only as bytes arrive. The other row
    /// promises 100 MiB against a bound of 1 MiB, or 1048576 bytes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(100L << 20)]
    public void A_file_beyond_its_bound_is_given_up_and_leaves_the_old_file(long? promised)
    {
        using var flood = new ScriptedServer();
        flood.Flood("/", promised);
        FileUtility.WriteTextFile("clip.bin", "old", TargetDirectory.Cache);
        var large = new FileDownloadRequest(flood.Address + "/clip.bin", TargetDirectory.Cache)
        {
            OverwriteIfExists = true,
            MaxFileBytes = 1 << 20,
        };
        large.Executed += () => events.Add("executed");

        large.StartDownload();
        // One handler is attached here, so one event is awaited, not the two that Outcome expects.
        app.AwaitOutside(() => events.Count > 0);

        Assert.Equal(
            (FileDownloaderStatusCode.BadWebRequest, "The file is longer than 1048576 bytes."),
            (large.StatusCode, large.Error));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(app.Folders.Cache))));
        // The allowance on top of the bound covers bytes the server could send into buffers before
        // the client stopped reading.
        Assert.InRange(flood.FloodedBytes, 0, (1 << 20) + ScriptedServer.ClientBuffers);
    }

    [Fact]
    public void An_existing_file_is_refused_before_any_transfer()
    {
        FileUtility.WriteTextFile("clip.bin", "old", TargetDirectory.Cache);

        // The refusal is complete when StartDownload returns: both events are already there, with
        // no server step and no waiting.
        download.StartDownload();

        Assert.Equal(["failed", "executed"], events);
        Assert.Equal(FileDownloaderStatusCode.FileAlreadyExist, download.StatusCode);
    }

    /// <summary>
    /// A backslash separates folders like a slash, a drive prefix and the query are dropped, and
    /// %2F stays encoded, so it separates nothing. An address whose last part is empty or ".."
    /// gives no usable name and is refused.
    /// </summary>
    [Theory]
    [InlineData(@"http://host/a/..\..\evil", "evil")]
    [InlineData("http://host/..%2F..%2Fevil", "..%2F..%2Fevil")]
    [InlineData("http://host/C:evil", "evil")]
    [InlineData("http://host/good?next=/../../evil", "good")]
    [InlineData("http://host/a/..", null)]
    [InlineData("http://host/a/", null)]
    public void A_name_taken_from_an_address_stays_in_the_folder(string url, string? name)
    {
        if (name is null)
            Assert.Throws<ArgumentException>(Destination);
        else
            Assert.Equal(Path.Combine(app.Folders.Cache, name), Destination());

        string Destination() => new FileDownloadRequest(url, TargetDirectory.Cache).DestinationPath;
    }

    /// <summary>
    /// The rows sit on the edges: 199 and 600 fall outside, 200 to 299 succeed, 500 to 599 are
    /// server errors. A redirect such as 302 counts as a bad request.
    /// </summary>
    [Theory]
    [InlineData(199, FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(200, FileDownloaderStatusCode.Success)]
    [InlineData(204, FileDownloaderStatusCode.Success)]
    [InlineData(299, FileDownloaderStatusCode.Success)]
    [InlineData(302, FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(404, FileDownloaderStatusCode.BadWebRequest)]
    [InlineData(500, FileDownloaderStatusCode.ServerError)]
    [InlineData(599, FileDownloaderStatusCode.ServerError)]
    [InlineData(600, FileDownloaderStatusCode.BadWebRequest)]
    public void Only_a_2xx_status_is_a_success_and_only_a_5xx_one_a_server_error(int status, int code) =>
        Assert.Equal(code, FileDownloaderStatusCode.AnalyzeHttpStatusCode(status));

    /// <summary>
    /// A code without a message gives null. An HTTP status such as 404 is not one of these codes;
    /// AnalyzeHttpStatusCode turns it into BadWebRequest first.
    /// </summary>
    [Theory]
    [InlineData(0, "File has been successfully downloaded.")]
    [InlineData(1, "Unknown file downloading error.")]
    [InlineData(100, "Unknown error while saving file on disk.")]
    [InlineData(101, "Not enough space on disk to save file.")]
    [InlineData(
        102, "Destination target file exists. Set OverwriteIfExists to true, if you want to enable file overwrites")]
    [InlineData(400, "Invalid web request.")]
    [InlineData(401, "Web request has been cancelled.")]
    [InlineData(500, "Unknown server error.")]
    [InlineData(2, null)]
    [InlineData(404, null)]
    public void Each_way_a_download_ends_has_its_message(int code, string? message) =>
        Assert.Equal(message, FileDownloaderStatusCode.GetMessage(code));

    private List<string> Outcome()
    {
        // Expects exactly two events, succeeded or failed and then executed.
        app.AwaitOutside(() => events.Count == 2);
        return events;
    }
}
