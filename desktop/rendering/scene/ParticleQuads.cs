/*
 * Rebuilds one reused vertex list on each call, two triangles for every particle, spanned by the
 * camera's right and up axes; the caller has to use the returned span up before it builds the next
 * system, as ScenePass does.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Turns a system's particles into triangles that face a camera.</summary>
internal sealed class ParticleQuads
{
    private readonly List<Vertex> vertices = new(4096);

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<Vertex> Build(ParticleSystem system, Transform camera)
    {
        vertices.Clear();
        var (right, up) = (camera.Right, camera.Up);
        for (var i = 0; i < system.Count; i++)
            Add(system.QuadAt(i), right, up);
        return CollectionsMarshal.AsSpan(vertices);
    }

    private void Add(in ParticleQuad quad, Vector3 right, Vector3 up)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(quad.Roll));
        // The roll turns both axes within the camera's plane, then each is cut to half the quad's
        // size: at 90 degrees, x runs along up and y along minus right.
        var x = (right * cos + up * sin) * (quad.Size.X / 2);
        var y = (up * cos - right * sin) * (quad.Size.Y / 2);
        var color = quad.Color.Pack();
        var topLeft = new Vertex(quad.Center - x + y, up, new Vector2(0, 0), color);
        var topRight = new Vertex(quad.Center + x + y, up, new Vector2(1, 0), color);
        var bottomRight = new Vertex(quad.Center + x - y, up, new Vector2(1, 1), color);
        var bottomLeft = new Vertex(quad.Center - x - y, up, new Vector2(0, 1), color);
        vertices.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }
}
