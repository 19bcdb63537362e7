/// <summary>Turns the calls that the notice's plugin makes by name into events.</summary>
public sealed class NoxConsentManager : Component
{
    public const string ObjectName = nameof(NoxConsentManager);

    public event Action? ConsentCloseEvent;

    /// <summary>The player has accepted and closed the notice.</summary>
    public event Action? NativeConsentCloseEvent;

    public event Action? ConsentLoadFailEvent;

    public event Action<string>? UserChooseConsentEvent;

    public void ConsentClose(string text) => ConsentCloseEvent?.Invoke();

    public void NativeConsentClose(string text)
    {
        Log.Error("==== native consent closed event");
        NativeConsentCloseEvent?.Invoke();
    }

    public void LoadConsentFail(string text) => ConsentLoadFailEvent?.Invoke();

    public void UserChooseConsent(string text) => UserChooseConsentEvent?.Invoke(text);
}
