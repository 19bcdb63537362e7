/*
 * Builds one result window that holds both outcomes at once. Won and Lost are stretched groups
 * over the same panel, while title, stage and reward belong to the panel itself. ResultModal
 * receives the groups, buttons and labels, and the buttons call back into it.
 */
using Tarnwick.Gameplay.UI;
using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>The window that ends a level, with one set of trimmings for a win and one for a loss.</summary>
internal static class ResultLayout
{
    private const float Height = 1180;
    private const float PictureY = 175;

    public static void Build(SceneObject root)
    {
        var panel = root.AddDialog(Height);
        var won = panel.AddStretched("Won");
        won.AddRays(PictureY, 760, Tone.Gold.Face);
        won.AddIcon("Trophy", Pictures.Trophy, 0, PictureY);
        var titlePlace = won.AddTitleBand(Tone.Purple);

        var (video, multiplier) = AddVideoButton(won);
        var discard = won.AddBox("DiscardButton", 0, -475, 400, 112);
        discard.MakeButton(Tone.Grey, "NO, THANKS", 46, root.Calling<ResultModal>(modal => modal.DiscardClick()));
        // Spans -293 to -477 and so overlaps both the video button (-218 to -402) and the discard
        // button (-419 to -531): it can replace them, not stand beside them.
        var done = won.AddBox("DoneButton", 0, -385, 600, 184);
        done.MakeButton(Tone.Green, "CONTINUE", 84, root.Calling<ResultModal>(modal => modal.DoneClick()));

        var lost = panel.AddStretched("Lost");
        lost.AddIcon("BrokenTarget", Pictures.BrokenTarget, 0, PictureY - 20);
        lost.AddTitleBand(Tone.Red);
        lost.AddWell("Advice", -160, 180).AddStretched("Sentence", 20)
            .AddPlainLabel("Beat the clock and\nspare the crosses!", 52);
        lost.AddBox("RestartButton", 0, -400, 600, 184)
            .MakeButton(Tone.Orange, "TRY AGAIN", 84, root.Calling<ResultModal>(modal => modal.RestartClick()));

        // The text's place was made within Won's ribbon and would vanish with that group. Moved to
        // the panel after both groups, it serves win and loss and lies above either ribbon; Place
        // then anchors it afresh.
        titlePlace.Transform.SetParent(panel.Transform, keepWorldPose: false);
        var title = titlePlace.Place(Anchor.Top, new Vector2(0, -10), new Vector2(800, 126)).AddLabel("", 84);
        var stage = panel.AddBox("Stage", 0, 425, 600, 80).AddPlainLabel("", 56);

        // Outside the Won group, yet its span of -58 to -182 crosses Lost's advice at -70 to -250,
        // so the two must not show together.
        var reward = panel.AddBox("Reward", 0, -120, 440, 124);
        reward.AddImage(Skins.Pill(Tone.Slate)).BorderScale = 1.3f;
        reward.AddIcon("Coin", Icons.Coin, -180, 0, 152);
        var coins = reward.AddBox("Coins", 42, 6, 280, 104).AddLabel("", 84, Tone.Gold.Face);

        root.AddWindow(new ResultModal(
            title, video, discard, done, lost, won, reward, stage, coins, [Tone.Gold.Face, Color.White], multiplier));
    }

    private static (SceneObject Button, Label Multiplier) AddVideoButton(SceneObject parent)
    {
        var button = parent.AddBox("VideoButton", 0, -310, 600, 184);
        button.Add(new Throb(1.04f));
        var face = button.MakeButton(Tone.Purple, parent.Calling<ResultModal>(modal => modal.VideoClick()));
        face.AddIcon("Video", Icons.Video, -190);
        face.AddBox("Caption", -20, 0, 190, 110).AddLabel("GET", 84);
        // Starts at 165 - 90 = 75, just where the caption ends (-20 + 95), so neither box can
        // widen without moving the other.
        return (button, face.AddBox("Multiplier", 165, 0, 180, 130).AddLabel("", 96, Tone.Gold.Face));
    }
}
