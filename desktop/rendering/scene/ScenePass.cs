/*
 * Draws a camera's view in a fixed order from one queue: Draw uploads the camera, collects the
 * items, clears, draws opaque items, then the sky, then blended ones, and empties the queue.
 * Meshes and loose triangles both go through Prepare, which picks the shader variant for the
 * item's features. Particles and rehearsal specks share one vertex stream, refilled for each draw.
 * Rehearsals leave the shared view block in clip space, which the next Draw replaces with its
 * camera.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws what one camera sees: solid things, the sky behind them, then what can be seen through.</summary>
internal sealed class ScenePass(GL gl, GpuAssets assets, ViewUniforms view, ShadowMap shadows)
{
    /// <summary>
    /// Drawing takes just the blend mode and texture from a particle style, so two shared materials
    /// serve all systems. ObjectUniforms turns the additive one into Covers 0, which lets both
    /// kinds be drawn under the same blending state.
    /// </summary>
    private static readonly Material blendedParticles = new() { Unlit = true, Blend = BlendMode.Alpha };
    private static readonly Material additiveParticles = new() { Unlit = true, Blend = BlendMode.Additive };

    private readonly DrawQueue queue = new(assets, shadows);
    private readonly SurfaceShaders surfaces = new(gl);
    private readonly Shader sky = new(gl, "sky");
    private readonly Sampler sampler = Sampler.Smooth(gl);
    private readonly VertexArray<Vertex> stream = GpuMesh.NewVertexArray(gl);
    private readonly ParticleQuads quads = new();

    public void Draw(Camera camera)
    {
        view.SetCamera(camera, camera.Lighting ?? SceneLighting.Current);
        queue.Collect(camera);

        gl.SetSolid();
        Clear(camera);
        Draw(queue.Opaque, camera);
        // The sky waits for the solid things but must precede the blended ones, which mix with the
        // colour already behind them.
        if (camera.Clear == CameraClear.Sky)
            DrawSky();
        gl.SetSeeThrough();
        Draw(queue.Blended, camera);
        queue.Clear();
    }

    /// <summary>Actions that each draw a speck with one variant of the surface shader.</summary>
    public IEnumerable<Action> Rehearsals()
    {
        // SurfaceShaders builds a variant at its first use and keeps it, so running these early
        // spares a later frame that work. Nothing is drawn until an action is invoked.
        yield return () => Rehearse(SurfaceFeatures.Textured, blended: true);
        yield return () => Rehearse(SurfaceFeatures.Textured | SurfaceFeatures.Glossy, blended: true);
        // All is 7, so this runs from 0 to 7, one action for each combination of the three
        // features.
        foreach (var features in Enumerable.Range(0, (int)SurfaceFeatures.All + 1))
            yield return () => Rehearse((SurfaceFeatures)features, blended: false);
    }

    private void Clear(Camera camera)
    {
        // Without a background the old colours stay, to be covered by the sky or drawn over; depth
        // is cleared either way.
        if (camera.Clear != CameraClear.Background)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            return;
        }

        var (red, green, blue, alpha) = camera.Background;
        // Colours are stored premultiplied: red 0.8 at alpha 0.5 is cleared to 0.4.
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Draw(ReadOnlySpan<DrawItem> items, Camera camera)
    {
        var previous = default(DrawItem);
        foreach (var item in items)
        {
            if (item.Source is ParticleSystem system)
            {
                var material = system.Style.Blend == ParticleBlend.Additive ? additiveParticles : blendedParticles;
                DrawLoose(quads.Build(system, camera.Transform), item.Features, material, system.Style.Texture);
            }
            else if (item is { Source: MeshRenderer renderer, Mesh: { } mesh })
            {
                // Neighbouring items with the same source and features reuse the state already
                // set. The first mesh always prepares, since the default item has no source, and
                // so does a mesh after particles, whose drawing has changed that state.
                if (item.Source != previous.Source || item.Features != previous.Features)
                    Prepare(renderer, item.Features);
                mesh.Draw(item.Cluster);
            }

            previous = item;
        }
    }

    private void Prepare(MeshRenderer renderer, SurfaceFeatures features)
    {
        var uniforms = new ObjectUniforms(renderer.Transform.LocalToWorld, renderer.Material, renderer.Tint);
        Prepare(features, uniforms, renderer.MainTexture);
        gl.SetFaces(renderer);
    }

    private void Prepare(SurfaceFeatures features, in ObjectUniforms uniforms, Texture? texture)
    {
        surfaces[features].Use();
        surfaces[features].SetObject(uniforms);
        if ((features & SurfaceFeatures.Textured) != 0)
            assets.Bind(texture, sampler);
    }

    /// <summary>Draws triangles that are given in the world's space and belong to no mesh.</summary>
    private void DrawLoose(ReadOnlySpan<Vertex> vertices, SurfaceFeatures features, Material material, Texture? texture)
    {
        Prepare(features, new ObjectUniforms(Matrix4x4.Identity, material, Color.White), texture);
        gl.Disable(EnableCap.CullFace);
        stream.Fill(vertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Length);
    }

    private void DrawSky()
    {
        gl.SetBehindAll();
        sky.Use();
        stream.Bind();
        // One triangle is drawn without filling the stream; it is bound because core OpenGL needs
        // a vertex array for any draw.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Rehearse(SurfaceFeatures features, bool blended)
    {
        if (blended)
            gl.SetSeeThrough();
        else
            gl.SetSolid();
        // Positions now count as clip coordinates, which span 2 units, so a side of 0.01 covers
        // 1/200 of the viewport: 10 pixels of 2000.
        view.SetClipSpace();
        var corner = new Vertex(Vector3.Zero, Vector3.UnitY, Color.White);
        var (right, above) = (corner with { Position = new(0.01f, 0, 0) }, corner with { Position = new(0, 0.01f, 0) });
        DrawLoose([corner, right, above], features, Material.Default, texture: null);
    }
}
