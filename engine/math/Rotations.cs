namespace Kessa;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Angles that give this rotation, each from -180 to 180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
                return Vector3.RadiansToDegrees(level > 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AxisAngle(Vector3 axis, float degrees) => axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation that points z along <paramref name="forward"/> and y as far up as it can.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(Math.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }
    }
}
