/*
 * Checks the world bounds of mesh renderers, the index rules of meshes, and which scene's lighting
 * is current.
 */
namespace Kessa.Tests;

public sealed class MeshRendererTests
{
    [Fact]
    public void Bounds_follow_the_world_pose_also_while_inactive()
    {
        using var app = new TestApp();
        var owner = new SceneObject("Beam");
        Vertex[] ends = [new(new(1, 0, 0), default, Color.White), new(new(3, 1, 0), default, Color.White)];
        var renderer = owner.Add(new MeshRenderer(new Mesh(ends, [])));
        owner.SetActive(false);

        // The quarter turn maps x to -z, so the ends arrive at (0, 5, -1) and (0, 6, -3). Min and
        // max therefore swap ends along z.
        owner.Transform.Position = new Vector3(0, 5, 0);
        owner.Transform.EulerAngles = new Vector3(0, 90, 0);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, -3), renderer.Bounds.Min), tolerance: 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 6, -1), renderer.Bounds.Max), tolerance: 1e-4f);
    }

    /// <summary>
    /// With three vertices these are an incomplete triangle, an index one past the end and a
    /// negative one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 1, -1)]
    public void A_mesh_refuses_indices_that_would_read_past_its_vertices(params int[] indices) =>
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[3], indices));

    [Fact]
    public void The_active_scenes_light_wins_and_goes_with_its_scene()
    {
        using var app = new TestApp();
        var (day, night) = (new Lighting { FogEnd = 100 }, new Lighting { FogEnd = 50 });
        var first = Scenes.Create("Day");
        first.Add("Light").Add(new SceneLighting(day));
        Scenes.Create("Night").Add("Light").Add(new SceneLighting(night));
        // Night was created last and is the active scene by now.
        Assert.Same(night, SceneLighting.Current);

        Scenes.Active = first;
        Assert.Same(day, SceneLighting.Current);

        Scenes.Unload(first);
        // The light is looked up after a frame, by which time the unloaded scene must be gone.
        app.Step();
        Assert.Same(night, SceneLighting.Current);
    }
}
