/*
 * Builds and keeps the state graphs that drive a hero's figure: one for the run, a variant of it
 * for other ways of falling, one for the menu and one for the motorbike offer. BuildRunner passes
 * one graph through the Add methods, and each adds the states of one area of play with the
 * transitions between them. They rest on three helpers: AddStates only adds states, OneShots also
 * leaves each when its clip ends, and HeldUntil leaves each on a bool flag. Clips come through a
 * function, so a variant can swap a clip and keep the same transitions.
 */
using LanternRun.Art.Cast;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Roles;

/// <summary>The animator graphs that all roles share. Code starts most states by name; the transitions bring them to an end.</summary>
public static class HeroGraphs
{
    private const string Run = ACTION_HERO_RUN;
    private const string Idle = ACTION_HERO_FREE;
    private const string Flaunt = "hero_flaunt";
    private const string Shoot = "hero_shoot";
    private const string LandingSlide = "hero_setdown_slide";
    private const string DrumReady = "hero_home_drum0";
    private const string Select = "hero_select";
    /// <summary>
    /// The integer that picks the state in AddToys: its value is the number that ends the state's
    /// name.
    /// </summary>
    private const string BounceParameter = "int_bengchuang";
    /// <summary>
    /// Used for the whole menu graph, but in the runner's graph only on the way into the idle turns
    /// and out of one-shots that end in Idle.
    /// </summary>
    private const float SoftFade = 0.18f;

    private static readonly string[] GiftShows = ["hero_giftshow01", "hero_giftshow02", "hero_giftshow03"];

    /// <summary>
    /// Built on first use and then kept, so whoever asks shares one graph, and a change made to it
    /// would reach them all.
    /// </summary>
    public static AnimatorGraph Runner => field ??= BuildRunner(state => CastClips.Hero(state));

    /// <summary>
    /// One slot for each way of falling, found by the enum's numeric value, so those values must
    /// run from 0 without gaps. The slot for Curled stays null because RunnerFalling answers that
    /// case with Runner.
    /// </summary>
    private static readonly AnimatorGraph?[] Fallers = new AnimatorGraph?[Enum.GetValues<Fall>().Length];

    /// <summary>
    /// The runner's graph for a role that lands its own way when it is knocked over. Every other clip is the one that
    /// <see cref="Runner"/> plays, made once.
    /// </summary>
    public static AnimatorGraph RunnerFalling(Fall fall) => fall == Fall.Curled ? Runner : Fallers[(int)fall] ??= BuildRunner(state =>
        state == ACTION_HERO_LOSE2 ? CastClips.Hero(state, fall) : Runner.States.First(shared => shared.Name == state).Clip);

    public static AnimatorGraph Menu => field ??= BuildMenu();

    /// <summary>The rider in the motorbike offer, which shows off the stunts now and then between laps of the ride.</summary>
    public static AnimatorGraph Rider => field ??= BuildRider();

    /// <summary>
    /// Each variant goes through this same list of steps, so a state added here is asked of the
    /// variant's clip function too. RunnerFalling looks it up by name in Runner, and First throws
    /// if it isn't there.
    /// </summary>
    private static AnimatorGraph BuildRunner(Func<string, Clip> clips)
    {
        var graph = new AnimatorGraph { StartState = Idle };
        graph.AddStates(clips, Idle, Run, motorRun, "hero_cry");
        // These get no transition of their own here, so a fall isn't ended by its clip running
        // out.
        graph.AddStates(clips, ACTION_HERO_LOSE1_01, ACTION_HERO_LOSE1_02, ACTION_HERO_LOSE2, ACTION_HERO_LOSE3, ACTION_HERO_LOSE4);
        AddFootwork(graph, clips);
        AddFlight(graph, clips);
        AddRiding(graph, clips);
        AddHomeLife(graph, clips);
        AddToys(graph, clips);
        return graph;
    }

    private static AnimatorGraph BuildMenu()
    {
        var graph = new AnimatorGraph { StartState = Idle, Fade = SoftFade };
        Func<string, Clip> clips = state => CastClips.Hero(state);
        graph.AddStates(clips, Idle, "hero_win", "hero_build2", "hero_flaunt_build", "hero_build_look");
        graph.OneShots(clips, then: Idle, [Select, ACTINO_HERO_DETERMINE, .. GiftShows]);
        // Both triggers work from any state, so a new choice can cut into a gift show that is
        // still playing.
        return graph
            .When(AnimatorGraph.AnyState, Select, Condition.Trigger("ui_select"))
            .When(AnimatorGraph.AnyState, ACTINO_HERO_DETERMINE, Condition.Trigger("ui_determine"));
    }

