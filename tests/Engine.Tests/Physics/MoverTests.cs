/*
 * Checks how the capsule mover travels: falling, standing, sliding along walls, climbing, and
 * being stopped or let through by boxes. Some tests give the runner a velocity and let the world
 * step. Others call Move directly, so that a single move can be judged alone. Expected positions
 * come from the face of a box less the runner's radius, with a small tolerance for the gap the
 * mover may keep.
 */
namespace LanternRun.Engine.Tests.Physics;

public sealed class MoverTests : PhysicsTest
{
    private const float Gravity = 18;

    [Fact]
    public void A_runner_falls_onto_the_floor_and_stands_on_it()
    {
        Floor();
        var runner = MakeRunner(new Vector3(0, 3, 0));
        runner.Velocity = new Vector3(0, -Gravity, 0);

        // Falling 3 units at 18 a second takes about 0.17 s, so after 0.1 s the runner is still in
        // the air.
        Run(0.1f);
        Assert.False(runner.Mover.IsGrounded);
        Run(0.5f);

        Assert.True(runner.Mover.IsGrounded);
        Assert.InRange(runner.Position.Y, 0, 0.05f);
        // Standing must touch only the lowest part of the body, or landing would look like running
        // into something.
        Assert.DoesNotContain(runner.LocalHitPoints, point => point.Y >= 0.2f);
    }

    [Fact]
    public void Grounded_follows_the_downward_part_of_the_last_move_and_a_zero_move_keeps_it()
    {
        Floor();
        var mover = MakeRunner(Vector3.Zero).Mover;

        Assert.Equal(Contacts.Below, mover.Move(new Vector3(0, -0.3f, 0.2f)));
        Assert.True(mover.IsGrounded);
        // A zero move tests nothing, so the last answer stands.
        mover.Move(Vector3.Zero);
        Assert.True(mover.IsGrounded);
        // A level move has no downward part and so finds no ground, though the floor is still
        // right below. Callers must keep pressing down to stay grounded.
        mover.Move(new Vector3(0, 0, 0.2f));
        Assert.False(mover.IsGrounded);
        mover.Move(new Vector3(0, -0.3f, 0));
        Assert.True(mover.IsGrounded);
        mover.Move(new Vector3(0, 0.3f, 0));
        Assert.False(mover.IsGrounded);
    }

