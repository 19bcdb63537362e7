using static Tarnwick.Content.Gunsmith;

namespace Tarnwick.Content;

/// <summary>The rounds that the ammo bar is filled with.</summary>
internal static class Cartridges
{
    /// <summary>The width of the dark edge that sets a round off against any ground, in centimetres.</summary>
    private const float Edge = 0.32f;

    public static Lazy<Mesh> Bullet(float radius, uint tip) => ForTheBar(() => Shape.Join(
        Barrel((-3.6f, radius), (-3, radius)).Painted(Brass),
        Barrel((-3, radius * 0.85f), (-2.6f, radius * 0.85f)).Painted(0xB9770E),
        Barrel((-2.6f, radius), (0.9f, radius)).Painted(Brass),
        Barrel((0.9f, radius * 0.92f), (2, radius * 0.85f), (3, radius * 0.55f), (3.6f, 0)).Painted(tip),
        Backing((-3.6f, radius), (1.9f, radius * 0.95f), (3, radius * 0.58f), (3.6f, radius * 0.08f))));

    public static Lazy<Mesh> Shell(uint hull) => ForTheBar(() => Shape.Join(
        Barrel((-3.6f, 1.7f), (-3, 1.7f), (-2.9f, 1.55f), (-1.2f, 1.55f)).Painted(Brass),
        Barrel((-1.2f, 1.6f), (4, 1.6f)).Painted(hull),
        Barrel((4, 1.6f), (4.8f, 1.6f)).Painted(Cream),
        Barrel((4.8f, 1.6f), (6, 1.6f), (6.6f, 1.2f)).Painted(hull),
        Backing((-3.6f, 1.65f), (6, 1.6f), (6.6f, 1.2f))));

    /// <summary>The recipe of a round: the bar places its root, and lets the body below it fall.</summary>
    public static void Build(SceneObject root, Mesh mesh)
    {
        var body = root.AddChild("Body");
        var model = body.AddChild("Model");
        model.Layer = GameContent.AmmoLayer;
        model.Add(Plastic.Renderer(mesh));
        var rigidBody = body.Add(new RigidBody { IsKinematic = true, UsesGravity = false });
        body.Add(new SpentCartridge(rigidBody, model.Transform));
    }

    /// <summary>Stands a drawing up in the bar, whose rows run along z.</summary>
    private static Lazy<Mesh> ForTheBar(Func<Shape> draw) => new(() => draw().Scaled(0.01f).Turned(90, 0, 0).ToMesh());

    private static Shape Backing(params (float X, float Y)[] upperHalf)
    {
        var outline = Outlines.Of([.. upperHalf, .. upperHalf.Reverse().Select(point => (point.X, -point.Y))]);
        return Solids.Flat(Outlines.Inset(Outlines.CounterClockwise(outline), -Edge)).Painted(Ink);
    }
}
