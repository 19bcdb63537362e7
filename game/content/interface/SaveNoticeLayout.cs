namespace Tarnwick.Content;

/// <summary>The line that says that progress cannot be saved: a red band at the foot of the screen, over everything.</summary>
internal static class SaveNoticeLayout
{
    public static void Build(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenOverlay, SortingOrder = short.MaxValue });
        root.Add(new CanvasScaler { ReferenceResolution = Screen.Size });

        var line = root.AddRect("Line", Anchor.Bottom, new Vector2(0, 14), new Vector2(1040, 100));
        line.Rect.Pivot = Anchor.Bottom;
        line.AddImage(Skins.Pill(Tone.Red));
        var words = line.AddChild("Words").Stretch(new Insets(44, 22, 44, 16));
        var fitted = words.Add(new FolderNoticeWords(words.AddHeadline("", 44), line.Rect, SaveFailureNotice.Says));
        root.Add(new SaveFailureNotice(line, fitted));
    }
}
