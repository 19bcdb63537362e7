/*
 * Builds the stage road and the template for one of its bars. Build lays the track, an empty row
 * for the bars and a badge at each end, and passes the row, template and badges to StageRoadView.
 * BuildLevel stacks the layers of one bar and gives them to StageRoadElement, with the sprites and
 * heights it may use.
 */
using Tarnwick.StageRoad;

namespace Tarnwick.Content;

/// <summary>The stage road: a bar for each level, between the icons of this stage and the next.</summary>
internal static class RoadLayout
{
    private const float BarWidth = 74;

    public static StageRoadView Build(SceneObject root)
    {
        root.AddBox("Track", 0, 0, 860, 140).AddImage(Skins.Pill(Tone.Slate));
        var levels = root.AddBox("Levels", 0, 5, 0, 0);
        levels.Add(new RowLayout(9));
        var element = new Template("RoadLevel", BuildLevel).As<StageRoadElement>()!;
        return root.Add(new StageRoadView(levels.Rect, element, AddStage("Stage", -430), AddStage("NextStage", 430)));

        UIImage AddStage(string name, float x)
        {
            var badge = root.AddBox(name, x, 0, 0, 0);
            badge.Transform.LocalScale = new Vector3(1.2f);
            return badge.AddImage(null);
        }
    }

    private static void BuildLevel(SceneObject root)
    {
        root.Place(Anchor.Center, Vector2.Zero, new Vector2(BarWidth));
        var bar = root.AddBox("Bar", 0, 0, BarWidth, BarWidth);
        AddLayer("Empty", Skins.Pill(Tone.Grey));
        var fill = AddLayer("Fill", null);
        // Lies over the fill, inset by 12, and starts invisible through its alpha of 0.
        var white = AddLayer("White", Skins.Round, margin: 12);
        white.Alpha = 0;
        var icon = bar.AddBox("Icon", 0, 2, 56, 56).AddImage(null);
        root.Add(new StageRoadElement(
            icon, fill, white, bar.Rect,
            iconSprites: [Icons.SmallCoin, Icons.Crown, Icons.Check],
            barFillSprites: [Skins.Pill(Tone.Green), Skins.Pill(Tone.Gold)],
            animTransform: bar.Rect,
            barHeights: [56, 96]));

        // Layers stretch with the bar, so a change of its height carries them along. The margin
        // comes off the border too, to keep an inset layer's corners in line with the bar's: 28 /
        // 48 is about 0.58 without a margin, 16 / 48 about 0.33 with 12.
        UIImage AddLayer(string name, Sprite? skin, float margin = 0) => bar.AddStretched(name, margin).Add(new UIImage
        {
            Sprite = skin,
            Kind = ImageKind.Sliced,
            BorderScale = (28 - margin) / 48,
            RaycastTarget = false,
        });
    }
}
