namespace Zenfor.Brisca;

/// <summary>The version of the publisher services.</summary>
public static class QvSDKVersion
{
    public const string Version = "1.10.0";
}
