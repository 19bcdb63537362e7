using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// How high the first thing in each sunbeam is. What stands still is drawn once into a map of its own; a frame in
/// which something that casts has moved copies back only the patch that moving things drew over, and draws those anew.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 2048;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ViewUniforms view;
    private readonly Shader shader;
    private readonly TextureBuffer still;
    private readonly TextureBuffer current;
    private Matrix4x4? worldToShadow;
    private int? stillFingerprint;
    private int? movingFingerprint;
    private Bounds? overdrawn;

    public ShadowMap(GL gl, GpuAssets assets, ViewUniforms view)
    {
        (this.gl, this.assets, this.view) = (gl, assets, view);
        shader = new Shader(gl, "shadow");
        still = new TextureBuffer(gl, holdsDepth: true);
        current = new TextureBuffer(gl, holdsDepth: true);
        current.Bind(Size, Size);
        OfferToShaders();
    }

    /// <summary>Whether shadows may fall on anything in a box.</summary>
    public bool Reaches(in Bounds box) => PatchOf(box) is not null;

    /// <param name="layerMask">The layers whose objects cast shadows.</param>
    public void Update(Lighting lighting, int layerMask)
    {
        worldToShadow = lighting.ShadowStrength > 0 ? ProjectionFor(lighting) : null;
        if (worldToShadow is not { } projection)
            return;

        view.SetShadowSpace(projection);
        var fingerprint = HashCode.Combine(projection, FingerprintOf(layerMask, isStatic: true));
        var moving = FingerprintOf(layerMask, isStatic: false);
        if (fingerprint == stillFingerprint && moving == movingFingerprint)
            return;

        BeginCasting();
        movingFingerprint = moving;
        if (fingerprint != stillFingerprint)
        {
            stillFingerprint = fingerprint;
            still.Bind(Size, Size);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(layerMask, isStatic: true);
            overdrawn = new Bounds(Vector3.Zero, Vector3.One);
        }

        if (overdrawn is { } patch)
            Restore(patch);
        current.Bind(Size, Size);
        overdrawn = DrawCasters(layerMask, isStatic: false);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Slides each point along the sunlight onto the ground, so that the map covers the area exactly and evenly,
    /// whatever the sun's direction. The area's width, length and height each run from 0 to 1.
    /// </summary>
    private static Matrix4x4 ProjectionFor(Lighting lighting)
    {
        var (area, size) = (lighting.ShadowArea, lighting.ShadowArea.Size);
        var slide = lighting.SunDirection / Math.Max(-lighting.SunDirection.Y, 0.1f);
        var ontoGround = new Matrix4x4(1, 0, 0, 0, slide.X, slide.Z, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        return ontoGround
            * Matrix4x4.CreateTranslation(-area.Min.X, -area.Min.Z, area.Max.Y)
            * Matrix4x4.CreateScale(1 / size.X, 1 / size.Z, 1 / size.Y);
    }

    private static bool Casts(MeshRenderer renderer, int layerMask, bool isStatic) =>
        renderer.IsStatic == isStatic && renderer.CastsShadows && renderer.Blend == BlendMode.Opaque
        && Layers.Includes(layerMask, renderer.Owner.Layer);

    /// <summary>Changes when a caster comes, goes, moves or changes its mesh or the way it faces.</summary>
    private static int FingerprintOf(int layerMask, bool isStatic)
    {
        var hash = new HashCode();
        foreach (var renderer in MeshRenderer.All)
        {
            if (Casts(renderer, layerMask, isStatic))
                hash.Add(HashCode.Combine(renderer, renderer.Mesh, renderer.Transform.Version, renderer.Material.DoubleSided));
        }

        return hash.ToHashCode();
    }

    private static int Texel(float coordinate, int margin) => Math.Clamp((int)(coordinate * Size) + margin, 0, Size);

    private void OfferToShaders()
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindSampler(Shader.ShadowMapUnit, sampler);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Shader.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, current.Texture);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Shader.MainTextureUnit);
    }

    private void BeginCasting()
    {
        shader.Use();
        gl.SetSolid();

        // What is higher than the area still casts its shadow into it.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
    }

    /// <returns>The patch of the map that was drawn over.</returns>
    private Bounds? DrawCasters(int layerMask, bool isStatic)
    {
        Bounds? drawn = null;
        foreach (var renderer in MeshRenderer.All)
        {
            if (!Casts(renderer, layerMask, isStatic) || PatchOf(renderer.Bounds) is not { } patch)
                continue;
            drawn = drawn?.Including(patch) ?? patch;
            var mesh = assets.Meshes[renderer.Mesh];
            shader.SetObject(renderer.Transform.LocalToWorld);
            gl.SetFaces(renderer);
            mesh.Draw(mesh.Whole);
        }

        return drawn;
    }

    private void Restore(in Bounds patch)
    {
        var (left, bottom) = (Texel(patch.Min.X, -1), Texel(patch.Min.Y, -1));
        var (right, top) = (Texel(patch.Max.X, 2), Texel(patch.Max.Y, 2));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, current.Framebuffer);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Where a box lies in the map, if it does and is not below the area.</summary>
    private Bounds? PatchOf(in Bounds box) =>
        worldToShadow is { } projection
        && box.Transformed(projection) is { Min: { X: < 1, Y: < 1, Z: < 1 }, Max: { X: > 0, Y: > 0 } } patch
            ? patch
            : null;
}
