/*
 * Forwards the push plugin's token results, and the application's return from a pause, to the
 * service that last took this proxy. Calls that come while Service is null are only logged.
 */
namespace ZnSDK.FirebaseMessaging.Android;

/// <summary>The object that the push plugin answers.</summary>
public sealed class AndroidFirebaseMessagingComponent : MessagingComponent, IApplicationListener
{
    public void OnTokenFetchSucceeded(string token)
    {
        LogCall(nameof(OnTokenFetchSucceeded));
        Service?.ReportInitialization(succeeded: true);
    }

    public void OnTokenFetchFailed(string message)
    {
        LogCall(nameof(OnTokenFetchFailed));
        Service?.ReportInitialization(succeeded: false);
    }

    void IApplicationListener.OnApplicationPause(bool paused)
    {
        LogCall(nameof(IApplicationListener.OnApplicationPause));
        // Only a resume can bring new intent extras, so a pause is ignored.
        if (!paused)
            (Service as AndroidFirebaseMessagingService)?.ProcessIntentExtras();
    }
}
