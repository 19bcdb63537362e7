namespace Zenfor.Plugins;

/// <summary>The plugin that loads and shows the publisher's own banner.</summary>
public interface ICrossPromotionBanner
{
    const string ClassName = "com.zenfor.plugins.quarro.Quarro";

    void DownloadQueue(string appId, string advertisingId, string deviceId);

    void ShowBanner();

    void HideBanner();
}
