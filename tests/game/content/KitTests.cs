/*
 * Checks the meshes of basic solids by volume: each triangle spans a tetrahedron with the origin,
 * and the signed volumes add up to that of the solid if the surface is closed and wound outwards.
 * The table of solids supplies both the expected volumes and the names of the test cases.
 */
using Tarnwick.Content;

namespace Tarnwick.Tests.Content;

public class KitTests
{
    /// <summary>
    /// An L shape, a 2 by 2 square without one 1 by 1 corner: area 3, so 6 when extruded by 2.
    /// </summary>
    private static readonly Vector2[] corner = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Round solids use many sides so that their flat facets stay within the tolerance of the exact
    /// formula. Mirrored keeps the original beside its reflection, hence 2 for a unit box.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> solids = new()
    {
        ["box"] = (Solids.Box(1, 2, 3), 6),
        ["bevelled box"] = (Solids.Box(1, 2, 3, bevel: 0.05f), 5.97f),
        ["concave clockwise outline"] = (Solids.Extrude(corner, 2), 6),
        ["cylinder"] = (Solids.Cylinder(1, 2, sides: 128, smooth: true), MathF.Tau),
        ["cone"] = (Solids.Cone(1, 3, sides: 128), MathF.PI),
        ["ball"] = (Solids.Ball(1, sides: 128), MathF.PI * 4 / 3),
        ["ring"] = (Solids.Ring(1, 0.25f, 128, 64), MathF.PI * MathF.Tau / 16),
        ["mirrored"] = (Solids.Box(1, 1, 1).Turned(10, 20, 30).At(3, 0, 0).Mirrored(), 2),
        ["roughened"] = (Solids.Box(1, 1, 1).Roughened(0.001f), 1),
    };

    public static TheoryData<string> Names => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // A missing face whose plane runs through the origin would add nothing to the sum and go
        // unnoticed. Moved away, a face weighs by its distance: one of 1 by 2 lying 5 units off
        // accounts for 2 * 5 / 3.
        var mesh = solids[name].Shape.At(5, 6, 7).ToMesh();

        // Holes and triangles that are inside out both falsify the signed volume.
        var volume = 0d;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normal. Zero is allowed because a triangle
            // without area has no front.
            Assert.True(Vector3.Dot(front, a.Normal) >= 0);
            // The cross product is twice the triangle's area, and a sixth of its product with a
            // corner is the signed volume of the tetrahedron.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.Equal(solids[name].Volume, volume, tolerance: 0.02);

        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[i]];
    }
}
