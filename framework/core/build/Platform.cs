using System.Globalization;

namespace Vantor;

/// <summary>Names the platform that the build was made for.</summary>
public static class Platform
{
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    public const int WSAPlayer = Windows;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    private const int NotRead = -1;

    private static int current = NotRead;

    static Platform() => StaticState.OnReset(() => current = NotRead);

    public static IReadOnlyList<int> AllPlatforms { get; } =
        [iOS, tvOS, Amazon, Android, Windows, macOS, WindowsStandalone, Linux, WebGL, SamsungTV, Switch];

    public static int Current => current < 0 ? current = ReadPlatformFile() : current;

    public static string CurrentPlatformName => GetPlatformName(Current);

    public static string GetPlatformName(int platform) => platform switch
    {
        iOS => nameof(iOS),
        tvOS => nameof(tvOS),
        Android => nameof(Android),
        Amazon => nameof(Amazon),
        WSAPlayer => nameof(WSAPlayer),
        macOS => nameof(macOS),
        WindowsStandalone => nameof(WindowsStandalone),
        Linux => nameof(Linux),
        WebGL => nameof(WebGL),
        SamsungTV => nameof(SamsungTV),
        Switch => "Nintendo Switch",
        _ => nameof(Unknown),
    };

    public static int ReadPlatformFile()
    {
        if (Resources.Load<string>(PlatformFileResourcePath) is not { } text)
            return MissingPlatformFile;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var platform) ? platform : Unknown;
    }

    public static void ReloadCurrentPlatformFile() => current = ReadPlatformFile();
}
