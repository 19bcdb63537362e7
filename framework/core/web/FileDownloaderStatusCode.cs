namespace Vantor.Web;

/// <summary>The ways a download can end.</summary>
public static class FileDownloaderStatusCode
{
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int FileSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int FileAlreadyExist = 102;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int ServerError = 500;

    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "File has been successfully downloaded.",
        UnknownError => "Unknown file downloading error.",
        FileSaveFailed => "Unknown error while saving file on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save file.",
        FileAlreadyExist =>
            "Destination target file exists. Set OverwriteIfExists to true, if you want to enable file overwrites",
        BadWebRequest => "Invalid web request.",
        WebRequestCanceled => "Web request has been cancelled.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    public static int AnalyzeHttpStatusCode(int httpStatusCode) => httpStatusCode switch
    {
        >= 200 and <= 299 => Success,
        >= 500 and <= 599 => ServerError,
        _ => BadWebRequest,
    };
}
