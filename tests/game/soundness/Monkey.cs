namespace Tarnwick.Tests.Soundness;

/// <summary>Handles the game at random, in frames of 1 ms to 1 s. The same seed does the same again.</summary>
internal sealed class Monkey
{
    private readonly TestGame game;
    private readonly Random random;
    private readonly Action[] tricks;

    public Monkey(TestGame game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        tricks =
        [
            Click, Click, Click, DoubleClick, ClickTwoPlaces, Press, Drag, Lift, PressBack, Minimise, LoseFocus,
            Dawdle, Shoot,
        ];
    }

    /// <summary>Does a few things or a hundred, and takes its finger off.</summary>
    /// <param name="check">Runs after each of them.</param>
    public void Romp(Action check)
    {
        for (var left = (int)Math.Pow(100, random.NextDouble()); left > 0; left--)
        {
            tricks[random.Next(tricks.Length)]();
            Frame();
            check();
        }

        Lift();
        Frame();
    }

    private static void Post(InputKind kind, Vector2 point = default) => Input.Post(new InputEvent(kind, point));

    private void Click() => ClickAt(Somewhere());

    private void DoubleClick()
    {
        var point = Somewhere();
        ClickAt(point);
        MaybeFrame();
        ClickAt(point);
    }

    private void ClickTwoPlaces()
    {
        Click();
        Click();
    }

    private void ClickAt(Vector2 point)
    {
        Post(InputKind.PointerDown, point);
        MaybeFrame();
        Post(InputKind.PointerUp, point);
    }

    private void Press() => Post(InputKind.PointerDown, Somewhere());

    private void Lift() => Post(InputKind.PointerUp, Somewhere());

    /// <summary>A held mouse also reports places outside the picture.</summary>
    private void Drag()
    {
        Press();
        for (var moves = random.Next(1, 6); moves > 0; moves--)
        {
            Post(InputKind.PointerMove, Anywhere() * 1.5f - Screen.Size / 4);
            MaybeFrame();
        }
    }

    private void PressBack()
    {
        Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        if (random.Next(3) == 0)
            Click();
    }

    private void Minimise()
    {
        Post(InputKind.PointerCancel);
        game.Engine.SetPaused(true);
        game.Clock.Seconds += random.Next(100);
        game.Engine.SetPaused(false);
    }

    private void LoseFocus()
    {
        Post(InputKind.PointerCancel);
        game.Engine.SetFocused(false);
        Dawdle();
        game.Engine.SetFocused(true);
    }

    private void Dawdle()
    {
        for (var frames = random.Next(12); frames > 0; frames--)
            Frame();
    }

    /// <summary>Chance alone would hardly end a round. It shoots at crosses too, and may leave its finger down.</summary>
    private void Shoot()
    {
        var marksman = new Marksman(Skill.Perfect, Input.Post);
        if (random.Next(8) == 0)
            marksman.Wants = _ => true;
        for (var frames = random.Next(60); frames > 0 && GameView.IsInLevel; frames--)
        {
            marksman.Act();
            Frame();
        }
    }

    /// <summary>Mostly a button, also one that is covered or on its way in or out.</summary>
    private Vector2 Somewhere()
    {
        var buttons = Scenes.AllObjects.Where(each => each.IsActive && each.Get<ButtonBase>() is not null).ToList();
        return buttons.Count == 0 || random.Next(4) == 0 ? Anywhere() : buttons[random.Next(buttons.Count)].ScreenCenter;
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void MaybeFrame()
    {
        if (random.Next(2) == 0)
            Frame();
    }

    private void Frame() => game.Step(secondsEach: MathF.Pow(1000, random.NextSingle()) / 1000);
}
