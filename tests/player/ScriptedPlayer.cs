using System.Runtime.CompilerServices;
using Tarnwick.Gameplay.UI;
using Tarnwick.Targets;

namespace Tarnwick.Testing;

/// <summary>Plays the game by pointer events alone, with or without a window.</summary>
/// <param name="step">Runs one frame.</param>
/// <param name="send">Delivers an event; straight into the engine's queue unless given.</param>
public sealed class ScriptedPlayer(Action step, Action<InputEvent>? send = null)
{
    private readonly Action<InputEvent> send = send ?? Input.Post;
    private int levelsPlayed;

    public Skill Skill { get; set; } = Skill.Perfect;

    /// <summary>Lets frames pass until something holds; fails when that takes too long by the game's clock.</summary>
    public void WaitFor(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.UnscaledNow + seconds;
        while (!condition())
        {
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"Waited in vain for {what}. Shown: {string.Join(" | ", GameView.Texts)}");
            step();
        }
    }

    /// <summary>Waits for a button to come within reach and to rest, and clicks it.</summary>
    /// <param name="position">Which one, when several have the name.</param>
    public void Tap(string button, int position = 0)
    {
        SceneObject? found = null;
        WaitFor(
            () => (found = GameView.Buttons(button).ElementAtOrDefault(position)) is not null && IsAtRest(found),
            what: button);
        Tap(found!.ScreenCenter);
    }

    public void Tap(Vector2 point)
    {
        send(new InputEvent(InputKind.PointerDown, point));
        step();
        send(new InputEvent(InputKind.PointerUp, point));
        step();
    }

    /// <summary>Starts the next level from the menu; in a level already, only waits for it to be playable.</summary>
    public void StartLevel()
    {
        WaitFor(() => GameView.IsInMenu || (GameView.IsInLevel && !GameView.ShowsResult));
        if (GameView.IsInMenu)
            Tap("PlayButton");
        WaitFor(() => GameView.IsInLevel);
    }

    /// <summary>Shoots, and closes the tutorial's popups, until something holds.</summary>
    /// <param name="wants">What to shoot at; the targets that count, unless given.</param>
    public void ShootUntil(Func<bool> done, Func<Target, bool>? wants = null)
    {
        var marksman = new Marksman(Skill, send, seed: levelsPlayed++);
        marksman.Wants = wants ?? marksman.Wants;
        WaitFor(IsDoneAfterActing, seconds: 180, what: "the shooting to end");
        marksman.Lift();
        step();

        bool IsDoneAfterActing()
        {
            if (done())
                return true;
            if (GameView.IsUp<TutorialXPopup>() || GameView.IsUp<TutorialTimePopup>())
            {
                marksman.Lift();
                Tap("OkButton");
                WaitFor(() => !GameView.Buttons("OkButton").Any());
            }

            marksman.Act();
            return false;
        }
    }

    /// <summary>Plays the next level, or the running one, as far as its result window.</summary>
    /// <returns>Whether it was won.</returns>
    public bool PlayLevel()
    {
        StartLevel();
        ShootUntil(() => GameView.ShowsResult);
        return !GameView.Buttons("RestartButton").Any();
    }

    /// <summary>Closes the result window without a video, and waits for the menu or the tutorial's next try.</summary>
    public void LeaveResult()
    {
        WaitFor(() => GameView.ShowsResult);
        Tap(new[] { "DoneButton", "DiscardButton", "RestartButton" }.First(name => GameView.Buttons(name).Any()));
        WaitFor(() => !GameView.IsInLevel);
        WaitFor(() => GameView.IsInMenu || GameView.IsInLevel);
    }

    private static bool IsAtRest(SceneObject button) =>
        button.GetInParents<Vantor.UI.Window>() is not { IsInTransition: true };
}
