namespace Zenfor.Plugins;

/// <summary>The SDK that finds out which ad led to the installation.</summary>
public interface IAttribution
{
    const string ClassName = "Attribution";

    IAttributionInstance GetInstance(string apiKey);
}

/// <summary>The attribution SDK as set up for one key.</summary>
public interface IAttributionInstance
{
    void OptIn();

    void OptOut();

    void Connect();

    /// <param name="answer">Not called when there is no deferred deep link.</param>
    void GetDeeplink(Action<IReadOnlyDictionary<string, string>> answer);
}
