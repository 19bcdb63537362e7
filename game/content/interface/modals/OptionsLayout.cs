/*
 * Builds the pause and settings windows from the same switches and back button. Each builder makes
 * its dialog, fills it from the top down, and gives the three toggles to its own modal, added to
 * root last. The settings window is taller to make room for the reset button between the switches
 * and the way back.
 */
using Tarnwick.Gameplay.UI;
using Tarnwick.Menu.UI;

namespace Tarnwick.Content;

/// <summary>The pause and the settings window: three switches above their buttons.</summary>
internal static class OptionsLayout
{
    public static void BuildPause(SceneObject root)
    {
        var panel = root.AddDialog(900, Tone.Blue, "PAUSED");
        var (sound, music, vibration) = AddSwitches(panel, top: 235);
        AddBackButton(panel, -300, "RESUME");
        root.AddWindow(new PauseModal(sound, music, vibration));
    }

    public static void BuildSettings(SceneObject root)
    {
        var panel = root.AddDialog(1060, Tone.Blue, "SETTINGS");
        var (sound, music, vibration) = AddSwitches(panel, top: 315);
        var reset = root.Calling<SettingsModal>(modal => modal.OnResetProgressClick());
        panel.AddBox("ResetButton", 0, -195, 520, 124).MakeButton(Tone.Red, "RESET PROGRESS", 52, reset);
        AddBackButton(panel, -380, "BACK");
        root.AddWindow(new SettingsModal(sound, music, vibration));
    }

    /// <summary>
    /// Seeks the common type OptionsModal, so one button serves both windows as long as each modal
    /// is an OptionsModal.
    /// </summary>
    private static void AddBackButton(SceneObject panel, float y, string caption) => panel
        .AddBox("BackButton", 0, y, 520, 164)
        .MakeButton(Tone.Green, caption, 72, panel.Calling<OptionsModal>(modal => modal.BackClick()));

    /// <summary>
    /// Callers unpack the result by position, and as the three share a type, a changed order would
    /// still compile and cross the switches. Steps of 165 leave 21 between rows 144 high.
    /// </summary>
    private static (CustomToggle, CustomToggle, CustomToggle) AddSwitches(SceneObject panel, float top) => (
        AddSwitch(panel, "Sound", Icons.Sound, top),
        AddSwitch(panel, "Music", Icons.Music, top - 165),
        AddSwitch(panel, "Vibration", Icons.Vibration, top - 330));

    private static CustomToggle AddSwitch(SceneObject panel, string name, Sprite icon, float y)
    {
        var row = panel.AddWell(name, y, 144);
        row.AddIcon("Icon", icon, -280);
        row.AddBox("Name", -50, 0, 300, 80).AddPlainLabel(name, 56).Alignment = TextAlignment.Left;

        var button = row.AddBox(name + "Toggle", 225, 0, 220, 100);
        // The toggle joins the button only on the next line, so the call has to find it when
        // clicked.
        var face = button.MakePressable(Skins.Pill(Tone.Grey), button.Calling<CustomToggle>(toggle => toggle.Click()));
        var toggle = button.Add(new CustomToggle(AddState("ON", Tone.Green, 1), AddState("OFF", Tone.Grey, -1)));
        toggle.Set(true);
        return toggle;

        // Both states cover the whole face, one over the other. The side mirrors them: ON has its
        // knob at 60 and caption at -42, OFF its knob at -60 and caption at 42.
        UIImage AddState(string caption, Tone tone, int side)
        {
            var state = face.Owner.AddStretched(caption);
            var image = state.AddImage(Skins.Pill(tone));
            state.AddBox("Knob", side * 60, 0, 100, 100).AddImage(Skins.Pill(Tone.White));
            state.AddBox("Caption", side * -42, 4, 96, 60).AddLabel(caption, 40);
            return image;
        }
    }
}