    private static AnimatorGraph BuildRider()
    {
        var graph = new AnimatorGraph { StartState = motorRun };
        Func<string, Clip> clips = state => CastClips.Hero(state);
        graph.AddStates(clips, motorRun);
        // The jumps are one-shots here and return to the ride when their clips end, whereas
        // AddRiding holds them until hero_jump_to_over.
        graph.OneShots(clips, then: motorRun, motorLeft, motorRight, motorShovel, motorStaggerL, motorStaggerR, motorDown, motorJump, motorJump01, motorJump02, motorJump03);
        return graph;
    }

    private static void AddFootwork(AnimatorGraph graph, Func<string, Clip> clips)
    {
        graph.OneShots(clips, then: Run, ACTION_HERO_MOVE_LEFT, ACTION_HERO_MOVE_RIGHT, Flaunt, Shoot, LandingSlide);
        graph.HeldUntil(clips, hero_jump_to_over, then: Run,
            ACTION_HERO_JUMP, ACTION_HERO_JUMP_HELLO, ACTION_HERO_JUMP_ROLL1, ACTION_HERO_JUMP_ROLL2, ACTION_JUMP_LEFT, ACTION_JUMP_RIGHT);
        // Landing takes two steps: the set-down gives way to the slide on its flag, and the slide,
        // a one-shot from above, goes on to Run when its clip ends.
        graph.HeldUntil(clips, hero_setdown_to_run, then: LandingSlide, ACTION_HERO_JUMP_SETDOWN);
        graph.HeldUntil(clips, hero_shovel_to_run, then: Run, ACTION_HERO_SHOVEL);
        graph.HeldUntil(clips, hero_down_to_run, then: Run, ACTION_HERO_DOWN);

        // A stagger on the ground is over one physics step later; its clip is let play out all the same.
        foreach (string stagger in graph.AddStates(clips, ACTION_HERO_STAGGER_L, ACTION_HERO_STAGGER_R, ACTION_HERO_TRIP))
            graph.When(stagger, Run, Condition.Bool(hero_stagger_to_run), notBefore: 1);

        // The flaunt and the sidesteps can be triggered only out of Run, so they don't break into
        // a jump or a slide; shooting may start from any state.
        graph.When(Run, Flaunt, Condition.Trigger(TRIGGER_RUN_TO_FLAUNT))
            .When(Run, ACTION_HERO_MOVE_LEFT, Condition.Trigger(TRIGGER_TO_RUN_LEFT))
            .When(Run, ACTION_HERO_MOVE_RIGHT, Condition.Trigger(TRIGGER_TO_RUN_RIGHT))
            .When(AnimatorGraph.AnyState, Shoot, Condition.Trigger(TRIGGER_TO_SHOOT));
    }

    private static void AddFlight(AnimatorGraph graph, Func<string, Clip> clips)
    {
        graph.AddStates(clips, ACTION_HERO_DRIVE_TAKEOFF);
        // A swerve in flight returns to the take-off state, not to Run, because the hero is still
        // in the air.
        graph.OneShots(clips, then: ACTION_HERO_DRIVE_TAKEOFF, ACTION_HERO_FLAY_LEFT, ACTION_HERO_FLAY_RIGHT);
        graph.HeldUntil(clips, hero_fly_to_run, then: Run,
            ACTION_HERO_PARACHUTE, ACTION_HERO_FLAY_FALL, ACTION_HERO_PARACHUTE_LEFT, ACTION_HERO_PARACHUTE_RIGHT);
        // These three have two ways out: the end of the clip leads back to the plain parachute
        // state, while hero_fly_to_run, set above, leads straight to Run.
        foreach (string state in new[] { ACTION_HERO_FLAY_FALL, ACTION_HERO_PARACHUTE_LEFT, ACTION_HERO_PARACHUTE_RIGHT })
            graph.After(state, ACTION_HERO_PARACHUTE);
    }

