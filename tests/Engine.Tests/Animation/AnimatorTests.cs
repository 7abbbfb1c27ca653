/*
 * Checks the animator: its transitions, fades, speed, clip events and reset. The constructor
 * builds a body with one arm and a listener for clip events, and Graph gives four states that each
 * hold the arm at a different x. A test adds an animator through Start, sets parameters or plays a
 * state, and lets time pass with Run. Parameters act only when frames run, so a Run must come
 * between a change and the check of its effect.
 */
namespace LanternRun.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private const float NoFade = 0;
    private const int Road = 1, Air = 2;

    private readonly SceneObject _body = new("Body");
    private readonly Transform _arm;
    private readonly List<string> _heard;

    public AnimatorTests()
    {
        _arm = _body.AddChild("Arm", new Vector3(0, 1, 0)).Transform;
        _heard = _body.Add<Ears>().Heard;
    }

    /// <summary>Each state holds the arm at its own x, so where the arm is tells which state shows.</summary>
    private static AnimatorGraph Graph(float fade = NoFade)
    {
        // The states put the arm at x 0, 1, 2 and 3 in the order given. Event times and notBefore
        // are parts of the clip's length, not seconds: with a run of half a second, 0.5 is a
        // quarter of a second in.
        var graph = new AnimatorGraph(
            Hold("idle", 0, 1, loops: true),
            Hold("run", 1, 0.5f, loops: true).Event(0.5f, "step", "left").Event(0, "step", "right"),
            Hold("jump", 2, 1).Event(1, "landed"),
            Hold("fall", 3, 1, loops: true))
        { StartState = "idle", Fade = fade };
        return graph
            .When("idle", "run", Condition.Bool("running"))
            .When("run", "idle", Condition.Bool("running", false))
            .When(AnimatorGraph.AnyState, "jump", Condition.Trigger("jump"))
            .After("jump", "run")
            .When("run", "fall", Condition.Int("ground", Air), notBefore: 0.5f)
            .When("fall", "run", Condition.Int("ground", Road));
    }

    /// <summary>
    /// Move adds to the place where the part rests. The arm rests at x 0, so its local x is exactly
    /// the number given here.
    /// </summary>
    private static Clip Hold(string name, float x, float seconds, bool loops = false) =>
        new Clip(name, seconds, loops).Move("Arm", _ => new Vector3(x, 0, 0));

    /// <summary>
    /// One frame is run so that the start state is entered and its pose applied before the test
    /// looks.
    /// </summary>
    private Animator Start(AnimatorGraph graph)
    {
        var animator = _body.Add(new Animator(graph));
        Run(Frame);
        return animator;
    }

    private float ArmX => _arm.LocalPosition.X;

    [Fact]
    public void Bool_int_trigger_and_exit_time_transitions_move_the_graph()
    {
        var animator = Start(Graph());
        Assert.Equal(("idle", 0f), (animator.StateName, ArmX));

        animator.SetBool("running", true);
        Run(Frame * 2);
        Assert.Equal(("run", 1f), (animator.StateName, ArmX));

        animator.SetInt("ground", Air);
        // Two frames into the run the phase is still below notBefore, so the condition holds but
        // has to wait. The quarter second that follows carries the phase past one half, and the
        // fall begins.
        Run(Frame * 2);
        Assert.Equal("run", animator.StateName);
        Run(0.25f);
        Assert.Equal("fall", animator.StateName);
        animator.SetInt("ground", Road);
        Run(Frame * 2);
        Assert.Equal("run", animator.StateName);

        animator.SetTrigger("jump");
        Run(Frame * 2);
        Assert.Equal(("jump", 2f), (animator.StateName, ArmX));
        Assert.True(animator.IsIn("jump"));
        // The jump lasts one second: it still shows after a little over 0.5 s and has ended after
        // another 0.6 s. After then leads to run without any parameter being set.
        Run(0.5f);
        Assert.Equal("jump", animator.StateName);
        Run(0.6f);
        Assert.Equal("run", animator.StateName);
        // The event lies at the very end of the clip, so this also shows that leaving the state
        // neither swallows nor repeats it.
        Assert.Equal(["landed"], _heard.Where(message => message == "landed"));
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_waits_until_one_can_take_it()
    {
        var graph = new AnimatorGraph(Hold("idle", 0, 1, loops: true), Hold("wave", 1, 0.2f), Hold("rest", 2, 1, loops: true))
        { StartState = "rest" };
        graph.When("idle", "wave", Condition.Trigger("hello")).After("wave", "idle");
        var animator = Start(graph);

        // No transition out of "rest" takes this trigger, so it stays set until the graph reaches
        // "idle".
        animator.SetTrigger("hello");
        Run(0.5f);
        Assert.Equal("rest", animator.StateName);

        animator.Play("idle");
        Run(Frame * 2);
        Assert.Equal("wave", animator.StateName);
        // The wave ends after 0.2 s. Had its transition not used up the trigger, "idle" would
        // start the wave again at once.
        Run(0.5f);
        Assert.Equal("idle", animator.StateName);
    }

    [Fact]
    public void Playing_by_name_goes_on_or_restarts_and_an_unknown_name_changes_nothing()
    {
        var animator = Start(Graph());
        animator.Play("jump");
        Run(0.5f);
        float progress = animator.Progress;

        animator.Play("jump");
        // No frame runs between these calls, so the progress can be compared exactly: playing the
        // state that already shows changes nothing unless a restart is asked for.
        Assert.Equal(progress, animator.Progress);
        animator.Play("no such state");
        animator.PlayFrom("no such state either", 0.5f);
        Assert.Equal(("jump", progress), (animator.StateName, animator.Progress));
        animator.Play("jump", restart: true);
        Assert.Equal(0, animator.Progress);
        Assert.True(animator.HasState("jump"));
        Assert.False(animator.HasState("no such state"));
    }

    [Fact]
    public void A_clip_poses_a_body_at_a_phase_without_an_animator_from_where_its_parts_stand()
    {
        var wave = new Clip("wave", 1)
            .Move("Arm", phase => new Vector3(phase, 0, 0))
            .Turn("Arm", phase => new Vector3(0, 0, 90 * phase))
            .Scale("", _ => new Vector3(2))
            .Show("Missing", false);

        // Halfway through, the arm is shifted by 0.5 from its rest at (0, 1, 0), keeping its y,
        // and turned by half of 90 degrees. The part that does not exist is passed over.
        wave.Pose(_body.Transform, 0.5f);

        Assert.Equal(new Vector3(0.5f, 1, 0), _arm.LocalPosition);
        Assert.Equal(45, _arm.LocalEulerAngles.Z, 3);
        Assert.Equal(new Vector3(2), _body.Transform.LocalScale);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_on_show()
    {
        var animator = Start(Graph(fade: 0.2f));

        animator.Play("fall");
        Run(0.1f);
        // Halfway through a fade of 0.2 s the arm is between idle's 0 and fall's 3. The range is
        // wide so that the shape of the blend is left open; once the fade is over the value must
        // be exact.
        Assert.InRange(ArmX, 0.5f, 2.9f);
        Run(0.15f);
        Assert.Equal(3, ArmX);

        // A fade given in the call overrides the graph's 0.2 s, so a single frame is enough to
        // reach the new pose.
        animator.Play("idle", fade: 0);
        Run(Frame);
        Assert.Equal(0, ArmX);
    }

    [Fact]
    public void Speed_scales_the_clip_and_real_time_mode_runs_while_the_game_is_frozen()
    {
        var animator = Start(Graph());
        animator.Play("jump");
        animator.Speed = 2;
        Run(0.25f);
        // A quarter second at double speed covers half of the one-second clip.
        Assert.Equal(0.5f, animator.Progress, 0.02f);

        // With game time stopped the clip stands still. In real time mode the same quarter second
        // again counts double and takes it from 0.5 to its end.
        Time.Scale = 0;
        Run(0.25f);
        Assert.Equal(0.5f, animator.Progress, 0.02f);
        animator.UsesRealTime = true;
        Run(0.25f);
        Assert.Equal(1, animator.Progress, 0.02f);
    }

    [Fact]
    public void Clip_events_reach_the_object_once_per_pass_including_one_at_the_start()
    {
        var animator = Start(Graph());

        animator.SetBool("running", true);
        Run(1.01f);

        // Two rounds of half a second and the start of a third: each round's start and middle.
        Assert.Equal(["step right", "step left", "step right", "step left", "step right"], _heard);
        // A restart returns to phase 0, so the event at the start is heard again, as the sixth.
        animator.Play("run", restart: true);
        Run(Frame);
        Assert.Equal("step right", _heard[^1]);
        Assert.Equal(6, _heard.Count);
    }

    [Fact]
    public void Deactivation_resets_the_state_the_parameters_and_the_pose()
    {
        var animator = Start(Graph());
        animator.SetBool("running", true);
        Run(0.2f);
        Assert.Equal(1, ArmX);

        _body.SetActive(false);
        // The arm is back at rest as soon as the body is deactivated, without a frame in between.
        Assert.Equal(0, ArmX);
        _body.SetActive(true);
        Run(0.2f);

        // "running" was true before. If it had outlived the deactivation, the 0.2 s would have
        // taken the graph from idle to run.
        Assert.Equal(("idle", 0f), (animator.StateName, ArmX));

        animator.Enabled = false;
        animator.Enabled = true;
        Assert.Equal("idle", animator.StateName);
    }

    [Fact]
    public void A_clip_shows_hides_turns_and_scales_parts_and_passes_over_those_the_body_lacks()
    {
        var cape = _arm.Owner.AddChild("Cape").Transform;
        var wave = new Clip("wave", 1, loops: true)
            .Show("Arm/Cape", false)
            .Turn("Arm", _ => new Vector3(0, 90, 0))
            .Scale("Arm", _ => new Vector3(2))
            .Scale("Arm", _ => new Vector3(1.5f))
            .Move("Tail", _ => Vector3.One);
        var animator = Start(new AnimatorGraph(wave, Hold("idle", 0, 1, loops: true)) { StartState = "idle" });

        animator.Play("wave", fade: 0);
        Run(Frame);
        Assert.False(cape.Owner.IsActive);
        // Two scales on the same part multiply: 2 times 1.5 is 3. The move of "Tail", which the
        // body lacks, has no effect.
        Assert.Equal(new Vector3(3), _arm.LocalScale);
        // A turn of 90 degrees about Y carries the X axis to negative Z.
        AssertNear(new Vector3(0, 0, -1), Vector3.Transform(Vector3.UnitX, _arm.LocalRotation), 1e-4f);

        animator.Play("idle", fade: 0);
        Run(Frame);
        // The idle clip says nothing about the cape, the scale or the turn, so these must return
        // to their rest values and not stay as the wave left them.
        Assert.True(cape.Owner.IsActive);
        Assert.Equal((Vector3.One, Quaternion.Identity), (_arm.LocalScale, _arm.LocalRotation));
    }

    private sealed class Ears : Component, IMessageReceiver
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Joins message and argument with a space, as in "step left", or keeps the message alone
        /// when it has no argument, as with "landed".
        /// </summary>
        public void Receive(string message, string argument) => Heard.Add(argument == "" ? message : $"{message} {argument}");
    }
}
