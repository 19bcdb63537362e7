using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;
using Quarro;
using QvExtension;
using Zenfor.Brisca;
using Zenfor.Plugins;
using ZnSDK;
using ZnSDK.FirebaseInAppMessaging.Android;
using ZnSDK.FirebaseMessaging.Android;

namespace Tarnwick;

// The small video that advertises the publisher's other games.
public sealed partial class QvSdkWrapper
{
    private Vector3 lastCrossVideoPosition;
    private bool isCrossVideoReady;

    /// <summary>Shows it now, or as soon as a video is ready.</summary>
    public void ShowCrossVideoAd(Vector3 position)
    {
        QuarroVideoAd.QuarroIsReady -= InstanceOnVideoIsReadyEvent;
        if (!IsOn(DefinedStrings.QuarroActive) || !IsAdsActive())
        {
            HideCrossVideoAd();
        }
        else if (isCrossVideoReady && QuarroVideoAd.Instance is { } view)
        {
            view.ShowQuarroVideoAd(VideoSize.small, VideoAnchorPosition.topLeft, position, Vector3.Zero);
        }
        else
        {
            lastCrossVideoPosition = position;
            QuarroVideoAd.QuarroIsReady += InstanceOnVideoIsReadyEvent;
        }
    }

    public void HideCrossVideoAd()
    {
        QuarroVideoAd.QuarroIsReady -= InstanceOnVideoIsReadyEvent;
        if (isCrossVideoReady)
            QuarroVideoAd.Instance?.HideQuarroVideoAd();
    }

    private void QuarroVideoAdOnQuarroIsReady()
    {
        QuarroVideoAd.QuarroIsReady -= QuarroVideoAdOnQuarroIsReady;
        isCrossVideoReady = true;
    }

    private void InstanceOnVideoIsReadyEvent() => ShowCrossVideoAd(lastCrossVideoPosition);
}
