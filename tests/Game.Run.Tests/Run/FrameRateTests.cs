/*
 * Runs a single scripted course through the real game twice, with a step of 1/30 and of 1/60
 * second. The theory starts a stage and hands its host to Course, which sends keys and flicks,
 * steps the runtime and checks the runner's state and position after each move. The sections
 * depend on one another: each starts where the last one left the runner, and the final crash ends
 * the run. Faults are collected as text instead of thrown, so one failure report lists every move
 * that went wrong.
 */
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Run;

/// <summary>
/// One course of the town's own obstacles, met through real physics with keys and flicks, at thirty and at sixty frames a
/// second: the moves that the run is made of must come out the same on a slow device as on a fast one.
/// </summary>
[Collection(RunStage.Collection)]
public sealed class FrameRateTests
{
    /// <summary>
    /// These three are object ids that Place passes to the terrain manager, not distances or sizes.
    /// </summary>
    private const int Barrier = 1001;
    private const int Banner = 1002;
    private const int Truck = 1005;

    /// <summary>How far ahead each obstacle is put: out of reach of the move before it.</summary>
    private const float Ahead = 30;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Every_move_of_the_course_comes_out_the_same_at_thirty_and_at_sixty_frames_a_second(int framesPerSecond)
    {
        using var stage = RunStage.Start();
        // The whole course runs within one Inside call, stepping the runtime itself, and only its
        // fault texts come back out.
        string[] faults = stage.Game.Inside(host => new Course(host, framesPerSecond).Run());

        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    private sealed class Course(HeadlessHost host, int framesPerSecond)
    {
        private readonly List<string> _faults = [];
        /// <summary>
        /// Seconds per step. All waiting is counted in seconds of this size, so the course takes
        /// about the same game time at both rates.
        /// </summary>
        private readonly float _frame = 1f / framesPerSecond;

        private static PlayerController Runner => RunStage.Runner;

        public string[] Run()
        {
            Press(Key.Left);
            // The argument is evaluated before Expect is entered, so the second is played first
            // and the position read afterwards.
            Expect("the left key goes toward minus x", RunFor(1) && Near(RunStage.At.X, -RunStage.Lane));
            Flick(Vector2.UnitX);
            Expect("a flick to the right comes back to the middle", RunFor(1) && Near(RunStage.At.X, 0));

            Place(Barrier, Ahead);
            // The obstacle lies 30 ahead, so a remaining gap under 8 means the runner has covered
            // more than 22. Keying on distance starts the jump at nearly the same place at either
            // rate.
            Expect("the barrier is met", RunUntil(() => Ahead - Travelled() < 8, 2));
            Press(Key.Up);
            // Running again is not enough: the runner must also be 2 past the barrier, or the
            // state before take-off could pass.
            Expect("a jump clears the barrier and lands running", RunUntil(() => Runner.CurrentState is PlayerEntityRun && Travelled() > Ahead + 2, 2));

            Place(Banner, Ahead);
            Expect("the banner is met", RunUntil(() => Ahead - Travelled() < 6, 2));
            Flick(-Vector2.UnitY);
            Expect("a slide goes under the banner", RunUntil(() => Travelled() > Ahead + 3, 2) && Runner.CurrentState is PlayerEntityShovel);
            Expect("and gets up again", RunUntil(() => Runner.CurrentState is PlayerEntityRun, 1));

            Press(Key.Up);
            // Lets the jump get well off the ground before the flick. RunFor rounds up to whole
            // steps: 0.25 seconds is 8 steps at thirty frames.
            RunFor(0.25f);
            Flick(-Vector2.UnitY);
            Expect("a down flick in the air drops to the ground", RunUntil(() => Runner.CurrentState is PlayerEntitySetDownShovel, 0.4f) && Near(RunStage.At.Y, 0, 0.1f));
            Expect("and runs on", RunUntil(() => Runner.CurrentState is PlayerEntityRun, 1));

            Place(Truck, Ahead);
            float top = 0;
            // The highest point so far is kept across steps, so the condition holds once the
            // runner has been above 2.9 and is grounded.
            Expect("up the truck's ramp and along its roof", RunUntil(() => (top = MathF.Max(top, RunStage.At.Y)) > 2.9f && Runner.IsGrounded(), 3));
            Expect("off the roof's end and down to the road", RunUntil(() => Runner.CurrentState is PlayerEntityDown, 2) && RunUntil(() => Runner.CurrentState is PlayerEntityRun && Near(RunStage.At.Y, 0, 0.1f), 2));

            // A long fence fills the left lane beside the runner, so the lane change below hits it
            // from the side, not head on.
            _ = RunStage.Barrier("fence", RunStage.At + new Vector3(-RunStage.Lane, 1.5f, 40), new Vector3(2, 3, 80));
            Press(Key.Left);
            Expect("a side hit staggers", RunUntil(() => Runner.CurrentState is PlayerEntityStagger, 0.5f));
            Expect("back to the middle lane", RunFor(1) && Near(RunStage.At.X, 0, 0.2f) && Runner.CurrentState is PlayerEntityRun);

            Place(Barrier, Ahead);
            // The words "ends the run" in this text are read by Expect, which otherwise counts a
            // finished game as a fault.
            Expect("a barrier not jumped ends the run head on", RunUntil(GameManager.IsGameOver, 2) && Runner.CurrentState is PlayerEntityLose2);
            return [.. _faults];
        }

        /// <summary>
        /// The runner's z when the latest obstacle was placed; Place sets it and Travelled measures
        /// from it.
        /// </summary>
        private float _placedAt;

        private float Travelled() => RunStage.At.Z - _placedAt;

        /// <summary>The town's own run object, from its pool, in the middle lane some way ahead.</summary>
        private void Place(int objectId, float ahead)
        {
            _placedAt = RunStage.At.Z;
            var obj = TerrainManagerV3.GetInstance().GetTerrainSpeciaObject(1, null, objectId, BITypeV2.Static, BISourceType.Objects,
                default, 0, 0, new Vector3(0, 0, _placedAt + ahead), Vector3.Zero, Vector3.One, null, isConstom: true)!;
            obj.CallThisStartDelegate();
        }

        private void Expect(string move, bool happened)
        {
            // A move fails if its condition was not met, or if the game is over when the text does
            // not announce that. An early crash therefore also marks the moves after it.
            if (!happened || GameManager.IsGameOver() && !move.Contains("ends the run", StringComparison.Ordinal))
                _faults.Add($"{move}: not so at {framesPerSecond} frames a second; at {RunStage.At}, {RunStage.StateName}");
        }

        private static bool Near(float value, float expected, float within = 0.05f) => MathF.Abs(value - expected) <= within;

        private void Step() => Runtime.Step(_frame);

        /// <summary>
        /// Always returns true, so that it can stand before &amp;&amp; in an expectation.
        /// </summary>
        private bool RunFor(float seconds)
        {
            for (float played = 0; played < seconds; played += _frame)
                Step();
            return true;
        }

        /// <summary>
        /// Tests before each step and once more after the last, so a condition met by the final
        /// step still counts. It stops at the first success without stepping further.
        /// </summary>
        private bool RunUntil(Func<bool> condition, float seconds)
        {
            for (float played = 0; played < seconds; played += _frame)
            {
                if (condition())
                    return true;
                Step();
            }

            return condition();
        }

        /// <summary>
        /// The key is held for one step and released for another, so the game sees both changes and
        /// a following press of the same key is new.
        /// </summary>
        private void Press(Key key)
        {
            host.Input.SetKey(key, isDown: true);
            Step();
            host.Input.SetKey(key, isDown: false);
            Step();
        }

        /// <summary>A flick that takes a tenth of a second, whatever the frame rate.</summary>
        private void Flick(Vector2 direction)
        {
            // Three moves at thirty frames and six at sixty, each a tenth of a second. The floor
            // of 2 keeps a flick from becoming a single jump at very low rates.
            int frames = Math.Max(2, framesPerSecond / 10);
            var from = HeadlessHost.SwipeStart;
            host.Input.MovePointer(from);
            host.Input.SetPointer(isDown: true);
            Step();
            // Counting from 1 to frames makes the last move land on the full swipe length: at
            // thirty frames the pointer stands at 1/3, 2/3 and 3/3.
            for (int i = 1; i <= frames; i++)
            {
                host.Input.MovePointer(from + direction * HeadlessHost.SwipeLength * i / frames);
                Step();
            }

            host.Input.SetPointer(isDown: false);
            Step();
        }
    }
}
