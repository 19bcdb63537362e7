namespace Quarro;

/// <summary>The template of the cross-promotion view: a card with the video above its title, all one button.</summary>
public static class QuarroVideoPrefab
{
    public const string Path = nameof(QuarroVideoPrefab);
    public const float TitleHeight = 52;

    private const int CornerRadius = 20;

    private static Sprite Card => field ??= Sprite.Draw(
        3 * CornerRadius,
        3 * CornerRadius,
        canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = Color.White.ToSkia(), IsAntialias = true };
            canvas.DrawRoundRect(0, 0, 3 * CornerRadius, 3 * CornerRadius, CornerRadius, CornerRadius, paint);
        },
        new Insets(CornerRadius));

    public static ResourceCatalog AddQuarroVideoPrefab(this ResourceCatalog catalog, QuarroConfigurator config) =>
        catalog.AddTemplate(Path, root => Build(root, config));

    private static void Build(SceneObject root, QuarroConfigurator config)
    {
        root.Layer = Layers.UI;
        root.Add<Canvas>();
        root.Add<GraphicRaycaster>();

        var container = root.AddRect("Container", Anchor.Center, Vector2.Zero, Vector2.Zero);
        container.AddImage(Card);
        var video = container.AddRect("Video", Anchor.Top, Vector2.Zero, Vector2.Zero);
        video.Rect.Pivot = Anchor.Top;

        root.Add(new QuarroVideoAd
        {
            container = container.Rect,
            cGroup = container.Add<CanvasGroup>(),
            openStoreBtn = container.AddButton(() => root.Get<QuarroVideoAd>()?.ShowAppInStore()),
            videoTexture = video.Add(new UITexture { RaycastTarget = false }),
            videoTitle = AddTitle(container, config),
            quarroVideoAdController = root.Add(
                new QuarroVideoAdController(config, root.Add<QuarroCommunication>(), video.Add<VideoPlayer>())),
        });
    }

    private static UIText AddTitle(SceneObject container, QuarroConfigurator config)
    {
        var line = container.AddChild("Title");
        (line.Rect.AnchorMin, line.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        var corner = new Vector2(config.videoLeftRightMargin, config.videoTopDownMargin / 2f);
        line.Rect.SetOffsets(corner, new Vector2(-corner.X, corner.Y + TitleHeight));

        var title = line.AddText("", Font.BuiltIn, 30, Color.Hex(0x27304F));
        title.BestFit = true;

        // The server writes the title.
        title.RichText = false;
        return title;
    }
}
