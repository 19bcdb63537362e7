/*
 * Builds the overlay of a level and the template of floating words. Build creates the pieces,
 * hides those that wait for a moment, and at the end hands them to a GameplayHud on the root,
 * which therefore needs no search by name. Private helpers make the timer, round markers, boss
 * banner and highlight, and return what the GameplayHud has to work with.
 */
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.UI;
using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>What lies over a level. Only the pause button takes the pointer from the aiming area.</summary>
internal static class HudLayout
{
    /// <summary>
    /// The last round is the boss. The count should stay odd, as the markers are centred by a
    /// whole-number division.
    /// </summary>
    private const int Rounds = 5;

    public static void Build(SceneObject root)
    {
        var aimingArea = root.AddStretched("InputReceiver");
        // The image is invisible but blocks the pointer, which is how the whole screen becomes an
        // aiming area.
        aimingArea.AddImage(null, Color.Clear, blocks: true);
        var hole = AddHighlight(root.AddStretched("HighlightHole"));

        // A point without size at the top edge: its children are placed from there and slide in
        // with it.
        var top = root.AddRect("Top", Anchor.Top, Vector2.Zero, Vector2.Zero).SlidingIn(200);
        var stage = top.AddBox("Stage", 0, -66, 400, 76).AddLabel("", 56);
        var markers = AddRoundMarkers(top.AddBox("Rounds", -6, -146, 0, 0));
        var timer = AddTimer(top);
        // The GameplayHud is added to the root further down, so the callback takes it as an
        // argument.
        top.AddBox("PauseButton", -440, -100, 128, 136)
            .MakeButton(Tone.Blue, root.Calling<GameplayHud>(hud => hud.OpenPause()))
            .AddIcon("Pause", Icons.Pause, width: 64);

        // At a height of 160 the pivot of 1.6 puts the upper edge 0.6 * 160 = 96 below the given
        // point.
        var hint = root.AddBox("Hint", 0, 0, 1000, 160).AddHeadline("", 56);

        // A hint hangs below the point it is given, clear of the sight at rest.
        hint.Rect.Pivot = new Vector2(0.5f, 1.6f);
        hint.Owner.SetActive(false);
        var holdToAim = root.AddBox("HoldToAim", 0, -260, 700, 110).AddHeadline("HOLD TO AIM", 84);
        holdToAim.Owner.AddIcon("Hand", Icons.Hand, 14, -160);
        holdToAim.Owner.SetActive(false);
        var banner = AddBossBanner(root);

        var flashCircle = root.AddIcon("FlashCircle", Pictures.Glow, width: 0);
        // Both flashes start unseen, the circle by its width of 0 and this sheet by its alpha of
        // 0.
        var flash = root.AddStretched("Flash").AddImage(null, Color.White.WithAlpha(0));
        root.AddWindow(new GameplayHud(
            aimingArea.Add<InputReceiver>(), timer, banner, stage, flash, flashCircle, hint, holdToAim, hole, markers));
    }

    public static void BuildFloatingText(SceneObject root)
    {
        // The height of 120 and the pivot of -0.1 leave 12 between the point and the lower edge.
        root.Place(Anchor.Center, Vector2.Zero, new Vector2(600, 120));

        // The words rise from above their point, clear of the sight that is on it.
        root.Rect.Pivot = new Vector2(0.5f, -0.1f);
        root.Add(new FloatingText(root.AddBrightLabel(72, Tone.Gold.Face)));
    }

    private static Label AddTimer(SceneObject top)
    {
        // Plate and outline are white, so that the digits stay legible when they turn red and swell.
        var plate = top.AddBox("Timer", 392, -98, 236, 96);
        plate.AddImage(Skins.Pill(Tone.White));
        plate.AddIcon("Stopwatch", Icons.Stopwatch, -112, 6, 112);
        var time = plate.AddBox("Time", 22, 4, 160, 80).AddPlainLabel("00:00", 52);
        time.Outline = new TextOutline(Color.White, 0.12f);
        return time;
    }

