/*
 * Builds the two tutorial popups, which differ in colour, title, picture and sentence. AddLesson
 * makes the frame and the button, then the caller adds its popup to root. The button seeks a
 * TutorialPopup, so the window added must be one.
 */
using Tarnwick.Gameplay.UI;

namespace Tarnwick.Content;

/// <summary>The tutorial's popups: a picture, a sentence and a button.</summary>
internal static class LessonLayout
{
    public static void BuildTime(SceneObject root)
    {
        const string Sentence = "Break all the targets\nbefore the time runs out.";
        AddLesson(root, Tone.Blue, "BE QUICK!", Pictures.TimeLesson, Sentence);
        root.AddWindow(new TutorialTimePopup());
    }

    public static void BuildCross(SceneObject root)
    {
        const string Sentence = "Don't shoot the crosses!\nBreak one and you lose.";
        AddLesson(root, Tone.Red, "WATCH OUT!", Pictures.CrossLesson, Sentence);
        root.AddWindow(new TutorialXPopup());
    }

    private static void AddLesson(SceneObject root, Tone tone, string title, Sprite picture, string sentence)
    {
        // The panel reaches from 520 to -520: the picture fills 380 to -50, the sentence -80 to
        // -250 and the button -288 to -452.
        var panel = root.AddDialog(1040, tone, title);
        panel.AddWell("Picture", 165, 430).AddIcon("Drawing", picture);
        panel.AddBox("Sentence", 0, -165, 720, 170).AddPlainLabel(sentence, 56);
        panel.AddBox("OkButton", 0, -370, 520, 164)
            .MakeButton(Tone.Green, "GOT IT!", 72, root.Calling<TutorialPopup>(popup => popup.ButtonClick()));
    }
}
