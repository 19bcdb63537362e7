using Tarnwick.Gameplay.Input;
using Tarnwick.Targets;

namespace Tarnwick.Testing;

/// <summary>
/// The eye and hand of a scripted player. It acts on a picture as old as its reaction time, leads a moving target by
/// the speed it saw, and lifts the finger when it sees the sight on a cross that it does not mean to shoot.
/// </summary>
public sealed class Marksman(Skill skill, Action<InputEvent> send, int seed = 0)
{
    /// <summary>How long one slip of the aim lasts.</summary>
    private const float WobbleSeconds = 0.3f;

    /// <summary>How much farther away a target seems for having something in front of it, in pixels.</summary>
    private const float WallDetour = 400, CrossDetour = 3000;

    private const float BelowPauseButton = 1700;

    private readonly Random random = new(seed);
    private readonly Queue<Glimpse> glimpses = [];
    private Glimpse seen;
    private Vector2 seenVelocity;
    private Target? quarry;
    private Vector2 finger;
    private Vector2 slip;
    private double nextWobbleAt;

    /// <summary>What it shoots at.</summary>
    public Func<Target, bool> Wants { get; set; } = target => target.TargetType.IsCounted;

    public bool IsDown { get; private set; }

    /// <summary>Looks, and moves the finger, for one frame.</summary>
    public void Act()
    {
        Look();
        if (seen.Place is not { } place)
            return;

        var age = (float)(Time.Now - seen.GameTime);
        var goal = Vector2.Clamp(place + seenVelocity * age + Wobble(), Vector2.Zero, Screen.Size - Vector2.One);
        if (seen.IsOnCross && seen.IsCoveredByCross)
            Lift();
        else
            DragSightTowards(goal);
    }

    public void Lift()
    {
        if (IsDown)
            send(new InputEvent(InputKind.PointerUp, finger));
        IsDown = false;
    }

    private void Press()
    {
        // With the finger on the sight, wherever the sight may go the finger stays on the screen.
        finger = Vector2.Min(GameView.Sight, new Vector2(Screen.Width - 1, BelowPauseButton));
        IsDown = GraphicRaycaster.HitAt(finger)?.Transform.Owner.GetInParents<InputReceiver>() is not null;
        if (IsDown)
            send(new InputEvent(InputKind.PointerDown, finger));
    }

    private void DragSightTowards(Vector2 goal)
    {
        if (!IsDown)
        {
            Press();
            return;
        }

        var way = goal - GameView.Sight;
        var reach = skill.DragSpeed * Time.UnscaledDelta;
        finger += way.Length() > reach ? Vector2.Normalize(way) * reach : way;
        finger = Vector2.Clamp(finger, Vector2.Zero, Screen.Size - Vector2.One);
        send(new InputEvent(InputKind.PointerMove, finger));
    }

    private void Look()
    {
        if (quarry is not { IsAlive: true, IsDestroyed: false } || Effort(quarry) >= CrossDetour)
            quarry = GameView.Targets.Where(Wants).MinBy(Effort);
        var place = quarry is null ? null : GameView.PlaceOf(quarry);
        var isCovered = place is { } at && IsForbidden(at);
        glimpses.Enqueue(
            new Glimpse(Time.UnscaledNow, Time.Now, quarry, place, IsForbidden(GameView.Sight), isCovered));

        while (glimpses.TryPeek(out var next) && next.RealTime <= Time.UnscaledNow - skill.ReactionSeconds)
        {
            var elapsed = (float)(next.GameTime - seen.GameTime);
            var moved = next.Quarry == seen.Quarry ? next.Place - seen.Place : null;
            seenVelocity = moved is { } way && elapsed > 0 ? way / elapsed : Vector2.Zero;
            seen = glimpses.Dequeue();
        }
    }

    private float Effort(Target target)
    {
        if (GameView.PlaceOf(target) is not { } place)
            return float.MaxValue;
        var detour = IsForbidden(place) ? CrossDetour : GameView.TargetAt(place) == target ? 0 : WallDetour;
        return Vector2.Distance(place, GameView.Sight) + detour;
    }

    private bool IsForbidden(Vector2 point) =>
        GameView.TargetAt(point) is { TargetType: TargetType.Cross } cross && !Wants(cross);

    private Vector2 Wobble()
    {
        if (Time.UnscaledNow < nextWobbleAt)
            return slip;
        nextWobbleAt = Time.UnscaledNow + WobbleSeconds;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return slip = new Vector2(cos, sin) * skill.AimError * MathF.Sqrt(random.NextSingle());
    }

    private readonly record struct Glimpse(
        double RealTime, double GameTime, Target? Quarry, Vector2? Place, bool IsOnCross, bool IsCoveredByCross);
}
