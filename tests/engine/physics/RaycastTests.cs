/*
 * Checks what Physics.Raycast reports for colliders placed along or near the z axis. Rays start at
 * the origin or a little to its side and look along +z, so an expected distance is simply the z of
 * the surface that faces the origin. Every test shares one buffer of three hits, and the return
 * value tells how many of its entries are valid. Block and Place put each collider on an object of
 * its own in the app that the test class starts and disposes.
 */
namespace Kessa.Tests;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly TestApp app = new();
    private readonly RaycastHit[] hits = new RaycastHit[3];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("box", 0.9f, 0.9f, 9f, 0, -1)]
    [InlineData("box", 1.1f, 0, null, 0, 0)]
    [InlineData("disc", 0.9f, 0, 9.9f, 0, -1)]
    [InlineData("disc", 0.9f, 0.9f, null, 0, 0)]
    public void A_ray_meets_each_shape_at_its_scaled_surface(
        string shape, float x, float y, float? distance, float normalX, float normalZ)
    {
        // Scale 2 makes both shapes reach 1 to the side. The unit box then starts at 10 - 1 = 9,
        // and the 0.1 thick disc at 10 - 0.1 = 9.9. The corner (0.9, 0.9) lies inside the square
        // but about 1.27 from the disc's axis, so it misses the disc.
        Collider collider = shape switch
        {
            "box" => new BoxCollider(Vector3.One),
            _ => new DiscCollider(0.5f, 0.1f),
        };
        Place(collider, z: 10).Transform.LocalScale = new Vector3(2);

        var count = Physics.Raycast(ahead with { Origin = new Vector3(x, y, 0) }, hits);

        Assert.Equal(distance is null ? 0 : 1, count);
        if (distance is not { } expected)
            return;
        Assert.Equal(expected, hits[0].Distance, 1e-3f);
        Near.Equal(new Vector3(x, y, expected), hits[0].Point);
        Near.Equal(new Vector3(normalX, 0, normalZ), hits[0].Normal);
    }

    [Fact]
    public void A_ray_sees_a_move_of_the_parent_at_once()
    {
        var stand = new SceneObject("stand");
        stand.AddChild("plate").Add(new DiscCollider(1, 0.1f) { Center = new Vector3(-5, 0, 0) });
        Assert.Equal(0, Physics.Raycast(ahead, hits));

        // The quarter turn carries the centre from x = -5 to z = 5 and turns the disc edge-on, so
        // the ray meets its rim at 5 - 1 = 4. No frame is stepped in between.
        stand.Transform.EulerAngles = new Vector3(0, 90, 0);

        Assert.Equal(1, Physics.Raycast(ahead, hits));
        Near.Equal(new Vector3(0, 0, 4), hits[0].Point);
        Near.Equal(-Vector3.UnitZ, hits[0].Normal);
    }

    [Fact]
    public void A_ray_ignores_what_is_off_masked_out_of_reach_behind_around_it_or_scaled_to_nothing()
    {
        Block(2).SwitchedOn = false;
        Block(3).Owner.SetActive(false);
        Block(4).Owner.Layer = 9;
        Block(5).Transform.LocalScale = Vector3.Zero;
        // The near face is at 20.5, just past the reach of 20, while that of the block at 20 is at
        // 19.5.
        Block(21);
        Block(-3);
        Block(0);
        var seen = Block(20);

        Assert.Equal(1, Physics.Raycast(ahead, hits, maxDistance: 20, Layers.MaskOf(Layers.Default)));
        Assert.Same(seen, hits[0].Collider);
    }

    [Fact]
    public void A_full_buffer_holds_the_nearest_back_to_front_and_nothing_is_allocated()
    {
        foreach (var z in new[] { 8, 4, 9, 6, 7, 2 })
            Block(z);
        // An unmeasured first cast, so that one-time costs do not count as allocations of the
        // second.
        Physics.Raycast(ahead, hits);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = Physics.Raycast(ahead, hits);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Of six blocks the three nearest, at 6, 4 and 2, remain, farthest first; each distance is
        // half a unit less than the centre.
        Assert.Equal([5.5f, 3.5f, 1.5f], hits[..count].Select(hit => hit.Distance));
        Assert.Equal(0, Physics.Raycast(ahead, []));
    }

    private static Collider Block(float z) => Place(new BoxCollider(Vector3.One), z);

    private static Collider Place(Collider collider, float z)
    {
        new SceneObject("target").Add(collider).Transform.Position = new Vector3(0, 0, z);
        return collider;
    }
}
