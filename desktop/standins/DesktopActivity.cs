using Zenfor.Plugins;

namespace Tarnwick.Desktop;

/// <summary>An activity that was launched with nothing, on a device with no other apps.</summary>
internal sealed class DesktopActivity : IActivity
{
    public Vector2? DisplayDpi => Device.Facts.Dpi > 0 ? new Vector2(Device.Facts.Dpi) : null;

    public IReadOnlyDictionary<string, object?>? GetIntentExtras() => null;

    public bool HasLaunchIntent(string package) => false;
}
