namespace Zenfor.Brisca;

/// <summary>The kinds of ad. The names are sent as the "ad_type" of analytics events.</summary>
public enum AdType
{
    interstitial = 0,
    rewarded = 1,
    banner = 2,
}
