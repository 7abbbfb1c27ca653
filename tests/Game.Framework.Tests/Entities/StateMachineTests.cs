/*
 * Checks the order in which StateMachine leaves and enters states, which state it remembers as the
 * previous one, and how it passes messages on. The machine's entity is simply the _steps list:
 * each Logged state writes its name there when entered or left, so a whole run reads as a list of
 * strings.
 */
namespace LanternRun.Game.Framework.Tests.Entities;

public class StateMachineTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_state_entered_through_a_change_may_change_again_at_once()
    {
        var machine = new StateMachine<List<string>>(_steps);
        var a = new Logged("A");
        var c = new Logged("C");
        // The second change runs inside B's Enter. For B to be exited and to end as the previous
        // state, the machine must make B current before it enters it.
        var b = new Logged("B", onEnter: () => machine.ChangeState(c));
        machine.SetCurrentState(a);

        machine.ChangeState(b);

        Assert.Equal(["A enter", "A exit", "B enter", "B exit", "C enter"], _steps);
        Assert.Same(c, machine.CurrentState);
        Assert.Same(b, machine.PreviousState);
        Assert.True(machine.IsInState(c));
    }

    [Fact]
    public void Breaking_into_a_state_skips_the_exit_and_keeps_the_previous_state()
    {
        var machine = new StateMachine<List<string>>(_steps);
        var a = new Logged("A");
        var b = new Logged("B");
        machine.SetCurrentState(a);
        machine.ChangeState(b);
        // Enters Stagger without an exit of B and leaves A as the previous state, so the revert
        // below goes to A and not to B.
        machine.SetCurrentState(new Logged("Stagger"));
        Assert.Same(a, machine.PreviousState);

        machine.RevertToPreviousState();

        Assert.Equal(["A enter", "A exit", "B enter", "Stagger enter", "Stagger exit", "A enter"], _steps);
        Assert.Same(a, machine.CurrentState);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_message_the_current_state_does_not_take_goes_to_the_global_state(bool current, bool global, bool handled)
    {
        var machine = new StateMachine<List<string>>(_steps);
        machine.SetCurrentState(new Logged("current", handles: current));
        machine.SetGlobalState(new Logged("global", handles: global));

        Assert.Equal(handled, machine.HandleMessage(new Telegram(0, 0, 0, (int)SwipeDirection.Up)));
    }

    private sealed class Logged(string name, Action? onEnter = null, bool handles = false) : State<List<string>>
    {
        public override void Enter(List<string> entity)
        {
            // Logged before onEnter runs, so the steps of a change made there come after this one.
            entity.Add(name + " enter");
            onEnter?.Invoke();
        }

        public override void Exit(List<string> entity) => entity.Add(name + " exit");

        public override bool OnMessage(List<string> entity, Telegram telegram) => handles;
    }
}
