using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The <c>object</c> array of the surface shader: the pose and looks of one thing.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ObjectUniforms(in Matrix4x4 localToWorld, Material material, Color tint)
{
    public readonly Matrix4x4 LocalToWorld = localToWorld;
    public readonly Color Tint = tint;
    public readonly Color EmissionAndGloss = material.Emission.WithAlpha(material.Gloss);
    public readonly float IsLit = material.Unlit ? 0 : 1;
    public readonly float IsFogged = material.IgnoresFog ? 0 : 1;

    /// <summary>With premultiplied alpha, adding is blending that covers nothing.</summary>
    public readonly float Covers = material.Blend == BlendMode.Additive ? 0 : 1;
    public readonly float IsDoubleSided = material.DoubleSided ? 1 : 0;
}
