/*
 * Builds the loading window with its logo and progress bar, and the activity window with its
 * spinner. Ground and AddLogo also serve Backdrop, so the screen looks alike when one gives way to
 * the other. Both builders add their parts from back to front and end by adding the window
 * component to root.
 */
using Tarnwick.Menu.UI;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Content;

/// <summary>The two windows that ask the player to wait.</summary>
internal static class LoadingLayout
{
    public static Color Ground => Color.Hex(0x2E93EE);

    public static void BuildLoading(SceneObject root)
    {
        root.AddStretched("Ground").AddImage(null, Ground, blocks: true);
        AddLogo(root);

        var track = root.AddBox("Progress", 0, -480, 640, 64);
        track.AddImage(Skins.Round, Tone.Ink);

        // The fill is wider than its share by its two round ends, so that it is a dot when empty.
        var fill = track.AddChild("Span").Stretch(new Insets(32, 2, 32, 2)).AddChild("Fill");
        // The span is 640 - 64 = 576 wide and the fill reaches 30 past each end: 60 by 60 when
        // empty, 636 wide when full, which leaves 2 of the track at either side.
        fill.Stretch(new Insets(-30, 0, -30, 0)).AddImage(Skins.Pill(Tone.Gold));
        var bar = track.Add(new SliderBase
        {
            FillRect = fill.Rect,
            Interactable = false,
            Transition = SelectableTransition.None,
        });
        root.AddWindow(new GameLoadingWindow(bar));
    }

    public static void BuildActivity(SceneObject root)
    {
        root.AddStretched("Dusk").AddImage(null, Pictures.Dusk, blocks: true);
        root.AddIcon("Spinner", Icons.Cycle).Owner.Add(new Spin(300));
        root.AddWindow(new ActivityWindow());
    }

    public static SceneObject AddLogo(SceneObject parent)
    {
        var logo = parent.AddBox("Logo", 0, 160, 0, 0);
        logo.AddIcon("Rays", Pictures.Rays, 0, 120, 1080).Alpha = 0.3f;
        logo.AddIcon("Emblem", Pictures.Emblem, 0, 120);
        logo.AddBox("Name", 0, -200, 1080, 220).AddHeadline("TARNWICK", 176, Tone.Gold.Face);
        logo.AddBox("Motto", 0, -345, 1080, 80).AddHeadline("SHOOTING RANGE", 56);
        return logo;
    }
}
