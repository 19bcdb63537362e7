/*
 * Registers a template whose build callback puts the promotion view together under a root object:
 * the canvas and raycaster first, then a container with the card, the video area, the mark and the
 * title. Build hands these pieces to one QuarroVideoAd, together with a controller that works on
 * the same config and on the player of the video object. The card sprite is drawn on first use and
 * then shared by the container and the mark.
 */
using SkiaSharp;

namespace Quarro;

/// <summary>The template of the cross-promotion view: a card with the video above its title, all one button.</summary>
public static class QuarroVideoPrefab
{
    public const string Path = nameof(QuarroVideoPrefab);
    public const float TitleHeight = 52;

    private const int CornerRadius = 20;
    /// <summary>
    /// Three radii make 60 pixels: a 20-pixel corner at each end, kept by the insets, and 20 pixels
    /// between them to stretch.
    /// </summary>
    private const int CardSide = 3 * CornerRadius;
    private const int Outline = 5;

    private static readonly Color ink = Color.Hex(0x27304F);

    /// <summary>Dark with a white rim, so that it stands out on any screen of the game.</summary>
    private static Sprite Card => field ??= Sprite.Draw(CardSide, CardSide, DrawCard, new Insets(CornerRadius));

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
        AddAdMark(container);

        // The values are made before the view itself joins the root, so the button looks it up at
        // the click instead of capturing it.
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

    private static void DrawCard(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Color.White.ToSkia(), IsAntialias = true };
        using var shape = new SKRoundRect(SKRect.Create(CardSide, CardSide), CornerRadius);
        canvas.DrawRoundRect(shape, paint);
        // Taking 5 pixels off each side leaves a 50-pixel dark shape on the 60-pixel white one,
        // which is the rim.
        shape.Deflate(Outline, Outline);
        paint.Color = ink.ToSkia();
        canvas.DrawRoundRect(shape, paint);
    }

    private static void AddAdMark(SceneObject container)
    {
        // Half of 72 by 48 is 36 by 24, so the mark fills the container's top left corner from its
        // edges.
        var mark = container.AddRect("AdMark", Anchor.TopLeft, new Vector2(36, -24), new Vector2(72, 48));
        mark.AddImage(Card);
        mark.AddStretched("Text").AddText("Ad", Font.BuiltIn, 28, Color.White);
    }

    private static UIText AddTitle(SceneObject container, QuarroConfigurator config)
    {
        var line = container.AddChild("Title");
        (line.Rect.AnchorMin, line.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        var corner = new Vector2(config.videoLeftRightMargin, config.videoTopDownMargin * 0.75f);
        // With a top and bottom margin of 20, the line runs from 15 to 67 above the container's
        // bottom edge.
        line.Rect.SetOffsets(corner, new Vector2(-corner.X, corner.Y + TitleHeight));

        var title = line.AddText("", Font.BuiltIn, 30, Color.White);
        title.BestFit = true;

        // The server writes the title.
        title.RichText = false;
        return title;
    }
}