    [Fact]
    public void Running_off_an_edge_ends_the_ground()
    {
        Box("Roof", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var runner = MakeRunner(Vector3.Zero);
        runner.Velocity = new Vector3(0, -Gravity, 10);

        // The roof ends at z = 2. The runner is at z = 1 after this span and would be at z = 5
        // after the next.
        Run(0.1f);
        Assert.True(runner.Mover.IsGrounded);
        Run(0.4f);

        Assert.False(runner.Mover.IsGrounded);
        Assert.True(runner.Position.Y < -0.5f);
    }

    [Fact]
    public void A_wall_met_at_a_slant_is_slid_along_without_losing_headway()
    {
        Floor();
        Box("Wall", new Vector3(2.5f, 1.5f, 20), new Vector3(1, 3, 60));
        var runner = MakeRunner(Vector3.Zero);
        runner.Velocity = new Vector3(8, -Gravity, 10);

        Run(1);

        Assert.Equal(2 - Radius, runner.Position.X, 0.05f);
        // Ten units in one second is the full forward speed, so the wall takes away only the
        // sideways part.
        Assert.Equal(10, runner.Position.Z, 0.2f);
        Assert.True(runner.Mover.Contacts.HasFlag(Contacts.Sides));
        Assert.True(runner.Mover.IsGrounded);
    }

    [Fact]
    public void A_ramp_is_climbed_with_the_ground_held_all_the_way_up_and_its_top_is_stood_on()
    {
        const float Slope = 20;
        // Over a run of 10 at 20 degrees the ramp rises about 3.64, and its sloping length is
        // about 10.64.
        float rise = 10 * MathF.Tan(Slope * Scalar.DegreesToRadians);
        Floor();
        // A thin slab pitched up toward +z: its top runs from the floor at z = 5 to the height rise at z = 15.
        float length = 10 / MathF.Cos(Slope * Scalar.DegreesToRadians);
        // Starts from the middle of the top surface and goes half the thickness, 0.25, down at
        // right angles to the slope. Without the rotation the top would miss the floor and the
        // deck.
        var centre = new Vector3(0, rise / 2, 10) + Vector3.Transform(-Vector3.UnitY * 0.25f, Rotations.Euler(new Vector3(-Slope, 0, 0)));
        Box("Ramp", centre, new Vector3(4, 0.5f, length), pitch: -Slope);
        // Its top is level with the ramp's upper end, from z = 15 to 35.
        Box("Deck", new Vector3(0, rise - 0.5f, 25), new Vector3(4, 1, 20));
        var runner = MakeRunner(Vector3.Zero);
        runner.Velocity = new Vector3(0, -Gravity, 13);
        var grounded = new List<(float Z, bool IsGrounded)>();

        // 100 frames at 13 a second lead to about z = 21.7, past the joint at 15 and well short of
        // the deck's end.
        for (int frame = 0; frame < 100; frame++)
        {
            Runtime.Step(Frame);
            grounded.Add((runner.Position.Z, runner.Mover.IsGrounded));
        }

        // Checked in each frame, since a short hop at either joint would not show in the final
        // position.
        Assert.All(grounded.Where(step => step.Z is > 1 and < 30), step => Assert.True(step.IsGrounded, $"in the air at z = {step.Z}"));
        Assert.Equal(rise, runner.Position.Y, 0.05f);
        Assert.True(runner.Position.Z > 20);
        Assert.DoesNotContain(runner.LocalHitPoints, point => point.Y >= 0.2f);
    }

    [Fact]
    public void A_box_that_is_switched_off_or_made_a_trigger_blocks_nothing()
    {
        Floor();
        var wall = Box("Wall", new Vector3(0, 1.5f, 5), new Vector3(4, 3, 1));
        var runner = MakeRunner(Vector3.Zero);

        wall.Enabled = false;
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(10, runner.Position.Z, 0.01f);

        // Back to the start, with the box switched on again but as a trigger, so that only the
        // trigger flag can let the runner through.
        runner.Transform.Position = Vector3.Zero;
        (wall.Enabled, wall.IsTrigger) = (true, true);
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(10, runner.Position.Z, 0.01f);

        runner.Transform.Position = Vector3.Zero;
        wall.IsTrigger = false;
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(4.5f - Radius, runner.Position.Z, 0.05f);
    }

    [Fact]
    public void Boxes_that_travel_with_the_runner_neither_block_it_nor_are_entered()
    {
        Floor();
        var runner = MakeRunner(Vector3.Zero);
        runner.Owner.AddChild("Reach", new Vector3(0, 1, 1)).Add(new BoxShape { Size = new Vector3(6, 2, 6), IsTrigger = true });
        // A solid box right in front of the runner, which would block it at once if its own
        // children counted.
        runner.Owner.AddChild("Board", new Vector3(0, 0.5f, 1.5f)).Add(new BoxShape { Size = Vector3.One });
        runner.Velocity = new Vector3(0, -Gravity, 10);

        Run(0.5f);

        // The full 5 units in half a second show that the board did not slow it.
        Assert.Equal(5, runner.Position.Z, 0.1f);
        Assert.Empty(runner.Entered);
        Assert.All(runner.Hits, hit => Assert.Equal("Floor", hit.Shape.Owner.Name));
    }

    [Fact]
    public void A_box_follows_its_object_and_its_parents()
    {
        var holder = new SceneObject("Holder");
        var wall = holder.AddChild("Wall", new Vector3(0, 1.5f, 5)).Add(new BoxShape { Size = new Vector3(4, 3, 1) });
        var runner = MakeRunner(Vector3.Zero);

        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(4.5f - Radius, runner.Position.Z, 0.05f);

        // Moving the parent puts the wall's face at z = 24.5, so the runner is free to go its full
        // 10.
        holder.Transform.Position = new Vector3(0, 0, 20);
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(4.5f - Radius + 10, runner.Position.Z, 0.05f);
        // Five times the depth around a centre at z = 25 brings the face forward to 22.5, so scale
        // counts as well as position.
        wall.Transform.LocalScale = new Vector3(1, 1, 5);
        runner.Transform.Position = new Vector3(0, 0, 12);
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(22.5f - Radius, runner.Position.Z, 0.05f);
    }

    [Fact]
    public void A_box_moved_into_a_standing_runner_pushes_it_out()
    {
        Floor();
        var runner = MakeRunner(Vector3.Zero);
        var car = Box("Car", new Vector3(0, 1, 3), new Vector3(2, 2, 3));

        // Set straight over the runner: the car now spans z = 0 to 3, with its near face through
        // the runner's middle.
        car.Transform.Position = new Vector3(0, 1, 1.5f);
        runner.Mover.Move(new Vector3(0, -0.1f, 0.1f));

        // Although the move asks for 0.1 forward, the runner ends up behind the near face, a whole
        // radius away from it.
        Assert.True(runner.Position.Z <= -Radius + 0.01f, $"still inside the car at z = {runner.Position.Z}");
        Assert.Single(runner.Hits);
    }

    [Fact]
    public void Layers_that_do_not_collide_pass_through_each_other_both_ways()
    {
        const int Player = 8, Barrier = 9;
        Box("Wall", new Vector3(0, 1.5f, 5), new Vector3(4, 3, 1), layer: Barrier);
        var runner = MakeRunner(Vector3.Zero, Player);

        PhysicsWorld.SetLayersCollide(Barrier, Player, false);
        runner.Mover.Move(new Vector3(0, 0, 10));
        Assert.Equal(10, runner.Position.Z, 0.01f);

        // The pair is given in the opposite order from before and must undo the same setting.
        PhysicsWorld.SetLayersCollide(Player, Barrier, true);
        runner.Mover.Move(new Vector3(0, 0, -10));
        // Coming back from z = 10, the runner meets the far face at 5.5, so the radius is added
        // here.
        Assert.Equal(5.5f + Radius, runner.Position.Z, 0.05f);
    }
}
