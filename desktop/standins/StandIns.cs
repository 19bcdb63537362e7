using System.Globalization;
using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>Local, offline plugins in place of a phone's services. They need an application, but no window.</summary>
public static class StandIns
{
    /// <summary>A fresh set, for one application.</summary>
    /// <param name="locale">Gives the device's region.</param>
    public static PluginRegistry CreateRegistry(Folders folders, CultureInfo locale) => new PluginRegistry()
        .Add(IAdNetwork.ClassName, () => new LocalAdNetwork())
        .Add(ICrossPromotionBanner.ClassName, () => new LocalPromotionBanner())
        .Add(IConsentNotice.ClassName, () => new LocalConsentNotice())
        .Add(INativeUtils.ClassName, () => new LocaleRegion(locale))
        .Add(IAnalytics.ClassName, () => new AnalyticsFile(folders.Data))
        .Add(IRemoteConfig.ClassName, () => new RemoteConfigFile(folders.Data))
        .Add(IActivity.ClassName, () => new DesktopActivity())
        .Add(IAttribution.ClassName, () => new SilentAttribution())
        .Add(ISocialSdk.ClassName, () => new SilentSocialSdk())
        .Add(IPushMessaging.ClassName, () => new SilentMessaging("FirebaseMessaging"))
        .Add(IInAppMessaging.ClassName, () => new SilentMessaging("FirebaseInAppMessaging"));
}
