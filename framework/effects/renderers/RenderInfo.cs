namespace Vantor.Effects;

/// <summary>One face for the different things that draw an object.</summary>
public abstract class RenderInfo
{
    public abstract Color Color { get; set; }

    public abstract float Alpha { get; set; }

    public virtual bool SupportsPropertyBlock => false;

    public abstract void SetMaterialPropertyBlock(PropertyBlock block);

    public abstract PropertyBlock GetMaterialPropertyBlock();

    public abstract Material GetRenderingMaterial();

    public abstract void Disable();

    public abstract void Enable();
}
