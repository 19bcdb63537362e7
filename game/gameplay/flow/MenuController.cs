using Tarnwick.GameSystem;

namespace Tarnwick.Menu;

/// <summary>Stands for one visit to the menu, whose window does all the work.</summary>
public sealed class MenuController : IInitializer
{
    static MenuController() => StaticState.OnReset(() => Instance = null);

    public MenuController() => Instance = this;

    public static MenuController? Instance { get; private set; }
}
