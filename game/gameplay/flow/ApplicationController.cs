using MyNamespace;
using Tarnwick.Data;
using Vantor;
using Vantor.Data;

namespace Tarnwick;

/// <summary>The game's root service: it owns the saved progress, the publisher's services and the analytics.</summary>
public sealed class ApplicationController : CoreService
{
    private const int FrameRate = 60;

    static ApplicationController() => StaticState.OnReset(() => instance = null!);

    public ApplicationController() => instance = this;

    public static ApplicationController instance { get; private set; } = null!;

    public PlayerDataController PlayerDataController { get; } = new();

    public QvSdkWrapper QvSdkWrapper { get; } = new();

    public FirebaseEventHandler FirebaseEventHandler { get; } = new();

    protected override void Initialize()
    {
        Application.TargetFrameRate = FrameRate;
        ResetUnreadableSaves();
        PlayerDataController.Initialize();
        QvSdkWrapper.Initialize(PlayerDataController.IsFirstSession, PlayerDataController.CurrentLevel);
        FirebaseEventHandler.Initialize();
    }

    protected override void Deinitialize()
    {
        QvSdkWrapper.Deinitialize();
        PlayerDataController.Deinitialize();
        FirebaseEventHandler.Deinitialize();
    }

    /// <summary>A corrupted container blocks every save. Once its dump is on disk, the player starts afresh.</summary>
    private static void ResetUnreadableSaves()
    {
        var data = Core.Require<IDataService>();
        string?[] containers =
            [data.InternalContainerKey, data.DefaultCloudContainerKey, data.DefaultLocalContainerKey];
        foreach (var container in containers)
        {
            if (!data.IsDataFormatCorrect(container))
                data.TryResetCorruptedContainer(container);
        }
    }
}
