/*
 * Checks the animator graphs of the runner, the menu figure and the rider against the state and
 * parameter names that the controllers hold as constants. The names are read by reflection and
 * sorted into triggers, bools and states by how the fields are named, so a new constant is tested
 * without being listed here. The behaviour tests put a figure into a state with Playing, set a
 * parameter or none, step the engine and look at which state it has reached.
 */
using System.Reflection;
using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Tests;

public class HeroGraphTests : EngineTest
{
    /// <summary>Every name of the runner's animator that the runner's code holds, read from the code itself.</summary>
    private static readonly (string Field, string Value)[] Names = [.. typeof(PlayerController)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (field.Name, (string)field.GetRawConstantValue()!))];

    /// <summary>
    /// A trigger is known by the prefix of its field's name, not by its value.
    /// </summary>
    private static IEnumerable<string> Triggers => Names.Where(name => name.Field.StartsWith("TRIGGER_", StringComparison.Ordinal)).Select(name => name.Value);

    /// <summary>The bools are the constants named by their own value; the bike's duck is a state and a bool at once.</summary>
    private static IEnumerable<string> Bools => Names.Where(name => name.Field == name.Value).Select(name => name.Value).Append(motorDown);

    /// <summary>
    /// What is neither trigger nor bool counts as a state. Taking away the bools also removes
    /// motorDown, which is both, so it is put back at the end.
    /// </summary>
    private static IEnumerable<string> States => Names.Select(name => name.Value).Except(Triggers).Except(Bools).Append(motorDown);

    [Fact]
    public void The_runner_graph_has_every_state_the_code_plays_each_with_a_clip_that_takes_time()
    {
        // The two counts guard the sorting by name: a renamed field could slip from one group into
        // another and be tested as the wrong thing. The nine bools include motorDown.
        Assert.Equal(7, Triggers.Count());
        Assert.Equal(9, Bools.Count());

        // ToDictionary throws on a repeated key, so two states of the same name fail here too.
        var states = HeroGraphs.Runner.States.ToDictionary(state => state.Name, state => state.Clip);
        Assert.All(States, name => Assert.True(states.ContainsKey(name), $"The runner's graph has no state \"{name}\"."));
        // These states have to be in the graph as well, and are listed by hand on top of those
        // found among the runner's constants.
        string[] extras = ["hero_cry", "hero_giftshow01", "hero_giftshow02", "hero_giftshow03", "hero_home_drum0", "hero_home_drum5", "hero_home_jumpbad9"];
        Assert.All(extras, name => Assert.True(states.ContainsKey(name), $"The runner's graph has no state \"{name}\"."));
        Assert.All(states, state => Assert.True(
            state.Value.Seconds > 0 && !state.Value.IsEmpty, $"The clip of \"{state.Key}\" is empty or takes no time."));
    }

    [Fact]
    public void Every_parameter_that_the_code_sets_moves_the_graph_on_from_some_state()
    {
        foreach (string parameter in Bools.Concat(Triggers))
        {
            // Two figures start in the same state and only one is told the parameter. The state
            // counts if the untouched one is still in it after 91 frames while the other has left.
            // Without the untouched one, a clip that simply ran out would look like an answer to
            // the parameter.
            bool moves = HeroGraphs.Runner.States.Any(state =>
            {
                var (waiting, told) = (Playing(state.Name), Playing(state.Name));
                // Triggers go through SetBool here as well, so one loop serves both kinds.
                told.SetBool(parameter, true);
                // A trigger's clip may be over and back where it began by the time a held state's exit time is up.
                Play(1);
                bool leftAtOnce = !told.IsIn(state.Name);
                Play(90);
                bool ends = waiting.IsIn(state.Name) && (leftAtOnce || !told.IsIn(state.Name));
                // Both figures are removed before the next state is tried, or the engine would
                // keep stepping every pair made so far.
                waiting.Owner.Destroy();
                told.Owner.Destroy();
                return ends;
            });
            Assert.True(moves, $"Setting \"{parameter}\" ends no state that would otherwise go on.");
        }
    }

    public static TheoryData<string, string> HeldStates => new()
    {
        { ACTION_HERO_JUMP, hero_jump_to_over },
        { ACTION_HERO_JUMP_ROLL2, hero_jump_to_over },
        { ACTION_JUMP_LEFT, hero_jump_to_over },
        { ACTION_HERO_SHOVEL, hero_shovel_to_run },
        { ACTION_HERO_JUMP_SETDOWN, hero_setdown_to_run },
        { ACTION_HERO_DOWN, hero_down_to_run },
        { ACTION_HERO_PARACHUTE, hero_fly_to_run },
        { ACTION_HERO_FREE, hero_free_to_run },
        { ACTION_HERO_START, hero_start_to_run },
        { ACTION_HERO_STAGGER_L, hero_stagger_to_run },
        { ACTION_HERO_TRIP, hero_stagger_to_run },
        { motorJump02, hero_jump_to_over },
    };

    [Theory]
    [MemberData(nameof(HeldStates))]
    public void A_held_state_waits_for_its_bool_and_then_returns_to_the_run(string state, string flag)
    {
        var animator = Playing(state);
        // Three seconds with the bool unset show that the state is really held, and does not end
        // with its clip.
        Play(3 * 60);
        Assert.True(animator.IsIn(state), $"\"{state}\" gave way to \"{animator.StateName}\" with \"{flag}\" unset.");

        animator.SetBool(flag, true);
        Play(2 * 60);
        // The state's own name tells which run it belongs to: one containing "motor" returns to
        // the riding run, the others to the run on foot.
        Assert.True(animator.IsIn(state.Contains("motor") ? motorRun : ACTION_HERO_RUN), $"\"{state}\" ended in \"{animator.StateName}\".");
    }

    [Fact]
    public void A_stagger_plays_on_although_its_bool_is_set_again_at_once()
    {
        var animator = Playing(ACTION_HERO_STAGGER_R);
        // The bool is set before the first step, so the graph sees it from the start. After 10
        // frames, a sixth of a second, the stagger must still play; after 70 it must be back in
        // the run.
        animator.SetBool(hero_stagger_to_run, true);
        Play(10);
        Assert.True(animator.IsIn(ACTION_HERO_STAGGER_R), "The stagger was cut short.");
        Play(60);
        Assert.True(animator.IsIn(ACTION_HERO_RUN));
    }

    /// <summary>
    /// Pairs of a state and the one it must give way to with no parameter set.
    /// </summary>
    public static TheoryData<string, string> OneShots => new()
    {
        { ACTION_HERO_MOVE_LEFT, ACTION_HERO_RUN },
        { ACTION_HERO_MOVE_RIGHT, ACTION_HERO_RUN },
        { "hero_flaunt", ACTION_HERO_RUN },
        { motorLeft, motorRun },
        { motorShovel, motorRun },
        { motorStaggerL, motorRun },
        { ACTION_HERO_FLAY_FALL, ACTION_HERO_PARACHUTE },
        { ACTION_HERO_FLAY_LEFT, ACTION_HERO_DRIVE_TAKEOFF },
        { "hero_free1", ACTION_HERO_FREE },
        { "hero_free3", ACTION_HERO_FREE },
    };

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_plays_out_and_then_gives_way(string state, string then)
    {
        var animator = Playing(state);
        // The early look proves that the state was entered and lasts a little; the later one alone
        // would also pass if the figure had skipped it.
        Play(5);
        Assert.True(animator.IsIn(state));
        Play(3 * 60);
        Assert.True(animator.IsIn(then), $"\"{state}\" ended in \"{animator.StateName}\".");
    }

    [Fact]
    public void The_special_idles_and_the_lane_clips_start_from_their_triggers()
    {
        var animator = Playing(ACTION_HERO_FREE);
        animator.SetTrigger(TRIGGER_SPECIAL_FREE_2);
        Play(2);
        Assert.True(animator.IsIn("hero_free2"));

        // A second figure is made so that the lane trigger is tried from the run, not from the
        // idle that the first one has just left.
        animator = Playing(ACTION_HERO_RUN);
        animator.SetTrigger(TRIGGER_TO_RUN_LEFT);
        Play(2);
        Assert.True(animator.IsIn(ACTION_HERO_MOVE_LEFT));
    }

    [Fact]
    public void The_menu_figure_plays_every_state_its_controller_names_and_answers_its_triggers()
    {
        var constants = typeof(UIPlayerController).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (field.Name, Value: (string)field.GetRawConstantValue()!)).ToArray();
        // Asking which states exist needs only the graph, so this animator is not put on any
        // object.
        var menu = new Animator(HeroGraphs.Menu);
        // The "HERO_ACTION" prefix does not match ACTINO_HERO_DETERMINE as it is spelled, so that
        // one is named separately, with the gift shows.
        string[] shown = [.. constants.Where(name => name.Name.StartsWith("HERO_ACTION", StringComparison.Ordinal)).Select(name => name.Value),
            ACTINO_HERO_DETERMINE, "hero_giftshow01", "hero_giftshow02", "hero_giftshow03"];
        Assert.All(shown, state => Assert.True(menu.HasState(state), $"The menu figure cannot play \"{state}\"."));

        foreach (var (_, trigger) in constants.Where(name => name.Name.StartsWith("HERO_SETTRIGGER", StringComparison.Ordinal)))
        {
            // Each trigger gets a new figure, so it is tried from the graph's opening state and
            // not from what the last trigger left behind.
            var figure = new SceneObject("hero");
            Figure.Build(figure);
            var animator = figure.Add(new Animator(HeroGraphs.Menu));
            // No state is played by hand: these two frames let the graph enter its opening state
            // before the trigger is set.
            Play(2);
            animator.SetTrigger(trigger);
            Play(2);
            Assert.False(animator.IsIn(ACTION_HERO_FREE), $"The trigger \"{trigger}\" left the menu figure idle.");
            Play(3 * 60);
            Assert.True(animator.IsIn(ACTION_HERO_FREE), $"After \"{trigger}\" the menu figure stays in \"{animator.StateName}\".");
        }
    }

    [Fact]
    public void The_rider_in_the_motorbike_offer_has_every_riding_clip_and_a_seat_for_the_bike()
    {
        // The riding states are picked from the runner's state names by the word "motor"; the
        // pinned count shows when that choice grows or shrinks.
        string[] riding = [.. States.Where(state => state.Contains("motor"))];
        Assert.Equal(11, riding.Length);
        var graph = new Animator(HeroGraphs.Rider);
        Assert.All(riding, state => Assert.True(graph.HasState(state), $"The rider cannot play \"{state}\"."));

        var rider = new SceneObject("Rider");
        var figure = rider.AddChild("Offset").AddChild("hero");
        Mei.Create().Build(figure);
        // The test adds the seat itself. What it proves is that the pelvis sits directly under
        // Bip001, so the path to the seat resolves.
        figure.Transform.FindDescendant(Bones.Pelvis)!.Owner.AddChild("Motor");
        Assert.NotNull(figure.Transform.Find("Bip001/Bip001 Pelvis/Motor"));
    }

    /// <summary>
    /// Makes a new figure already in the given state; a fade of 0 leaves no blend from the opening
    /// state. The caller has to destroy it if it should not be stepped any longer.
    /// </summary>
    private static Animator Playing(string state)
    {
        var figure = new SceneObject("hero");
        Figure.Build(figure);
        var animator = figure.Add(new Animator(HeroGraphs.Runner));
        animator.Play(state, fade: 0);
        return animator;
    }

    /// <summary>
    /// The rig is created once and built anew onto each figure's own object.
    /// </summary>
    private static readonly Kit.Rig Figure = Mei.Create();
}
