/*
 * Runs the life cycle of a messaging service and holds the data of its last message. Initialize
 * adds a proxy component, makes this service its target, starts the plugin and reports success;
 * subclasses supply those steps. Plugin answers travel from the proxy to OnMessageReceived, and
 * from there usually through TakeMessage, which refills Data and raises MessageReceived.
 * Deinitialize detaches the proxy before removing it.
 */
using Vantor;

namespace ZnSDK;

/// <summary>What the two messaging services share: their life cycle and the data of the last message.</summary>
public abstract class MessagingService : IAsyncCoreService
{
    private MessagingComponent? component;

    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public event Action? MessageReceived;

    public bool IsInitialized { get; private set; }

    public bool HasData => Data.Count > 0;

    private protected Dictionary<string, string> Data { get; } = [];

    public Dictionary<string, string> GetData()
    {
        LogCall(nameof(GetData));
        // This is the live dictionary, not a copy: the next message clears and refills it, so a
        // caller that keeps the data must copy it.
        return Data;
    }

    public void Initialize()
    {
        LogCall(nameof(Initialize));
        if (IsInitialized)
        {
            Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", GetType().Name);
            return;
        }

        WillInitialize?.Invoke();
        component = AddProxy();
        // The target is set before the plugin starts, because the proxy drops an answer that finds
        // no Service.
        component.Service = this;
        StartPlugin();
        // Success is reported without waiting for an answer from the plugin.
        ReportInitialization(succeeded: true);
        OnInitialized();
    }

    public void Deinitialize()
    {
        LogCall(nameof(Deinitialize));
        if (IsInitialized)
        {
            WillDeinitialize?.Invoke();

            // The proxy goes only at the end of the frame, when this service may have been started again.
            if (component?.Service == this)
                component.Service = null;
            // With Service cleared above, the proxy's OnDestroy no longer reports a
            // deinitialization to this service.
            RemoveProxy();
        }
        else
        {
            Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", GetType().Name);
        }

        ReportDeinitialization();
    }

    internal abstract void OnMessageReceived(string messageJson);

    internal void ReportInitialization(bool succeeded)
    {
        // Once initialized, further reports are dropped until ReportDeinitialization, so a token
        // result that arrives after Initialize raises no event.
        if (IsInitialized)
            return;
        IsInitialized = succeeded;
        (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    internal void ReportDeinitialization()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }

    /// <summary>Gets or adds the component on the object that the plugin answers.</summary>
    private protected abstract MessagingComponent AddProxy();

    private protected abstract void RemoveProxy();

    private protected abstract void StartPlugin();

    private protected virtual void OnInitialized() { }

    private protected void LogCall(string operation) => Log.InfoFormat("{0}::{1}", GetType().Name, operation);

    private protected void ReportMessage() => MessageReceived?.Invoke();

    /// <param name="entries">None for a message that could not be read.</param>
    private protected void TakeMessage(Dictionary<string, string>? entries, string entryLogFormat)
    {
        Data.Clear();
        // An unreadable message leaves Data empty and raises nothing, whereas a readable one
        // without entries still raises the event.
        if (entries is null)
            return;
        foreach (var (name, value) in entries)
        {
            Log.InfoFormat(entryLogFormat, name, value);
            Data[name] = value;
        }

        ReportMessage();
    }
}
