/*
 * Checks the conventions and arithmetic of transforms: the direction of rotations, the conversion
 * between local and world space, re-parenting and LookAt. A tree is posed through one property and
 * read back through another, so a wrong axis, sign or order of scale, rotation and offset shows
 * up. Results that pass through rotations are compared with AssertNear, because they carry
 * rounding errors.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Rows hold the angles in degrees, then the expected Forward. Unturned it is +Z, so a yaw of
    /// 90 gives +X and a pitch of 90 gives -Y.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void A_positive_yaw_turns_the_run_direction_to_the_right_and_a_positive_pitch_tips_it_down(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var thing = new SceneObject("thing");
        thing.Transform.EulerAngles = new Vector3(x, y, z);

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), thing.Transform.Forward);
    }

    [Fact]
    public void Euler_angles_come_back_as_they_went_in_within_0_to_360()
    {
        var thing = new SceneObject("thing");
        thing.Transform.LocalEulerAngles = new Vector3(-30, 200, 10);

        // Only the negative angle changes: -30 + 360 = 330. The tolerance is wider than the
        // default because it is in degrees here.
        AssertNear(new Vector3(330, 200, 10), thing.Transform.LocalEulerAngles, 1e-3f);
    }

    [Fact]
    public void A_child_follows_a_turned_and_scaled_parent_and_world_and_local_points_convert_both_ways()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.AddChild("child", new Vector3(0, 1, 1));

        // Scale comes first, then rotation, then offset: (0, 1, 1) doubles to (0, 2, 2), the yaw
        // turns it to (2, 2, 0), and the parent's position makes it (12, 2, 0).
        AssertNear(new Vector3(12, 2, 0), child.Transform.Position);
        AssertNear(new Vector3(2, 2, 2), child.Transform.Scale);
        AssertNear(new Vector3(1, 0, 0), child.Transform.Forward);

        child.Transform.Position = new Vector3(10, 4, 0);
        // The same steps backwards: (10, 4, 0) less the parent's position is (0, 4, 0), which the
        // yaw leaves alone and the scale halves.
        AssertNear(new Vector3(0, 2, 0), child.Transform.LocalPosition);
        var point = new Vector3(3, -1, 7);
        AssertNear(point, child.Transform.ToLocal(child.Transform.ToWorld(point)));

        parent.Transform.Position = Vector3.Zero;
        AssertNear(new Vector3(0, 4, 0), child.Transform.Position);
    }

    [Fact]
    public void Writing_the_pose_held_changes_nothing_while_any_other_value_even_a_zero_of_the_other_sign_is_taken()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child", new Vector3(0, 1, 0));
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        AssertNear(new Vector3(0, 2, 0), child.Transform.Position);

        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.LocalRotation = Quaternion.Identity;
        // Writing equal values again must leave the child's world position right, and the real
        // change that follows must still reach it.
        AssertNear(new Vector3(0, 2, 0), child.Transform.Position);
        parent.Transform.LocalScale = new Vector3(3, 3, 3);
        parent.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        // Scaled by 3 the child is at (0, 3, 0), and a roll of 90 degrees takes +Y to -X.
        AssertNear(new Vector3(-3, 0, 0), child.Transform.Position);

        // Since -0f == 0f is true, a setter that skipped equal values by that comparison would
        // lose this write.
        child.Transform.LocalPosition = new Vector3(-0f, 1, 0);
        Assert.True(float.IsNegative(child.Transform.LocalPosition.X));
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_unless_told_to_keep_the_local_one()
    {
        var shelf = new SceneObject("shelf");
        shelf.Transform.Position = new Vector3(0, 5, 0);
        var kept = new SceneObject("kept");
        kept.Transform.Position = new Vector3(1, 1, 1);
        var moved = new SceneObject("moved");
        moved.Transform.Position = new Vector3(1, 1, 1);

        kept.Transform.SetParent(shelf.Transform);
        moved.Transform.SetParent(shelf.Transform, keepWorldPose: false);

        Assert.Equal(new Vector3(1, 1, 1), kept.Transform.Position);
        // The local position (1, 1, 1) is kept, so the shelf's height of 5 is added to it.
        Assert.Equal(new Vector3(1, 6, 1), moved.Transform.Position);
        Assert.Equal([kept.Transform, moved.Transform], shelf.Transform.Children);
        Assert.DoesNotContain(kept.Transform, World.Roots);
    }

    [Fact]
    public void Looking_at_a_point_stays_upright()
    {
        var eye = new SceneObject("eye");
        eye.Transform.Position = new Vector3(0, 5, -10);
        eye.Transform.LookAt(new Vector3(0, 0, 0));

        AssertNear(Vector3.Normalize(new Vector3(0, -5, 10)), eye.Transform.Forward);
        // A level Right vector means that the view is not rolled.
        Assert.Equal(0, eye.Transform.Right.Y, 5);
    }

    /// <summary>
    /// A NaN in either vector makes the distance NaN, the comparison false and the test fail.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
