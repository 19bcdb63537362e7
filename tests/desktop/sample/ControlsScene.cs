/*
 * Lays out one still screen of controls and labels for tests to look at and operate. Build makes
 * the canvas with its raycaster and event system first, then hangs the rows under it through Row
 * and the Add methods. The centres, colours and texts are public, so a test can aim at the same
 * points and compare the same values that the scene was built from. The controls' handlers write
 * to EngineLog, which is how a test learns what its input did.
 */
using Vantor.Localization;
using Vantor.UI;

namespace Tarnwick.Desktop.Tests;

/// <summary>
/// The framework's controls on a grey canvas, one row each, and labels that wrap, shrink to fit and run from right to
/// left. What the controls are set to is logged.
/// </summary>
internal static class ControlsScene
{
    public const string LongText = "A long line of text wraps onto as many lines as its box needs";
    public const string ShrinkingText = "This text shrinks until it fits";
    /// <summary>
    /// Words that run from right to left with a number among them, which keeps its digits from left
    /// to right.
    /// </summary>
    public const string HebrewText = "שלום עולם, 123!";
    public const string ArabicText = "مرحبا بالعالم 123";
    public const string WrappedHebrewText = "אחת שתיים שלוש ארבע חמש שש";

    public static readonly Color Background = new(0.25f, 0.25f, 0.3f);
    public static readonly Color Frame = new(0.15f, 0.15f, 0.2f);
    /// <summary>
    /// The parts differ clearly in colour, so that one sampled point tells which part is there.
    /// </summary>
    public static readonly Color Face = new(0.2f, 0.45f, 0.9f);
    public static readonly Color Mark = new(1, 0.85f, 0.1f);
    public static readonly Color Box = new(0.9f, 0.9f, 0.9f);

    /// <summary>The centres of the rows, from the top.</summary>
    public static readonly Vector2 ButtonCenter = new(540, 1780);
    public static readonly Vector2 FirstToggleCenter = new(300, 1610);
    public static readonly Vector2 SecondToggleCenter = new(780, 1610);
    public static readonly Vector2 SliderCenter = new(540, 1440);
    public static readonly Vector2 InputCenter = new(540, 1290);
    /// <summary>
    /// These two share a row: boxes 400 and 360 wide span x = 100 to 500 and 620 to 980.
    /// </summary>
    public static readonly Vector2 WrappedCenter = new(300, 980);
    public static readonly Vector2 FittedCenter = new(800, 980);
    public static readonly Vector2 HebrewCenter = new(540, 640);
    public static readonly Vector2 ArabicCenter = new(540, 420);
    public static readonly Vector2 WrappedHebrewCenter = new(540, 180);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<GraphicRaycaster>();
        canvas.Add<EventSystem>();
        // Added before the rows, so that they lie over it and not under it.
        canvas.AddStretched("Background").AddImage(null, Background);

        AddButton(canvas);
        AddToggles(canvas);
        AddSlider(canvas);
        AddInput(canvas);
        AddLabel(canvas, WrappedCenter, new Vector2(400, 260), LongText, 56);
        AddLabel(canvas, FittedCenter, new Vector2(360, 80), ShrinkingText, 80, WrapMode.NotAllowed);
        AddLabel(canvas, HebrewCenter, new Vector2(900, 140), HebrewText, 90);
        AddLabel(canvas, ArabicCenter, new Vector2(900, 140), ArabicText, 90);
        AddLabel(canvas, WrappedHebrewCenter, new Vector2(460, 220), WrappedHebrewText, 72);
    }

    /// <summary>
    /// Anchored at the bottom left, a centre counts in canvas points from that corner with y
    /// upwards, so 1780 is near the top.
    /// </summary>
    private static SceneObject Row(SceneObject canvas, string name, Vector2 center, Vector2 size) =>
        canvas.AddRect(name, Anchor.BottomLeft, center, size);

    private static void AddButton(SceneObject canvas)
    {
        var row = Row(canvas, "Button", ButtonCenter, new Vector2(480, 140));
        row.AddImage(null, Face, blocks: true);
        var button = row.Add<Button>();
        row.AddStretched("Caption").AddLabel("PRESS", Font.BuiltIn, 72);
        button.Click += _ => EngineLog.Info("Pressed");
    }

    private static void AddToggles(SceneObject canvas)
    {
        var group = canvas.AddChild("Group").Add<ToggleGroup>();
        foreach (var (index, center) in new[] { FirstToggleCenter, SecondToggleCenter }.Index())
        {
            var row = Row(canvas, $"Toggle{index}", center, new Vector2(120, 120));
            row.AddImage(null, Box, blocks: true);
            var mark = row.AddStretched("Mark", 24).AddImage(null, Mark);
            // The first toggle starts on. IsOn is set before the handler is attached, so this
            // start is not logged as a change.
            var toggle = row.Add(new Toggle { Graphic = mark, Group = group, IsOn = index == 0 });
            toggle.ValueChanged += on => EngineLog.Info($"Toggle{index} {on}");
        }
    }

    private static void AddSlider(SceneObject canvas)
    {
        var track = Row(canvas, "Slider", SliderCenter, new Vector2(800, 40));
        track.AddImage(null, Box, blocks: true);
        var fill = track.AddStretched("Fill").AddImage(null, Face);
        // The handle hangs at the track's left end and is left for the slider to place. On a track
        // from x = 140 to 940, 0.3 of the way is x = 380.
        var handle = track.AddRect("Handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(60, 100));
        handle.AddImage(null, Mark);
        var slider = track.Add(new Slider { FillRect = fill.Rect, HandleRect = handle.Rect, Value = 0.3f });
        slider.ValueChanged += value => EngineLog.Info($"Slider {value:0.00}");
    }

    private static void AddInput(SceneObject canvas)
    {
        var box = Row(canvas, "Input", InputCenter, new Vector2(800, 110));
        box.AddImage(null, Box, blocks: true);
        var text = box.AddStretched("Text", 16).AddLabel("", Font.BuiltIn, 60, Color.Black);
        text.Alignment = TextAlignment.Left;
        // A caret that does not blink keeps pictures the same whenever they are taken.
        var input = box.Add(new InputField { TextComponent = text, Text = "Typed text", CaretBlinkRate = 0 });
        input.ValueChanged += entered => EngineLog.Info($"Entered [{entered}]");
        box.Add(new TypingScene.Typist(input, activatesAtStart: false));
    }

    private static void AddLabel(
        SceneObject canvas, Vector2 center, Vector2 size, string text, int fontSize, WrapMode wrapping = WrapMode.Allowed)
    {
        var owner = Row(canvas, "Label", center, size);
        // The frame fills the label's box behind the text, which shows in a picture whether the
        // text stays inside.
        owner.AddStretched("Frame").AddImage(null, Frame);
        owner.AddStretched("Text").AddLabel(text, Font.BuiltIn, fontSize).Wrapping = wrapping;
    }
}
