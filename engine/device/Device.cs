namespace Kessa;

/// <summary>The machine that the application runs on.</summary>
public static class Device
{
    private static readonly Queue<Action<string>> identifierRequests = [];

    static Device() => StaticState.OnReset(identifierRequests.Clear);

    public static DeviceFacts Facts => Application.Setup.Device;

    /// <summary>Asks for the advertising identifier; the answer comes early in the next frame.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> answer) => identifierRequests.Enqueue(answer);

    /// <summary>Hands an address to the system's browser or store, if the host has one. The caller vets it.</summary>
    public static void OpenUrl(string url) => Application.Setup.UrlOpener?.Invoke(url);

    internal static void AnswerRequests()
    {
        for (var due = identifierRequests.Count; due > 0; due--)
            Guard.Run(identifierRequests.Dequeue(), Facts.AdvertisingIdentifier);
    }
}
