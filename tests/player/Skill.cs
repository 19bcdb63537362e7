namespace Tarnwick.Testing;

/// <summary>The limits of a scripted player.</summary>
/// <param name="ReactionSeconds">How old the picture is that the player acts on.</param>
/// <param name="DragSpeed">At most this many screen pixels a second.</param>
/// <param name="AimError">How far from the intended point the player may aim, in screen pixels.</param>
public sealed record Skill(float ReactionSeconds, float DragSpeed, float AimError)
{
    public static Skill Perfect { get; } = new(0, 30_000, 0);

    public static Skill Human { get; } = new(0.25f, 1500, 30);
}
