using CsCheck;

namespace LanternRun.Engine.Tests.Physics;

public sealed class PassThroughProperty : PhysicsTest
{
    private const int Frames = 40;

    /// <summary>Too wide to get round in <see cref="Frames"/> at the greatest speed.</summary>
    private const float WallSize = 2000;

    /// <summary>How far the body may sink into a box before it counts as passing into it.</summary>
    private const float Tolerance = 0.01f;

    private static readonly Gen<Throw> Throws = Gen.Select(
        Gen.Select(Gen.Float[0, 150], Gen.Float[0.002f, Time.LongestFrame], Gen.Float[-80, 80], Gen.Float[-20, 20], (speed, frame, heading, climb) =>
            (Speed: speed, Frame: frame, Heading: heading, Climb: climb)),
        Gen.Select(Gen.Float[0.02f, 2], Gen.Float[-60, 60], Gen.Float[-30, 30], Gen.Float[5, 30], (thickness, yaw, tilt, distance) =>
            (Thickness: thickness, Yaw: yaw, Tilt: tilt, Distance: distance)),
        (motion, wall) => new Throw(
            motion.Speed, motion.Frame, motion.Heading, motion.Climb, wall.Thickness, wall.Yaw, wall.Tilt, wall.Distance));

    // One engine to a process: the samples take turns.
    [Fact]
    public void The_capsule_never_passes_into_or_through_a_box_at_any_speed_and_frame_time() =>
        Throws.Sample(Play, iter: 300, threads: 1, print: each => each.ToString());

    private static void Play(Throw each)
    {
        var floor = Floor();
        var turn = Rotations.Euler(new Vector3(each.Tilt, each.Yaw, 0));
        var wall = Box("Wall", Vector3.Transform(Vector3.UnitZ * each.Distance, turn), new Vector3(WallSize, WallSize, each.Thickness));
        wall.Transform.Rotation = turn;
        var runner = MakeRunner(Vector3.Zero);
        var heading = Rotations.Euler(new Vector3(0, each.Heading, 0));
        runner.Velocity = Vector3.Transform(Vector3.UnitZ * each.Speed, heading) + Vector3.UnitY * each.Climb;
        try
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                Runtime.Step(each.Frame);
                float reach = each.Thickness / 2 + Radius - Tolerance;
                foreach (float height in (float[])[Radius, Height - Radius])
                {
                    float side = wall.Transform.ToLocal(runner.Position + Vector3.UnitY * height).Z;
                    Assert.True(side <= -reach, $"frame {frame}: the body is {side + reach} into the wall at {runner.Position}");
                }
            }
        }
        finally
        {
            floor.Owner.Destroy();
            wall.Owner.Destroy();
            runner.Owner.Destroy();
            Runtime.Step(0);
        }
    }

    private sealed record Throw(
        float Speed, float Frame, float Heading, float Climb, float Thickness, float Yaw, float Tilt, float Distance);
}
