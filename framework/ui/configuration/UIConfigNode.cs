using Vantor.States;
using Vantor.UI.Configuration;
using EngineKey = Kessa.Key;

namespace Vantor.UI;

/// <summary>The configuration node "UI".</summary>
public sealed class UIConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "UI";
    public const string DefaultNodeFileName = "UI Config Node";

    private const int EscapeKeyCode = 27;

    public List<CanvasConfiguration> alternativeCanvases = [];
    public int version = 1;
    public int cameraDepth = 10;
    public PredefinedWindowsConfiguration predefinedWindowsConfiguration = new();

    /// <summary>Deactivates the canvases that hidden windows are parked on.</summary>
    public bool disableInactiveCanvas;

    /// <summary>Listens for the back key on platforms other than Android and Amazon.</summary>
    public bool enableBack = true;

    /// <summary>Listens for the system's back button on Android and Amazon.</summary>
    public bool enableBackWithSystemButton = true;

    public bool enableCameraMsaa;
    public bool forceHorizontalBottomOffsetInEditor;
    public Vector3 instantiateAtPosition;
    public StateEvent lookForNewWindowsEvent = StateEvent.StateChange;
    public CanvasConfiguration mainCanvas = new() { name = CanvasHierarchy.MainCanvasKey };

    /// <summary>The step between the sorting orders of stacked canvases.</summary>
    public int orderInLayerRelativeDistance = 10;

    public bool resetWindowPositionAtInit = true;

    /// <summary>The bottom inset of a landscape canvas on the listed devices.</summary>
    public float safeAreaHorizontalBottomOffset = 134;

    public List<string> safeAreaHorizontalBottomOffsetDevices =
        ["iPhone10,3", "iPhone10,6", "iPhone11,2", "iPhone11,4", "iPhone11,6", "iPhone11,8"];

    /// <summary>The share of a long screen's extra length that goes to the left or the top.</summary>
    public float safeAreaProportions = 0.5f;

    public float safeAreaTriggerThreshold = 0.001f;

    /// <summary>The key's ASCII code.</summary>
    public int standaloneBackKeyCode = EscapeKeyCode;

    public int uiLayer = Layers.UI;

    /// <summary>Chooses <see cref="CanvasHierarchy"/> over <see cref="TransformHierarchy"/>.</summary>
    public bool useCanvasHierarchy;

    public override string Key => ConfigKey;

    /// <summary>The key that goes back on this platform; none when that is turned off.</summary>
    internal EngineKey BackKey => Platform.Current is Platform.Android or Platform.Amazon
        ? enableBackWithSystemButton ? EngineKey.Escape : EngineKey.None
        : enableBack ? KeyOf(standaloneBackKeyCode) : EngineKey.None;

    public bool UpgradeVersion()
    {
        if (version > 1)
            return false;
        version = 2;
        predefinedWindowsConfiguration.MoveOlderPathsToList();
        return true;
    }

    public override bool Validate()
    {
        var changed = base.Validate() | mainCanvas.name != CanvasHierarchy.MainCanvasKey;
        mainCanvas.name = CanvasHierarchy.MainCanvasKey;
        return changed;
    }

    internal static UIConfigNode Read() => Core.Config.GetDeserializedPropertyTree<UIConfigNode>(ConfigKey);

    private static EngineKey KeyOf(int code) => code switch
    {
        '\b' => EngineKey.Backspace,
        '\t' => EngineKey.Tab,
        '\r' => EngineKey.Enter,
        EscapeKeyCode => EngineKey.Escape,
        ' ' => EngineKey.Space,
        127 => EngineKey.Delete,
        >= 'a' and <= 'z' when Enum.TryParse<EngineKey>($"{(char)code}", ignoreCase: true, out var letter) => letter,
        _ => EngineKey.None,
    };
}
