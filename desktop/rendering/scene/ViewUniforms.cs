/*
 * Holds a copy of the uniform block in memory; each setter changes its own fields and uploads the
 * whole block. Values from the other setters therefore survive: the shadow matrix stays while
 * cameras change. A draw sees what was uploaded last, so the camera must be set before its items
 * are drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The <c>View</c> block that all shaders share: the camera and the light.</summary>
internal sealed unsafe class ViewUniforms
{
    /// <summary>OpenGL's clip space has depth from -1 to 1.</summary>
    private static readonly Matrix4x4 toGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly GL gl;
    private Block block;

    public ViewUniforms(GL gl)
    {
        this.gl = gl;
        // Binding to an indexed point also binds the general target, where Upload writes, so this
        // buffer must be the one bound there at each upload.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Shader.ViewBinding, gl.GenBuffer());
    }

    /// <summary>Makes the world's space the same as clip space.</summary>
    public void SetClipSpace()
    {
        block.WorldToClip = Matrix4x4.Identity;
        Upload();
    }

    public void SetShadowSpace(in Matrix4x4 worldToShadow)
    {
        block.WorldToShadow = worldToShadow;
        Upload();
    }

    public void SetCamera(Camera camera, Lighting lighting)
    {
        // Half the view's size at distance 1 scales Right and Up, so Forward plus each times -1 to
        // 1 points anywhere in the view. Orthographic rays are parallel, hence zero.
        var reach = camera.Orthographic ? Vector2.Zero : camera.ViewSizeAt(1) / 2;
        // Factors apply from left to right; the last takes depth 0, 0.5 and 1 to -1, 0 and 1.
        block.WorldToClip = camera.View * camera.Projection * toGlDepth;
        block.Eye = new Vector4(camera.Transform.Position, 0);
        block.Forward = new Vector4(camera.Transform.Forward, 0);
        block.Right = new Vector4(camera.Transform.Right * reach.X, 0);
        block.Up = new Vector4(camera.Transform.Up * reach.Y, 0);
        block.ToSun = new Vector4(-lighting.SunDirection, 0);
        block.SunColor = lighting.SunColor.WithAlpha(lighting.ShadowStrength);
        block.AmbientSky = lighting.AmbientSky;
        block.AmbientGround = lighting.AmbientGround;
        block.SkyTop = lighting.SkyTop;
        block.SkyHorizon = lighting.SkyHorizon;
        block.FogColor = lighting.FogColor ?? lighting.SkyHorizon;
        // Holds the start and the inverse length: fog from 50 to 250 gives 0.005. The floor of
        // 0.01 avoids dividing by zero when both ends meet.
        block.FogRange = new Vector4(lighting.FogStart, 1 / Math.Max(lighting.FogEnd - lighting.FogStart, 0.01f), 0, 0);
        Upload();
    }

    private void Upload() =>
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(Block), in block, BufferUsageARB.StreamDraw);

    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        /// <summary>
        /// These bytes go to the GPU as they lie, so order and sizes must match the shaders' block.
        /// </summary>
        public Matrix4x4 WorldToClip, WorldToShadow;
        public Vector4 Eye, Forward, Right, Up, ToSun;
        public Color SunColor, AmbientSky, AmbientGround, SkyTop, SkyHorizon, FogColor;
        public Vector4 FogRange;
    }
}