    private static void AddRiding(AnimatorGraph graph, Func<string, Clip> clips)
    {
        // The name motorDown serves both as a state and as the parameter that starts it. Its
        // transition to itself below lets a second hit start the state again while the first is
        // still playing.
        graph.OneShots(clips, then: motorRun, motorLeft, motorRight, motorShovel, motorStaggerL, motorStaggerR, motorDown);
        graph.HeldUntil(clips, hero_jump_to_over, then: motorRun, motorJump, motorJump01, motorJump02, motorJump03);

        // This bool is only ever set, so it is used up like a trigger.
        graph.When(AnimatorGraph.AnyState, motorDown, Condition.Trigger(motorDown))
            .When(motorDown, motorDown, Condition.Trigger(motorDown));
    }

    private static void AddHomeLife(AnimatorGraph graph, Func<string, Clip> clips)
    {
        // The two states get no transition here, so whoever starts one must also start what
        // follows it.
        graph.AddStates(clips, ACTION_HERO_MOVEL, ACTION_HERO_MOVER);
        graph.HeldUntil(clips, hero_start_to_run, then: Run, ACTION_HERO_START);
        graph.When(Idle, Run, Condition.Bool(hero_free_to_run));
        graph.OneShots(clips, then: Idle, [ACTINO_HERO_DETERMINE, HERO_ACTION_HERO_BUILD3, .. GiftShows]);
        foreach (var (index, trigger) in new[] { TRIGGER_SPECIAL_FREE_1, TRIGGER_SPECIAL_FREE_2, TRIGGER_SPECIAL_FREE_3 }.Index())
        {
            // Index counts from 0 but the state names from 1: TRIGGER_SPECIAL_FREE_1 has index 0
            // and leads to the idle name followed by 1, the third trigger to the one followed by
            // 3.
            string turn = Idle + (index + 1);
            graph.OneShots(clips, then: Idle, turn);
            graph.When(Idle, turn, Condition.Trigger(trigger), fade: SoftFade);
        }
    }

    private static void AddToys(AnimatorGraph graph, Func<string, Clip> clips)
    {
        graph.AddStates(clips, DrumReady);
        // Pads 1 to 5 give hero_home_drum1 to hero_home_drum5; each falls back to hero_home_drum0,
        // which is held.
        graph.OneShots(clips, then: DrumReady, [.. Enumerable.Range(1, 5).Select(pad => "hero_home_drum" + pad)]);

        // Landed, rising, falling and fallen flat; and the tricks. A new trick is drawn in every frame, but one that has begun
        // is finished.
        int[] poses = [1, 2, 3, 9];
        // A number must stand in just one of the two lists, since the loop below decides by them
        // what may follow a state.
        int[] tricks = [4, 6, 7, 8];
        int[] all = [.. poses, .. tricks];
        graph.AddStates(clips, [.. all.Select(Bounce)]);
        foreach (int from in all)
        {
            // A pose may go to the 7 other states, a trick only to the 4 poses. With the value at
            // 6, pose 1 changes to trick 6 at once, but trick 4 plays on until the value names a
            // pose. A state is left out of its own targets, or an unchanged value would keep
            // asking for it again.
            foreach (int to in (tricks.Contains(from) ? poses : all).Where(to => to != from))
                graph.When(Bounce(from), Bounce(to), Condition.Int(BounceParameter, to));
        }

        static string Bounce(int value) => "hero_home_jumpbad" + value;
    }

    /// <summary>
    /// Hands the names back so that callers can add the states and loop over them to attach
    /// transitions in one go.
    /// </summary>
    private static string[] AddStates(this AnimatorGraph graph, Func<string, Clip> clips, params string[] states)
    {
        foreach (string state in states)
            graph.Add(clips(state), state);
        return states;
    }

    private static void OneShots(this AnimatorGraph graph, Func<string, Clip> clips, string then, params string[] states)
    {
        // Only a return to Idle asks for the soft fade; null names no fade of its own for the
        // others.
        foreach (string state in graph.AddStates(clips, states))
            graph.After(state, then, fade: then == Idle ? SoftFade : null);
    }

    /// <summary>
    /// Unlike OneShots, this adds no exit at the clip's end: the state stays until the flag is set,
    /// however long that takes.
    /// </summary>
    private static void HeldUntil(this AnimatorGraph graph, Func<string, Clip> clips, string flag, string then, params string[] states)
    {
        foreach (string state in graph.AddStates(clips, states))
            graph.When(state, then, Condition.Bool(flag));
    }
}
