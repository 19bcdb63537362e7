/*
 * Plays a commercial of a few seconds as a component on its own modal overlay. Show builds the
 * overlay and attaches the clip; from then on Update adds up the time and passes it to the
 * commercial, the bar and the countdown. Running out of time and pressing the close button both
 * lead to End, which covers the picture with a verdict and tells the caller.
 */
using Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>The rewarded video: a short commercial under a countdown and a close button, in real time.</summary>
internal sealed class RewardedClip : Component, IUpdatable
{
    public const int Seconds = 5;

    private readonly Action<bool> ended;
    private readonly SodaCommercial commercial;
    private readonly SceneObject controls;
    private readonly UIText countdown;
    private readonly RectTransform progress;
    private float elapsed;
    private int secondsShown;
    private bool isOver;

    private RewardedClip(SceneObject root, Action<bool> ended)
    {
        this.ended = ended;
        commercial = new SodaCommercial(root);
        controls = root.AddStretched("Controls");
        controls.AddAdFrame(() => End(watchedOut: false));

        var badge = controls.AddBox("Countdown", -290, 845, 410, 110);
        badge.AddImage(Skins.Pill(Tone.Slate));
        countdown = badge.AddBox("Text", 0, 6, 380, 90).AddHeadline("", 54);

        var track = controls.AddBox("Track", 0, -820, 900, 28);
        track.AddImage(Skins.Round, Tone.Ink.WithAlpha(0.5f));
        progress = track.AddStretched("Progress").AddImage(Skins.Round, Tone.Gold.Face).Rect;
        // Puts the commercial, bar and text in their places for time zero before the first Update.
        // It uses the fields set above, so it has to come last.
        ShowTime();
    }

    /// <param name="ended">Told once whether it was watched out. The overlay stays until it is destroyed.</param>
    public static SceneObject Show(Action<bool> ended)
    {
        var root = Overlay.Modal(nameof(RewardedClip), Tone.Purple.Shade);
        return root.Add(new RewardedClip(root, ended)).Owner;
    }

    public void Update()
    {
        // Unscaled time keeps the clip running when the game has slowed or stopped its own.
        elapsed += Time.UnscaledDelta;
        ShowTime();
        if (elapsed >= Seconds)
            End(watchedOut: true);
    }

    private void ShowTime()
    {
        commercial.Pose(elapsed);
        // Update goes on after the end while the overlay stands, so the share is held at 1.
        progress.AnchorMax = new Vector2(Maths.Clamp01(elapsed / Seconds), 1);
        // Gives 5 at the start, 4 after 1.2 seconds and 1 after 4.9; from 5 seconds on, Max keeps
        // it from reaching 0. As secondsShown starts at 0, the first call always writes the text.
        var secondsLeft = Math.Max(1, Seconds - (int)elapsed);
        if (secondsLeft != secondsShown)
            countdown.Text = $"Reward in {secondsShown = secondsLeft}";
    }

    private void End(bool watchedOut)
    {
        // Update calls this again in each frame past the time limit, even after an early close.
        // The first verdict stands, and ended runs once.
        if (isOver)
            return;
        isOver = true;
        controls.SetActive(false);
        Owner.AddStretched("Dusk").AddImage(null, Pictures.Dusk);
        var verdict = Owner.AddBox("Verdict", 0, 0, 0, 0).Springing();
        verdict.AddRibbon(watchedOut ? Tone.Green : Tone.Grey, 0, 1000)
            .AddCaption(watchedOut ? "REWARD EARNED!" : "NO REWARD", 92);
        ended(watchedOut);
    }
}
