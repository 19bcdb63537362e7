/*
 * Checks how the UI fits canvases to screens of another shape and how it orders windows that use
 * different canvases. The first test calls the safe area calculation directly with a camera of a
 * chosen size, the second loads a window from a template and measures where its parts land on
 * screen, and the third opens and hides windows to watch a canvas split and merge. Expected
 * positions are whole pixels, so computed floats are rounded before they are compared.
 */
using Vantor.Kessa;
using Vantor.UI;
using Vantor.UI.Configuration;

namespace Vantor.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// With a proportion of 0.25, a quarter of the surplus goes to the top or left and the rest
    /// opposite: 2340 - 1920 = 420 splits into 105 and 315. A surplus of a single pixel is ignored.
    /// The 134 at the bottom depends on the model, as the same 2340 x 1080 screen gives 0 for
    /// "Computer", and it does not count as shrinking by itself.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920, "Computer", false, 0, 0, 0)]
    [InlineData(1080, 1920, 1080, 2340, "iPhone11,2", true, 0, 105, 315)]
    [InlineData(1080, 1920, 1080, 2000, "Computer", true, 0, 20, 60)]
    [InlineData(1080, 1920, 1080, 1921, "Computer", false, 0, 0, 0)]
    [InlineData(1920, 1080, 2340, 1080, "Computer", true, 105, 0, 0)]
    [InlineData(1920, 1080, 1920, 1080, "iPhone10,3", false, 0, 0, 134)]
    [InlineData(1920, 1080, 2340, 1080, "iPhone11,8", true, 105, 0, 134)]
    public void The_safe_area_pads_long_screens_and_listed_devices(
        int designX, int designY, int screenX, int screenY, string model, bool isShrank, int left, int top, int bottom)
    {
        using var app = new TestApp(setup => setup with { Device = new DeviceFacts { Model = model } });
        var design = new CanvasConfiguration
        {
            referenceResolutionWidth = designX,
            referenceResolutionHeight = designY,
        };
        var camera = new Camera { Target = new RenderTexture(screenX, screenY) };

        var area = CanvasUtility.CalculateSafeArea(design, camera, new UIConfigNode { safeAreaProportions = 0.25f });

        Assert.Equal(isShrank, area.IsShrank);
        // The right side is not passed in, because at this proportion it is three times the left:
        // 105 and 315.
        Assert.Equal(
            [left, 3 * left, top, bottom], new[] { area.Left, area.Right, area.Top, area.Bottom }.Select(Round));
        // The scaler grows by the padding of both sides together, so 4 x 105 = 420 across.
        Assert.Equal((4 * left, top + bottom), (Round(area.ScalerExtension.X), Round(area.ScalerExtension.Y)));
    }

    /// <summary>
    /// Both settings must give the same geometry; they differ in the canvas the window ends up on,
    /// which the last assertion tells by its name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""" "useCanvasHierarchy": true, """)]
    public void A_window_keeps_the_design_s_shape_while_its_background_reaches_the_screen_s_edges(string settings)
    {
        using var app = new TestCore(
            $$"""
            { "UI": { {{settings}}
              "mainCanvas": { "referenceResolutionWidth": 1080, "referenceResolutionHeight": 1440 } } }
            """,
            [typeof(PulsorHostService), typeof(UIService)],
            catalog => catalog.AddTemplate("Page", root =>
            {
                root.Add(new Window { Key = "page", VisibleOnActivation = true });
                root.AddChild("Background").Add(new SafeAreaStretch { StretchToTheLeft = false });
                root.AddChild("Edge").Add(new SafeAreaStretch { AlwaysAddSmallPadding = false });
            }));

        var window = (Window)Core.UI!.LoadAndRegisterWindow("Page")!;

        var background = window.Owner.FindChild("Background")!.Rect;
        var edge = window.Owner.FindChild("Edge")!.Rect;
        Assert.True(Core.UI!.IsShrankToSafeArea);
        Assert.Equal(new Vector2(1080, 1440), Vector2.Round(window.Rect.Size));
        // The screen is 1920 high and the design 1440, so the 480 left over is shared as 240 below
        // and 240 above.
        Assert.Equal(new Vector2(0, 240), Vector2.Round(window.Rect.LocalToScreen(window.Rect.Rect.Min)));
        // The small padding reaches 2 pixels past the screen on the sides that stretch. The left
        // side is switched off and stays at 0, while "Edge" below has no padding and ends exactly
        // at 1080 x 1920.
        Assert.Equal(new Vector2(0, -2), Vector2.Round(background.LocalToScreen(background.Rect.Min)));
        Assert.Equal(new Vector2(1082, 1922), Vector2.Round(background.LocalToScreen(background.Rect.Max)));
        Assert.Equal(new Vector2(1080, 1920), Vector2.Round(edge.LocalToScreen(edge.Rect.Max)));
        Assert.Equal(settings != "", window.Canvas!.Owner.Name.EndsWith(" (Shrank)", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 25)]
    public void Canvases_split_round_a_window_of_another_configuration_and_merge_when_it_hides(
        bool disableParked, int spacing)
    {
        // The distance is written out only for the case of 25, so the other case checks the
        // default of 10. The second canvas repeats the name "main" on purpose, to provoke the
        // error asserted next.
        using var ui = new TestUI(
            $$"""
            "useCanvasHierarchy": true, "disableInactiveCanvas": {{(disableParked ? "true" : "false")}},
            {{(spacing == 10 ? "" : $"\"orderInLayerRelativeDistance\": {spacing},")}}
            "alternativeCanvases": [{ "name": "other" }, { "name": "main" }],
            """);
        Assert.Contains(ui.Errors, line => line.Contains("There is a duplicate Canvas under 'main' name"));
        var bottom = ui.Open(new Window { Key = "bottom" });
        // An unknown canvas name falls back to the main canvas with a warning, so this window
        // shares the canvas of the bottom one.
        var top = ui.Open(new ModalWindow { Key = "top", AlternativeCanvas = "missing" });
        Assert.Same(bottom.Canvas, top.Canvas);
        Assert.Contains(ui.Warnings, line => line.Contains("The canvas missing can't be found."));

        // Opened last, yet it sorts between the other two. One canvas cannot be both below and
        // above it, so the main canvas is split, giving orders 0, 10 and 20, or 0, 25 and 50.
        var middle = ui.Open(new HudWindow { Key = "middle", AlternativeCanvas = "other" });
        Assert.Equal(
            [("Canvas main", 0), ("Canvas other", spacing), ("Canvas main", 2 * spacing)],
            new Window[] { bottom, middle, top }.Select(window => window.Owner.GetInParents<Canvas>()!)
                .Select(canvas => (canvas.Owner.Name, canvas.SortingOrder)));

        // Kept from before the hiding, so that the order of the canvas used while visible can
        // still be checked if the window moves to another.
        var middleCanvas = middle.Canvas!;
        middle.HideWithoutTransition();
        // With nothing left between them, bottom and top are back under one parent, in their old
        // order.
        Assert.Equal([bottom.Transform, top.Transform], bottom.Transform.Parent!.Children);
        Assert.Equal(-1, middleCanvas.SortingOrder);
        Assert.True(middle.Transform.IsWithin(middle.Canvas!.Transform));
        Assert.Equal("Canvas - other(inactive)", middle.Canvas.Owner.Name);
        // The parked canvas is switched off only if the setting asks for it. In both cases it has
        // no raycaster, so the hidden window takes no pointer input through one.
        Assert.Equal(!disableParked, middle.Canvas.Owner.IsActiveSelf);
        Assert.Null(middle.Canvas.Owner.Get<GraphicRaycaster>());
    }

    /// <summary>
    /// Rounds before the cast, which alone would cut 104.99 down to 104.
    /// </summary>
    private static int Round(float value) => (int)MathF.Round(value);
}
