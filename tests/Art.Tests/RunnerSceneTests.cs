/*
 * Plays animation and movement frame by frame and samples the result after each frame through the
 * callback given to Play. One test runs the development scene with its ramp, coins and recycled
 * street; the other plays the run clip on a figure by itself. Both collect values during play and
 * judge them afterwards, as extremes or as relations between samples.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Development;
using LanternRun.Art.Roles;
using LanternRun.Art.Worlds.LanternTown;

namespace LanternRun.Art.Tests;

public class RunnerSceneTests : EngineTest
{
    [Fact]
    public void The_runner_goes_up_the_ramp_jumps_lands_and_keeps_running_on_a_recycled_street()
    {
        DevelopmentScenes.Register();
        SceneLoader.Load("Dev/Runner");
        var runner = World.Find<DemoRunner>()!;
        var stretches = World.Find("Street")!.Get<StreetLoop>()!.Stretches;
        // Starts at the largest float, so a run without a landing fails the range check below.
        float lowestAfterLanding = float.MaxValue;
        Play(600, () =>
        {
            if (runner.Landings > 0)
                lowestAfterLanding = MathF.Min(lowestAfterLanding, runner.Transform.Position.Y);
        });

        Assert.True(runner.Highest > Ramp.Height + 1, $"The runner rose only to {runner.Highest} m.");
        Assert.InRange(runner.Jumps, 2, 4);
        // Equal counts also mean that the runner is not in mid-air when play ends.
        Assert.Equal(runner.Jumps, runner.Landings);
        Assert.InRange(lowestAfterLanding, -0.05f, 0.05f);
        Assert.True(runner.Coins > 10, $"Only {runner.Coins} coins were picked up.");

        // Ten seconds at 14 m/s: the stretches behind have come round to the front.
        float z = runner.Transform.Position.Z;
        Assert.InRange(z, 135, 145);
        // With the runner at z = 140, a stretch must end beyond z = 110; one left behind at the
        // start would fail.
        Assert.All(stretches, stretch => Assert.True(stretch.Transform.Position.Z + TownScenery.Length > z - 30));
    }

    [Fact]
    public void The_run_clip_bounces_the_body_and_swings_each_arm_against_its_leg()
    {
        var figure = new SceneObject("hero");
        Mei.Create().Build(figure);
        var animator = figure.Add(new Animator(HeroGraphs.Runner));
        // No fade, so the first samples are not blended with another pose.
        animator.Play("hero_run", fade: 0);
        var root = figure.Transform.Find("Bip001")!;
        var leftThigh = figure.Transform.FindDescendant("Bip001 L Thigh")!;
        var leftArm = figure.Transform.FindDescendant("Bip001 L UpperArm")!;
        var heights = new List<float>();
        var swings = new List<(float Leg, float Arm)>();
        Play(34, () =>
        {
            heights.Add(root.LocalPosition.Y);
            swings.Add((Forward(leftThigh), Forward(leftArm)));
        });

        Assert.True(heights.Max() - heights.Min() > 0.1f, "The run does not bounce.");
        Assert.True(swings.Max(swing => swing.Leg) > 0.3f && swings.Min(swing => swing.Leg) < -0.3f, "The leg does not swing.");
        // A negative product means that the limbs point opposite ways. Samples near the upright
        // are left out, as both values are small there and may change sign at slightly different
        // moments.
        Assert.All(swings.Where(swing => MathF.Abs(swing.Leg) > 0.3f), swing => Assert.True(swing.Leg * swing.Arm < 0));
    }

    /// <summary>How far the end of a limb that hangs straight down is swung forward.</summary>
    private static float Forward(Transform limb) => Vector3.Transform(-Vector3.UnitY, limb.LocalRotation).Z;
}
