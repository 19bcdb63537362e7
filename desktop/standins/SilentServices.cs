using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>No ad brought a desktop's player, so there is never a deep link.</summary>
internal sealed class SilentAttribution : IAttribution, IAttributionInstance
{
    public IAttributionInstance GetInstance(string apiKey) => this;

    public void OptIn() { }

    public void OptOut() { }

    public void Connect() { }

    public void GetDeeplink(Action<IReadOnlyDictionary<string, string>> answer) { }
}

/// <summary>A social network that is never reached.</summary>
internal sealed class SilentSocialSdk : ISocialSdk
{
    public void Init(string appId, string locale) { }
}

/// <summary>A messaging plugin to which no message ever comes.</summary>
internal sealed class SilentMessaging(string objectName) : IPushMessaging, IInAppMessaging
{
    public string KessaGameObject => objectName;

    public void FetchToken() { }

    public void ClearNotifications() { }

    public void Initialize() { }

    public void TriggerEvent(string name) { }

    public void SetMessagesSuppressed(bool value) { }

    public void SetAutomaticDataCollectionEnabled(bool value) { }
}
