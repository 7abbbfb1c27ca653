/*
 * Checks two follow cameras: CameraControllerBak, which eases toward a goal built from the
 * player's position and its own offset, and CameraFollowPlayer, which stays on the centre line.
 * The goal is tested directly through FollowGoal, while easing and parking are tested by stepping
 * the world. For those, SetObjectFollow names the target and mesStartFollow is raised before the
 * first step.
 */
using LanternRun.Game.DevTools.Legacy;

namespace LanternRun.Game.DevTools.Tests;

public sealed class LegacyCameraTests : IDisposable
{
    private readonly DevWorld _world = new();

    /// <summary>
    /// On the ground below 14 the height offset is 5 - (y + 1) / 2.5, so a player at 0 gives 4.6
    /// and one at 13.9 gives -0.96. From 14 the full 5 applies. Off the ground the goal keeps the
    /// camera's own height, here 42.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 5 - (0 + 1) / 2.5f)]
    [InlineData(13.9f, true, 5 - (13.9f + 1) / 2.5f)]
    [InlineData(14f, true, 5f)]
    [InlineData(0f, false, 42f)]
    public void Below_the_height_limit_the_older_camera_sinks_its_offset_as_the_player_climbs(float playerY, bool grounded, float offsetY)
    {
        var camera = Camera(new Vector3(0, 42, 0));
        camera.deltaPoint = new Vector3(2, 5, -8);
        camera.deltaAngle = new Vector3(12, 3, 0);

        var (goal, angles) = camera.FollowGoal(new Vector3(4, playerY, 100), grounded);

        // The offset is added before the sideways scaling: (4 + 2) * 0.675 = 4.05. Z is not
        // scaled: 100 - 8 = 92.
        Assert.Equal((4 + 2) * 0.675f, goal.X, 4);
        Assert.Equal(grounded ? playerY + offsetY : offsetY, goal.Y, 4);
        Assert.Equal(92, goal.Z, 4);
        Assert.Equal(new Vector3(12, 3, 0), angles);
    }

    [Fact]
    public void It_eases_toward_the_followed_object_without_going_not_a_number_at_a_zero_offset()
    {
        var camera = Camera(Vector3.Zero);
        var runner = new SceneObject("runner", null);
        runner.Transform.Position = new Vector3(2, 0, 10);
        camera.SetObjectFollow(runner);
        camera.mesStartFollow = true;
        _world.Step();
        Assert.InRange(camera.Transform.Position.Z, 0.01f, 5);

        _world.Step(120);
        Assert.InRange(Vector3.Distance(new Vector3(2 * 0.675f, 0, 10), camera.Transform.Position), 0, 0.01f);
        Assert.False(float.IsNaN(camera.Transform.EulerAngles.X));
        Assert.Equal(Vector3.Zero, camera.Transform.EulerAngles);
    }

    [Fact]
    public void A_parked_camera_stays_for_its_time_then_follows_again_at_its_new_pace()
    {
        var camera = Camera(Vector3.Zero);
        camera.SetObjectFollow(new SceneObject("runner", null));
        camera.mesStartFollow = true;
        _world.Step();

        camera.SetPointAngle(new Vector3(0, 0, -30), new Vector3(10, 0, 0), timeStay: 0.5f, newTimeFollow: 1);
        // The stay of 0.5 s is 30 frames, so after 29 the camera must not have moved. Two more
        // take it past the end, and the frame after those shows it moving again.
        _world.Step(29);
        Assert.Equal(new Vector3(0, 0, -30), camera.Transform.Position);

        _world.Step(2);
        Assert.True(camera.allowFollow);
        Assert.Equal(1, camera.timeFollow);
        _world.Step();
        Assert.True(camera.Transform.Position.Z > -30);
    }

    /// <summary>
    /// A negative limit leaves the player's height of 7 alone, while 0 is a real limit that holds
    /// the height at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 7f)]
    [InlineData(3f, 3f)]
    [InlineData(0f, 0f)]
    public void The_centre_line_camera_keeps_to_x_zero_under_its_height_limit_and_blends_its_field_of_view(float limit, float y)
    {
        var camera = new SceneObject("camera", null).Add(new Camera { FieldOfView = 60 });
        var follow = new SceneObject("follow", null).Add(new CameraFollowPlayer { MaxCameraHeight = limit, previousCharacterPosX = 5, PositionOffset = new Vector3(0, 2, -6), CurrentCameraState = camera });

        // The half turn flips the offset's Z from -6 to 6, giving 50 + 6 = 56, and the player's X
        // of 4 is ignored. In 0.25 s the field of view closes half its gap, from 60 to 70 on the
        // way to 80.
        follow.NormalUpdatePosition(true, new Vector3(4, 7, 50), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), fov: 80, deltaTime: 0.25f);

        Assert.Equal(0, follow.previousCharacterPosX);
        var position = camera.Transform.Position;
        Assert.Equal((0, y + 2, 56), (MathF.Round(position.X, 3), MathF.Round(position.Y, 3), MathF.Round(position.Z, 3)));
        Assert.Equal(70, camera.FieldOfView, 3);
    }

    public void Dispose() => _world.Dispose();

    private static CameraControllerBak Camera(Vector3 at)
    {
        var camera = new SceneObject("camera", null);
        camera.Transform.Position = at;
        return camera.Add<CameraControllerBak>();
    }
}
