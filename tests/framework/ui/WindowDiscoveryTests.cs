/*
 * Checks when the UI service searches scenes for windows. The app starts in a state whose scene
 * holds one window, and the state notes on loading and on entry whether that window is registered.
 * A second scene is then loaded outside the state, to see whether it is searched too.
 */
using Vantor.Kessa;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.Internal;

namespace Vantor.Tests.UI;

public sealed class WindowDiscoveryTests
{
    /// <summary>
    /// Without the setting the window is found only after loading but before entry. Only SceneLoad
    /// also finds windows in a scene that no state asked for.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(StateEvent.StateLoad, true, false)]
    [InlineData(StateEvent.SceneLoad, true, true)]
    public void Scenes_are_searched_at_the_configured_moment(StateEvent? moment, bool foundOnLoad, bool findsStrayScene)
    {
        var setting = moment is { } chosen ? $"\"lookForNewWindowsEvent\": {(int)chosen}" : "";
        using var app = new TestCore(
            $$"""
            {
              "UI": { {{setting}} },
              "states": {
                "initialState": "menu",
                "states": [{ "identifier": "menu", "type": "{{typeof(MenuState).FullName}}", "scenes": ["Menu"] }]
              }
            }
            """,
            [typeof(PulsorHostService), typeof(StateService), typeof(UIService), typeof(MenuState)],
            catalog => catalog.AddScene("Menu", AddWindow).AddScene("Stray", AddWindow));
        app.RunUntil(() => Core.States!.CurrentState is MenuState);
        var state = (MenuState)Core.States!.CurrentState!;

        Scenes.Load("Stray");
        app.Step(2);

        Assert.Equal([foundOnLoad, true], state.HadWindow);
        Assert.Equal(findsStrayScene, Core.UI!.GetWindow("Stray") is not null);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The scene's name serves as the window's key, so both scenes can share this method without a
    /// clash.
    /// </summary>
    private static void AddWindow(Scene scene) =>
        scene.Add("Windows").Add<WindowGroup>().Owner.AddChild("Window").Add(new Window { Key = scene.Name });

    public sealed class MenuState : State
    {
        public MenuState()
        {
            Loaded += Look;
            Entered += _ => Look();
        }

        /// <summary>Whether its scene's window was registered when it had loaded, and when it was entered.</summary>
        public List<bool> HadWindow { get; } = [];

        private void Look() => HadWindow.Add(Core.UI!.GetWindow("Menu") is not null);
    }
}
