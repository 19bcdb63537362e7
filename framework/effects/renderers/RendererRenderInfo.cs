namespace Vantor.Effects;

/// <summary>A mesh renderer. Changes go to its property block and leave its shared material alone.</summary>
public sealed class RendererRenderInfo(SceneObject go) : RenderInfo
{
    private readonly MeshRenderer renderer = go.Get<MeshRenderer>()
        ?? throw new ArgumentException("Given game object does not contain a valid Renderer!", nameof(go));

    /// <summary>Reads the material's colour, and writes the object's own.</summary>
    public override Color Color { get => renderer.Material.Color; set => renderer.Properties.Color = value; }

    public override float Alpha { get => renderer.Properties.Alpha ?? 1; set => renderer.Properties.Alpha = value; }

    public override bool SupportsPropertyBlock => true;

    public override void SetMaterialPropertyBlock(PropertyBlock block) => renderer.Properties = block;

    public override PropertyBlock GetMaterialPropertyBlock() => renderer.Properties;

    public override Material GetRenderingMaterial() => renderer.Material;

    public override void Disable() => renderer.SwitchedOn = false;

    public override void Enable() => renderer.SwitchedOn = true;
}
