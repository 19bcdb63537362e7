/*
 * Sets blending, depth testing, depth writing and culling together, so that a pass need not know
 * what the one before it left behind. The state methods go through Set, which also turns culling
 * off; SetFaces must therefore come after them, or its choice is lost.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The few ways the passes draw. Colours are premultiplied, so one blend function serves.</summary>
internal static class DrawStates
{
    extension(GL gl)
    {
        public void SetSolid() => gl.Set(blends: false, testsDepth: true, writesDepth: true);

        public void SetBehindAll() => gl.Set(blends: false, testsDepth: true, writesDepth: false);

        public void SetSeeThrough() => gl.Set(blends: true, testsDepth: true, writesDepth: false);

        public void SetOnTop() => gl.Set(blends: true, testsDepth: false, writesDepth: false);

        public void SetCopying() => gl.Set(blends: false, testsDepth: false, writesDepth: false);

        /// <summary>Leaves out the faces of an object that are turned away, also when it is mirrored.</summary>
        public void SetFaces(MeshRenderer renderer)
        {
            // A mirroring transform reverses the winding of triangles: a scale of (-1, 1, 1) has
            // determinant -1, so counter-clockwise faces count as the front.
            var isMirrored = renderer.Transform.LocalToWorld.GetDeterminant() < 0;
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.Switch(EnableCap.CullFace, !renderer.Material.DoubleSided);
        }

        private void Set(bool blends, bool testsDepth, bool writesDepth)
        {
            gl.Switch(EnableCap.Blend, blends);
            // Half-covered red, stored as (0.5, 0, 0, 0.5), over white gives (1, 0.5, 0.5).
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.Switch(EnableCap.DepthTest, testsDepth);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(writesDepth);
            gl.Disable(EnableCap.CullFace);
        }

        private void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
