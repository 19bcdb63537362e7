using Tarnwick.Stands.Animators;

namespace Tarnwick.Content;

/// <summary>The contraptions that stands are put together from. Positions are those of the targets' centres.</summary>
internal static class Fixtures
{
    /// <summary>How far from the middle a normal target's centre may go.</summary>
    private const float Reach = 0.64f;

    private const float Spacing = 0.425f;

    /// <summary>Sets a fixture before the booth: the only way for one target to cover another.</summary>
    public static Fixture Front(Fixture fixture) => fixture with { IsInFront = true };

    public static Fixture Post(float x, float y, Mark mark) =>
        new(new(x, y), (mark, default)) { Woodwork = Joinery.Peg.At(x, y, 0), Legs = [new(x, y)] };

    /// <summary>A row that stands still, across the booth.</summary>
    public static Fixture Shelf(float y, params Mark[] marks)
    {
        var mounts = Row(marks, spacing: marks.Length < 4 ? 0.54f : Spacing);
        var drop = marks[0].Clearance;
        var stalks = Shape.Join(mounts.Select(mount => Joinery.Stalk(drop).At(mount.Offset.X, 0, 0)));
        return new(new(0, y), mounts) { Woodwork = stalks.At(0, y, 0) + Joinery.Shelf.At(0, y - drop, 0) };
    }

    /// <summary>A train that shuttles across the booth.</summary>
    /// <param name="speed">Metres a second; a negative one sets off to the left.</param>
    public static Fixture Rail(float y, float speed, params Mark[] marks)
    {
        var mounts = Row(marks, Spacing);
        var drop = marks[0].Clearance;
        var end = MathF.CopySign((marks[0] == Mark.Boss ? 0.42f : Reach) - mounts[^1].Offset.X, speed);
        var trolleys = Shape.Join(mounts.Select(mount => Joinery.Trolley(drop).At(mount.Offset.X, 0, 0)));
        return Travelling(mounts, trolleys, Math.Abs(speed), pause: 0.15f, new(-end, y), new(end, y)) with
        {
            Woodwork = Joinery.Rail.At(0, y - drop, 0),
            Legs = [new(-Booths.HalfWidth, y - drop), new(Booths.HalfWidth, y - drop)],
        };
    }

    /// <summary>Rides up and down a mast, with a rest at each end.</summary>
    public static Fixture Lift(float x, float fromY, float toY, float speed, Mark mark) =>
        Track(speed, mark, (x, fromY), (x, toY));

    /// <summary>Runs from station to station round a circuit, which stands on its lowest stations.</summary>
    public static Fixture Track(float speed, Mark mark, params (float X, float Y)[] stations)
    {
        var stops = Outlines.Of(stations);
        return Travelling([(mark, default)], Joinery.Peg, speed, pause: 0.45f, stops) with
        {
            Woodwork = Joinery.Track(stops),
            Legs = [.. stops.Where(stop => stop.Y == stops.Min(other => other.Y))],
        };
    }

    /// <summary>Sails that spin steadily, and their targets with them.</summary>
    /// <param name="speed">Degrees a second, counter-clockwise.</param>
    public static Fixture Windmill(float x, float y, float radius, float speed, params Mark[] marks) =>
        Turning(new(x, y), radius, marks, Joinery.Sails, () => new Rotator { Axis = Vector3.UnitZ, Velocity = speed });

    /// <summary>A wheel that turns by a step and rests, while its targets stay upright.</summary>
    /// <param name="step">Degrees, counter-clockwise.</param>
    /// <param name="speed">Degrees a second.</param>
    public static Fixture Ferris(float x, float y, float radius, float step, float speed, params Mark[] marks) =>
        Turning(new(x, y), radius, marks, Joinery.Wheel, () =>
            new FullCircleRotator(new(0, 0, step), speed, pauseDuration: 0.7f));

    private static (Mark Mark, Vector2 Offset)[] Row(Mark[] marks, float spacing) =>
        [.. marks.Select((mark, i) => (mark, new Vector2((i - (marks.Length - 1) / 2f) * spacing, 0)))];

    private static Fixture Travelling(
        (Mark, Vector2)[] mounts, Shape body, float speed, float pause, params Vector2[] stops)
    {
        Vector3[] path = [.. stops.Select(stop => new Vector3(stop, 0))];
        return new(stops[0], mounts)
        {
            Carrier = (new(body.ToMesh), () => new PathMove(path, speed, pause, ease: Ease.InOutSine)),
        };
    }

    private static Fixture Turning(
        Vector2 hub, float radius, Mark[] marks, Func<float, int, Shape> body, Func<Component> animator) =>
        new(hub, [.. marks.Zip(Outlines.Circle(radius, marks.Length))])
        {
            Legs = [hub],
            Carrier = (new(() => body(radius, marks.Length).ToMesh()), animator),
        };
}
