/*
 * Checks the transform tree: the order of rotation axes, inherited poses, reparenting and looking
 * at a point. Comparisons go through Near because rotations leave rounding errors. World values
 * are read right after a change, without a step, so they have to be up to date at once. One test
 * draws random angles with CsCheck, while the others use poses that can be followed by hand.
 */
using CsCheck;

namespace Kessa.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_in_a_left_handed_space()
    {
        var transform = new SceneObject("a").Transform;

        transform.EulerAngles = new Vector3(90, 90, 90);

        // Right goes up by z, forward by x, and right again by y.
        Near.Equal(Vector3.UnitX, transform.Right);
        // Turning about z leaves forward alone, x then tips it down, and y turns about that same
        // line.
        Near.Equal(-Vector3.UnitY, transform.Forward);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_also_straight_up_and_down()
    {
        // At 90 degrees up or down, y and z turn about the same line and the angles are no longer
        // unique. The constants make the generator hit these cases often.
        var angle = Gen.OneOf(Gen.Int[-720, 720], Gen.Const(-90), Gen.Const(90));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            // Compares rotations and not angles, since different angles can describe the same
            // rotation.
            Near.Equal(rotation, Quaternion.Euler(rotation.EulerAngles));
        });
    }

    [Fact]
    public void A_grandchild_follows_each_change_above_it()
    {
        var root = new SceneObject("root");
        var leaf = root.AddChild("middle").AddChild("leaf").Transform;
        leaf.LocalPosition = Vector3.UnitZ;
        var version = leaf.Version;

        root.Transform.LocalScale = new Vector3(2);
        // Reading here, between the changes, would expose a world position that is remembered and
        // not renewed by the later ones.
        Near.Equal(new Vector3(0, 0, 2), leaf.Position);
        root.Transform.Rotate(Vector3.UnitY, 90);
        root.Transform.Position = Vector3.UnitY;

        // The scaled point (0, 0, 2) turns to (2, 0, 0) about y and is then lifted by one. The
        // version must differ although the leaf itself was not touched.
        Near.Equal(new Vector3(2, 1, 0), leaf.Position);
        Assert.NotEqual(version, leaf.Version);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_or_the_local_pose(bool keepWorldPose)
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 1), new(10, 70, 0), new(4));
        (child.Position, child.EulerAngles, child.LocalScale) = (new(1, 2, 3), new(0, 0, 30), new(2));

        // The child has no parent yet, so its local and world poses are equal and the same numbers
        // are expected in both cases. The parent's scale is uniform, which lets the world pose be
        // kept exactly.
        child.SetParent(parent, keepWorldPose);

        Near.Equal(new Vector3(1, 2, 3), keepWorldPose ? child.Position : child.LocalPosition);
        Near.Equal(Quaternion.Euler(0, 0, 30), keepWorldPose ? child.Rotation : child.LocalRotation);
        Near.Equal(new Vector3(2), keepWorldPose ? child.WorldScale : child.LocalScale);
        // The child now hangs below the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(3, 4, -5)]
    [InlineData(0, 2, 0)]
    public void Looking_at_a_point_turns_forward_towards_it(float x, float y, float z)
    {
        var transform = new SceneObject("a").Transform;
        // Away from the origin, a direction mistaken for a point would give a different result.
        transform.Position = Vector3.One;

        transform.LookAt(Vector3.One + new Vector3(x, y, z));

        Near.Equal(new Vector3(x, y, z).Normalized, transform.Forward);
        // Right stays level, so there is no roll. Straight up is the hard case, because the
        // direction is then parallel to the up axis.
        Assert.Equal(0, transform.Right.Y, 1e-4f);
    }
}
