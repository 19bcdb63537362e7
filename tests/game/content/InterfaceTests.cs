/*
 * Checks the interface as the running game lays it out: pointer targets, drawing order, cameras,
 * the weapon preview, the banner and the size of text. Each test opens a TestGame, drives it by
 * scripted taps or posted input, and then inspects windows and scene objects. These are reached
 * through static classes, so the game has to be open, and stepped far enough, before they are
 * read.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Menu;
using Vantor.UI;

namespace Tarnwick.Tests.Content;

public class InterfaceTests
{
    [Fact]
    public void Only_the_pause_button_takes_the_pointer_from_the_aiming_area()
    {
        using var game = TestGame.AtLevel(1);
        game.Player.StartLevel();
        var hud = GameWindows.Get<GameplayHud>();
        // All these extras are put up together, so that one sweep of the screen reveals any of
        // them that takes the pointer.
        hud.ShowHoldToAim();
        hud.ShowOnScreenText(Vector2.Zero, "HINT", blink: false);
        hud.HighlightHole.ZoomIn(Vector2.Zero, 300);
        hud.ShowBossNotif();
        hud.Blink(GameView.Targets.First().Transform.Position);
        Resources.LoadTemplate<FloatingText>("UI/FloatingText")!.Instantiate(hud.Transform).Show("NICE!");
        game.Run(0.6f);

        // Samples the screen every 20 pixels, starting one pixel in from the corner. A point that
        // hits nothing gives null, which stays in the result and fails the comparison, so the
        // aiming area has to fill all the gaps.
        var hit =
            from x in Enumerable.Range(0, Screen.Width / 20)
            from y in Enumerable.Range(0, Screen.Height / 20)
            select GraphicRaycaster.HitAt(new Vector2(x, y) * 20 + Vector2.One)?.Name;

        Assert.Equal(["InputReceiver", "PauseButton"], hit.Distinct().Order());
    }

    [Fact]
    public void The_sight_is_drawn_over_the_HUD_and_under_a_modal_window()
    {
        using var game = TestGame.AtLevel(1);
        game.Player.StartLevel();
        game.Player.Tap("PauseButton");
        game.Run(0.5f);

        Window[] backToFront =
            [GameWindows.Get<GameplayHud>(), GameWindows.Get<SightHud>(), GameWindows.Get<PauseModal>()];

        // The sort is stable and starts from the reversed order, so windows with equal keys would
        // come out the wrong way round. The test therefore passes only if the keys really differ.
        Assert.Equal(
            backToFront,
            backToFront.Reverse().OrderBy(window => (window.Canvas!.SortingOrder, window.Transform.SiblingIndex)));
    }

    [Fact]
    public void One_camera_fills_the_screen_in_every_frame_from_the_start_to_the_menu_and_the_next_level()
    {
        using var game = new TestGame();
        // This player advances the game through the callback, so the cameras are counted after
        // each frame it lets pass, scene changes included.
        var player = new ScriptedPlayer(() =>
        {
            game.Step();
            // Cameras that draw into a texture or clear only depth do not fill the screen and are
            // not counted. Exactly one must remain: with none the screen would not be cleared, and
            // with two one would wipe out the other's picture.
            var filling = 0;
            foreach (var camera in Camera.All)
                filling += camera is { Target: null, Clear: not CameraClear.DepthOnly } ? 1 : 0;
            Assert.Equal(1, filling);
        });

        player.PlayLevel();
        player.LeaveResult();
        player.StartLevel();
    }

    [Fact]
    public void A_drag_turns_the_weapon_preview_and_a_resting_finger_holds_it()
    {
        using var game = TestGame.AtLevel(1);
        var start = GameView.Buttons("Preview").Single().ScreenCenter;
        // The preview camera is told from the others by its render target; objects without a
        // camera drop out through the null check.
        var camera = Scenes.AllObjects.Select(each => each.Get<Camera>()).Single(each => each?.Target is not null)!;
        Send(InputKind.PointerDown, 0);
        // Taken only once the finger is down, because from then on the preview has to stand still.
        // Any turning during the second of waiting would add to the angle measured at the end.
        var before = camera.Transform.Right;

        game.Run(1);
        Send(InputKind.PointerMove, 180);

        // A drag of 180 pixels makes a quarter turn, so the old and new right vectors are
        // perpendicular and their product is 0. The tolerance allows about half a degree.
        Assert.Equal(0, Vector3.Dot(before, camera.Transform.Right), tolerance: 0.01);

        void Send(InputKind kind, float offset)
        {
            Input.Post(new InputEvent(kind, start + new Vector2(offset, 0)));
            game.Step();
        }
    }

    [Fact]
    public void A_banner_leaves_every_button_of_the_menu_clear()
    {
        using var game = TestGame.AtLevel(3);
        // Written before Reopen so that the game finds the file when it starts again; the run that
        // follows gives the banner time to appear.
        File.WriteAllText(Path.Combine(game.Folders.Data, "remote-config.json"), """{"banners_active": "TRUE"}""");
        game.Reopen();
        game.Run(3);

        // Either banner will do, but Single demands that exactly one card is showing.
        var banner = ScreenRectOf(Scenes.AllObjects.Single(each => each is
        {
            IsActive: true, Name: "Card", Parent.Name: "NetworkBanner" or "PromotionBanner",
        }));
        var buttons = GameWindows.Get<MainWindow>().Owner.GetAllInChildren<ButtonBase>();

        // Assert.All passes on an empty list, so without this line a menu with no buttons would
        // succeed.
        Assert.NotEmpty(buttons);
        // Y grows upwards: the lower edge of each button must lie above the upper edge of the
        // banner.
        Assert.All(buttons, button => Assert.True(
            ScreenRectOf(button.Owner).Min.Y > banner.Max.Y,
            $"The banner covers {button.Owner.Name} up to {banner.Max.Y - ScreenRectOf(button.Owner).Min.Y} pixels."));

        static Rect ScreenRectOf(SceneObject element) =>
            new(element.Rect.LocalToScreen(element.Rect.Rect.Min), element.Rect.LocalToScreen(element.Rect.Rect.Max));
    }

    [Fact]
    public void The_longest_numbers_stay_readable_in_the_menu()
    {
        using var game = TestGame.AtLevel(31, gold: 9_999_999);
        foreach (var weapon in GameConfig.Weapons.weaponsData)
        {
            // Stops one short of the last level, so each track still has an upgrade to offer. With
            // five levels, numbered 0 to 4, this sets 3.
            foreach (var parameter in weapon.GetEnabledParameters())
                game.Progress.SetLevel(weapon.name, parameter.name, parameter.levels.Count - 2);
        }

        // Only counts the taps, one switch for each weapon, so the labels are measured after every
        // switch.
        foreach (var _ in GameConfig.Weapons.weaponsData)
        {
            game.Player.Tap("SwitchWeaponButton");
            Assert.All(
                GameWindows.Get<MainWindow>().Owner.GetAllInChildren<Label>(),
                label => Assert.True(label.FontSize >= 26, $"\"{label.Text}\" has shrunk to {label.FontSize}."));
        }
    }
}
