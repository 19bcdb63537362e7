/*
 * Adapts a canvas group to the common renderer interface by passing alpha straight through. The
 * other members only log, and return a neutral value where one is due, so a caller can carry on.
 */
namespace Vantor.Effects;

/// <summary>A canvas group, which has an alpha and nothing else.</summary>
public sealed class CanvasGroupRenderInfo(CanvasGroup group) : RenderInfo
{
    private const string NoPropertyBlocks = "CanvasGroup does not support batched rendering with property blocks";

    /// <summary>
    /// Reads as white whatever was set before.
    /// </summary>
    public override Color Color
    {
        get => Color.White;
        set => Log.ErrorFormat("Can't set color {0} for Canvas Group", value);
    }

    public override float Alpha { get => group.Alpha; set => group.Alpha = value; }

    public override void SetMaterialPropertyBlock(PropertyBlock block) => Log.Error(NoPropertyBlocks);

    public override PropertyBlock GetMaterialPropertyBlock()
    {
        Log.Error(NoPropertyBlocks);
        return default;
    }

    public override Material GetRenderingMaterial()
    {
        Log.Error("Canvas Group does not support material sharing!");
        // A new material on each call, so changes to it don't reach the group.
        return new Material();
    }

    public override void Disable() => Log.Warning("Could not disable renderer of CanvasGroup");

    public override void Enable() => Log.Warning("Could not enable renderer of CanvasGroup");
}
