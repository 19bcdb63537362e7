namespace Zenfor.Plugins;

/// <summary>The social network's SDK, which only needs starting.</summary>
public interface ISocialSdk
{
    const string ClassName = "SocialSdk";

    void Init(string appId, string locale);
}
