namespace ZnSDK;

/// <summary>Takes the calls that a messaging plugin makes by name, and hands them to a service.</summary>
public abstract class MessagingComponent : Component
{
    /// <summary>Of several services of one class, the one that started last.</summary>
    public MessagingService? Service { get; internal set; }

    public void OnMessageReceived(string messageJson)
    {
        LogCall(nameof(OnMessageReceived));
        Log.InfoFormat("Message JSON:\n{0}", messageJson);
        Service?.OnMessageReceived(messageJson);
    }

    protected override void OnDestroy()
    {
        Service?.ReportDeinitialization();
        Service = null;
    }

    private protected void LogCall(string callback) => Log.InfoFormat("{0}::{1}", GetType().Name, callback);
}
