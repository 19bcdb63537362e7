using Zenfor.Brisca;

namespace Zenfor.Plugins;

/// <summary>The plugin for remote values. It answers <see cref="FirebaseRemoteConfig.ObjectName"/>.</summary>
public interface IRemoteConfig
{
    const string ClassName = "com.zenfor.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig";

    void Initialize(int minimumFetchIntervalSeconds);

    void Fetch();

    /// <summary>The values of the last successful fetch.</summary>
    IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs();
}
