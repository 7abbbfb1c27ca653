using CsCheck;

namespace LanternRun.Engine.Tests.Physics;

public sealed class PassThroughProperty : PhysicsTest
{
    private const int Frames = 40;

    /// <summary>Too wide to get round in <see cref="Frames"/> at the greatest speed.</summary>
    private const float WallSize = 2000;

    /// <summary>How far the body may sink into a box before it counts as passing into it.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>Aimed roughly at a slab that may stand as a wall, lean over as a roof or hang as a ceiling.</summary>
    private static readonly Gen<Throw> Throws = Gen.Select(
        Gen.Select(Gen.Float[0, 150], Gen.Float[0.002f, Time.LongestFrame], Gen.Float[-45, 45], Gen.Float[-45, 45], Gen.Float[-20, 20],
            (speed, frame, yawOff, pitchOff, climb) => (Speed: speed, Frame: frame, Aim: new Vector2(pitchOff, yawOff), Climb: climb)),
        Gen.Select(Gen.Float[0.02f, 2], Gen.Float[-60, 60], Gen.Float[-90, 30], Gen.Float[5, 30], (thickness, yaw, tilt, distance) =>
            (Thickness: thickness, Yaw: yaw, Tilt: tilt, Distance: distance)),
        (motion, wall) => new Throw(
            motion.Speed, motion.Frame, motion.Aim, motion.Climb, wall.Thickness, wall.Yaw, wall.Tilt, wall.Distance));

    // One engine to a process: the samples take turns.
    [Fact]
    public void The_capsule_never_passes_into_or_through_a_box_at_any_speed_and_frame_time() =>
        Throws.Sample(Play, iter: 300, threads: 1, print: each => each.ToString());

    private static void Play(Throw each)
    {
        var floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(WallSize, 1, WallSize));
        var turn = Rotations.Euler(new Vector3(each.Tilt, each.Yaw, 0));
        var wall = Box("Wall", Vector3.Transform(Vector3.UnitZ * each.Distance, turn), new Vector3(WallSize, WallSize, each.Thickness));
        wall.Transform.Rotation = turn;
        var runner = MakeRunner(Vector3.Zero);
        var aim = Rotations.Euler(new Vector3(each.Tilt + each.Aim.X, each.Yaw + each.Aim.Y, 0));
        runner.Velocity = Vector3.Transform(Vector3.UnitZ * each.Speed, aim) + Vector3.UnitY * each.Climb;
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

                Assert.True(runner.Position.Y >= -Tolerance, $"frame {frame}: the feet are {-runner.Position.Y} into the floor");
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
        float Speed, float Frame, Vector2 Aim, float Climb, float Thickness, float Yaw, float Tilt, float Distance);
}
