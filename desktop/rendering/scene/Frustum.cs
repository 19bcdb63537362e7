namespace Tarnwick.Desktop;

/// <summary>The part of space that a camera sees, for leaving out what lies outside it.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="toClip">From the space of the boxes to a clip space with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var m = Matrix4x4.Transpose(toClip);
        (left, right) = (m.W + m.X, m.W - m.X);
        (bottom, top) = (m.W + m.Y, m.W - m.Y);
        (near, far) = (m.Z, m.W - m.Z);
    }

    public bool MaySee(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(left) && Reaches(right) && Reaches(near) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
