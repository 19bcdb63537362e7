using Vantor.UI;

namespace Tarnwick.Desktop.Tests;

/// <summary>A white input field on black, which is being edited from the start and logs what is entered.</summary>
internal static class TypingScene
{
    public static InputField Build(Scene scene)
    {
        var canvas = scene.Add("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<EventSystem>();
        var box = canvas.AddRect("Field", Anchor.Center, Vector2.Zero, new Vector2(800, 100));
        var input = box.Add(new InputField
        {
            TextComponent = box.AddStretched("Text").AddLabel("", Font.BuiltIn, 60),
            CaretBlinkRate = 0,
        });
        input.ValueChanged += text => EngineLog.Info($"Entered [{text}]");
        box.Add(new Typist(input, activatesAtStart: true));
        return input;
    }

    /// <summary>Logs "Editing" whenever the field begins to be edited.</summary>
    internal sealed class Typist(InputField input, bool activatesAtStart) : Component, IUpdatable
    {
        private bool wasFocused;

        public void Update()
        {
            if (input.IsFocused && !wasFocused)
                EngineLog.Info("Editing");
            wasFocused = input.IsFocused;
        }

        protected override void OnStart()
        {
            if (activatesAtStart)
                input.ActivateInputField();
        }
    }
}
