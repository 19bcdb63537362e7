using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>The publisher's own banner: one card, with no queue to fetch.</summary>
internal sealed class LocalPromotionBanner : ICrossPromotionBanner
{
    private SceneObject? banner;

    public void DownloadQueue(string appId, string advertisingId, string deviceId) { }

    public void ShowBanner() => (banner ??= AdCards.ShowPromotionBanner()).SetActive(true);

    public void HideBanner() => banner?.SetActive(false);
}
