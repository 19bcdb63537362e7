namespace Vantor.Effects;

/// <summary>An image or text on a canvas.</summary>
public sealed class GraphicRenderInfo(Graphic graphic) : RenderInfo
{
    private const string NoPropertyBlocks = "Ui renderers does not support batched rendering with property blocks";

    public override Color Color { get => graphic.Color; set => graphic.Color = value; }

    public override float Alpha { get => graphic.Alpha; set => graphic.Alpha = value; }

    public override void SetMaterialPropertyBlock(PropertyBlock block) => EngineLog.Error(NoPropertyBlocks);

    public override PropertyBlock GetMaterialPropertyBlock()
    {
        EngineLog.Error(NoPropertyBlocks);
        return default;
    }

    /// <summary>Graphics have no materials of their own; this one describes how they are drawn.</summary>
    public override Material GetRenderingMaterial() => new() { Color = Color, Blend = BlendMode.Alpha, Unlit = true };

    public override void Disable() => graphic.SwitchedOn = false;

    public override void Enable() => graphic.SwitchedOn = true;
}
