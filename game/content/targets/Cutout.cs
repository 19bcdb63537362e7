namespace Tarnwick.Content;

/// <summary>
/// A painted board with a bevelled border, sawn into shards that fit without a seam. It is measured in the units of
/// the <see cref="Easel"/> that paints its face, but with y up.
/// </summary>
/// <param name="Outline">Counter-clockwise about the origin.</param>
internal sealed record Cutout(Vector2[] Outline)
{
    /// <summary>Where the painted face is; the back is as far on the other side.</summary>
    public const float Front = -14;

    private const uint BareWood = 0xE8B877;

    public int ShardCount { get; init; } = 5;

    public uint Border { get; init; } = 0xFFFFFF;

    public float BorderWidth { get; init; } = 11;

    public uint Edge { get; init; } = 0x43253A;

    /// <summary>How far the dark edge, which sets it off against busy scenery, reaches beyond the outline.</summary>
    public float EdgeWidth { get; init; } = 6;

    /// <summary>What is stuck on it, such as an eye or a hat. Each flies off with the nearest shard.</summary>
    public (Shape Shape, float X, float Y)[] Trimmings { get; init; } = [];

    /// <summary>Paints a face. Its top left corner stays white, for the shapes that wear no texture.</summary>
    public static Texture PaintFace(int pixels, Action<Easel> picture) => Easel.Paint(pixels, easel =>
    {
        picture(easel);
        easel.Box(0xFFFFFF, -Easel.Reach, -Easel.Reach, 8, 8);
    });

    public static Shape WearingFace(Shape shape) => shape.Textured(new Rect(new(-Easel.Reach), new(Easel.Reach)));

    public IEnumerable<Shape> Shards()
    {
        var cuts = Enumerable.Range(0, ShardCount).Select(CutCorner).Order().ToArray();
        var runs = cuts.Select((cut, i) => CornersBetween(cut, cuts[(i + 1) % cuts.Length])).ToArray();
        var trimmings = Trimmings.ToLookup(
            trimming => runs.MinBy(run => run.Min(i => Vector2.Distance(Outline[i], new(trimming.X, trimming.Y)))),
            trimming => trimming.Shape.At(trimming.X, trimming.Y, 0));
        return runs.Select(run => Shard(run) + Shape.Join(trimmings[run]));
    }

    /// <summary>Where a cut ends: the innermost corner about its way, so that it stays on the board.</summary>
    private int CutCorner(int cut)
    {
        var (sin, cos) = float.SinCosPi(2f * cut / ShardCount + 0.3f);
        return Enumerable.Range(0, Outline.Length).MinBy(i =>
            Outline[i].Length() * (1 + 12 * (1 - Vector2.Dot(Vector2.Normalize(Outline[i]), new(cos, sin)))));
    }

    private int[] CornersBetween(int first, int last)
    {
        var count = (last - first + Outline.Length) % Outline.Length + 1;
        return [.. Enumerable.Range(first, count).Select(i => i % Outline.Length)];
    }

    private Shape Shard(int[] run)
    {
        var (face, lip) = (Contour(BorderWidth, Front), Contour(2, Front + 2));
        var rim = Contour(-EdgeWidth, Front + 7);
        Vector3[] crack = [Kink(face[^1]), new(0, 0, Front), Kink(face[0])];
        Vector3[] sawn = [rim[^1], lip[^1], face[^1], .. crack, face[0], lip[0], rim[0]];
        return Shape.Join(
            WearingFace(Extrusion.Cap([.. face.Concat(crack).Select(point => point.XY)], Front, facing: -1)),
            Strip(face, lip).Painted(Border),
            (Strip(lip, rim) + Strip(rim, AtBack(rim))).Painted(Edge),
            Strip(sawn, AtBack(sawn)).At(0, 0, 0.5f).Painted(BareWood),
            WearingFace(Extrusion.Cap([.. rim.Concat(crack).Select(point => point.XY)], -Front, facing: 1)));

        Vector3[] Contour(float inset, float z)
        {
            var contour = Outlines.Inset(Outline, inset);
            return [.. run.Select(i => new Vector3(contour[i], z))];
        }
    }

    /// <summary>Half way along a cut and a little to one side, which makes the break jagged.</summary>
    private static Vector3 Kink(Vector3 end) => new(end.X * 0.5f - end.Y * 0.13f, end.Y * 0.5f + end.X * 0.13f, end.Z);

    private static Vector3[] AtBack(Vector3[] points) => [.. points.Select(point => point with { Z = -Front })];

    private static Shape Strip(Vector3[] near, Vector3[] far) => new(builder =>
    {
        for (var i = 1; i < near.Length; i++)
        {
            var along = far[i] - far[i - 1];
            builder.AddFace(outward: new Vector3(along.Y, -along.X, 0), near[i - 1], near[i], far[i], far[i - 1]);
        }
    });
}
