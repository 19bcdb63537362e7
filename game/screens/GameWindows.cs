using Vantor;
using Vantor.UI;

namespace Tarnwick;

/// <summary>Finds the windows that the current scene must provide.</summary>
public static class GameWindows
{
    public static T Get<T>() where T : class, IWindow =>
        Core.UI?.GetWindow<T>() ?? throw new ContentException($"No {typeof(T).Name} is registered with the UI.");
}
