/*
 * Checks that a camera's conversions between viewport, screen, world and rays agree, and which
 * camera counts as the main one.
 */
namespace Kessa.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_viewport_world_and_rays_agree(bool orthographic)
    {
        using var app = new TestApp();
        // A field of view of 90 degrees spans 4 units up and down at distance 4, the same as the
        // orthographic size, so both projections share one expected corner.
        var camera = new SceneObject("eye").Add(
            new Camera { Orthographic = orthographic, OrthographicSize = 4, FieldOfView = 90 });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 1, 0), new(0, 90, 0));

        // Looking along x, the screen's right is -z.
        var topRight = new Vector3(4, 5, -4 * 9 / 16f);

        Near.Equal(topRight, camera.ViewportToWorldPoint(new Vector3(1, 1, 4)));
        Near.Equal(new Vector3(1080, 1920, 4), camera.WorldToScreenPoint(topRight), 0.01f);
        var ray = camera.ScreenPointToRay(Screen.Size);
        // Measures from the ray's own origin, so the check holds wherever along the line of sight
        // the ray begins.
        Near.Equal(topRight, ray.PointAt(Vector3.Distance(ray.Origin, topRight)));
    }

    [Fact]
    public void The_main_camera_is_the_topmost_marked_one_in_play()
    {
        using var app = new TestApp();
        var top = new SceneObject("top").Add(new Camera { IsMain = true, Depth = 1 });
        var low = new SceneObject("low").Add(new Camera { IsMain = true });
        // Has the greatest depth but is not marked, so it must not be chosen.
        new SceneObject("ui").Add(new Camera { Depth = 9 });
        Assert.Same(top, Camera.Main);

        top.Owner.SetActive(false);

        Assert.Same(low, Camera.Main);
    }
}
