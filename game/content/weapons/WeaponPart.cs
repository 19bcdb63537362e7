namespace Tarnwick.Content;

/// <summary>A piece of a weapon that moves as one.</summary>
/// <param name="name">What the animations call it.</param>
/// <param name="draw">Its side view, as <see cref="Gunsmith"/> draws it.</param>
/// <param name="pivot">The point of the drawing that it turns about.</param>
internal sealed class WeaponPart(string name, Func<Shape> draw, Vector2 pivot = default)
{
    private readonly Lazy<Mesh> mesh = new(() =>
        draw().At(-pivot.X, -pivot.Y, 0).Transformed(Gunsmith.ToWeaponSpace).ToMesh());

    public Mesh Mesh => mesh.Value;

    public void AddTo(SceneObject model)
    {
        var part = model.AddChild(name);
        part.Transform.LocalPosition = Vector3.Transform(new Vector3(pivot, 0), Gunsmith.ToWeaponSpace);
        part.Add(Plastic.Renderer(Mesh));
    }
}
