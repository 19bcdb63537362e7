namespace ZnSDK.FirebaseInAppMessaging.Android;

/// <summary>The object that the in-app messaging plugin answers.</summary>
public sealed class AndroidFirebaseInAppMessagingComponent : MessagingComponent;
