using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The work that a surface needs for each pixel.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Shadowed = 1,
    Textured = 2,
    Glossy = 4,
    All = Shadowed | Textured | Glossy,
}

/// <summary>A variant of the surface shader for each set of features: no pixel pays for what it lacks.</summary>
internal sealed class SurfaceShaders(GL gl)
{
    private readonly Shader?[] variants = new Shader?[(int)SurfaceFeatures.All + 1];

    public Shader this[SurfaceFeatures features] => variants[(int)features] ??= new Shader(gl, "surface", $"""
        #define SHADOW_MAP_SIZE {ShadowMap.Size}.0
        {(features.HasFlag(SurfaceFeatures.Shadowed) ? "#define SHADOWED" : "")}
        {(features.HasFlag(SurfaceFeatures.Textured) ? "#define TEXTURED" : "")}
        {(features.HasFlag(SurfaceFeatures.Glossy) ? "#define GLOSSY" : "")}

        """);
}