    private static UIImage[] AddRoundMarkers(SceneObject row)
    {
        const float Spacing = 74;
        // The track runs from the first marker's centre to the last one's: 74 * 4 = 296.
        row.AddBox("Track", 0, 0, Spacing * (Rounds - 1), 20).AddImage(null, Tone.Ink);
        var markers = new UIImage[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var isBoss = i == Rounds - 1;
            var size = isBoss ? 76 : 52;
            // Rounds / 2 is 2 in whole numbers, so the centres lie at -148, -74, 0, 74 and 148.
            var socket = row.AddBox("Round", (i - Rounds / 2) * Spacing, 0, size, size);
            socket.AddImage(Skins.Pill(Tone.Grey));
            // The coloured picture lies in a grey socket of its own, so hiding it shows the
            // socket. The array follows the order of the rounds.
            markers[i] = socket.AddStretched("Reached").AddImage(Skins.Pill(isBoss ? Tone.Red : Tone.Gold));
            if (isBoss)
                socket.AddIcon("Crown", Icons.Crown, width: 50);
        }

        return markers;
    }

    /// <summary>It rests beside the screen, and slides to the middle.</summary>
    private static RectTransform AddBossBanner(SceneObject root)
    {
        // The ribbon is 940 wide, so its left edge waits 1100 - 470 = 630 to the right of the
        // middle. Moving this empty parent carries ribbon, title and crowns along.
        var banner = root.AddBox("BossBanner", 1100, 560, 0, 0);
        var title = banner.AddRibbon(Tone.Red, 0, 940);
        title.AddLabel("BOSS!", 96);
        title.AddIcon("Crown", Icons.Crown, -250, 0, 104);
        title.AddIcon("Crown", Icons.Crown, 250, 0, 104);
        return banner.Rect;
    }

    /// <summary>The hole's picture, and four wings of dusk that reach from its sides past the screen's.</summary>
    private static HighlightHole AddHighlight(SceneObject root)
    {
        // The parts are anchored to fractions of the circle and follow its size. The picture spans
        // 1.25 of the circle, and its hole is about 0.8 of the picture, so the hole matches the
        // circle: 1.25 * 0.8 = 1.
        const float Near = -0.125f;
        const float Far = 1.125f;
        const float Reach = 2400;
        var circle = root.AddBox("Circle", 0, 0, 3000, 3000).AddImage(null, Color.Clear);
        AddPart(Pictures.Hole, new(Near, Near), new(Far, Far), default);
        // The side wings are as high as the picture, while the lower and upper ones also fill the
        // corners. Dusk is half transparent, so wings that overlapped would show darker patches.
        AddPart(null, new(Near, Near), new(Near, Far), new Insets(-Reach, 0, 0, 0));
        AddPart(null, new(Far, Near), new(Far, Far), new Insets(0, 0, -Reach, 0));
        AddPart(null, new(Near, Near), new(Far, Near), new Insets(-Reach, -Reach, -Reach, 0));
        AddPart(null, new(Near, Far), new(Far, Far), new Insets(-Reach, 0, -Reach, -Reach));
        // The picture and the wings are children of the circle, so this hides the whole highlight.
        circle.Owner.SetActive(false);
        return root.Add(new HighlightHole(circle));

        void AddPart(Sprite? sprite, Vector2 anchorMin, Vector2 anchorMax, Insets margins)
        {
            var part = circle.Owner.AddChild("Dusk").Stretch(margins);
            (part.Rect.AnchorMin, part.Rect.AnchorMax) = (anchorMin, anchorMax);
            // The hole's picture already contains dusk and is left untinted with white; a wing has
            // no sprite and gets its colour here.
            part.AddImage(sprite, sprite is null ? Pictures.Dusk : Color.White);
        }
    }
}
