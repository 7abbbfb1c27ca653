/*
 * Checks when a capsule reports the triggers it meets, and in what order. A runner gets about by a
 * velocity applied while frames run, by a direct Move that delivers its entries before it returns,
 * or by having its position set, which counts only where it ends. Its Entered list keeps the box
 * names in order of delivery for the test to compare.
 */
namespace LanternRun.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    /// <summary>
    /// In the last row one move covers 150 * 0.1 = 15, from 0 to well past the coin at 10. No frame
    /// ends touching it, so only the path swept by the move can find it.
    /// </summary>
    [Theory]
    [InlineData(13, Frame)]
    [InlineData(100, Frame)]
    [InlineData(150, Frame)]
    [InlineData(150, 0.1f)]
    public void A_thin_trigger_is_entered_once_at_any_speed(float speed, float frame)
    {
        Box("Coin", new Vector3(0, 1, 10), new Vector3(1, 1, 0.1f), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);
        runner.Velocity = new Vector3(0, 0, speed);

        Run(1, frame);

        Assert.True(runner.Position.Z > 12);
        Assert.Equal(["Coin"], runner.Entered);
    }

    [Fact]
    public void Triggers_passed_in_one_move_are_entered_in_the_order_met()
    {
        // Created out of order, so that the expected order can only come from the path.
        foreach (float z in (float[])[9, 3, 6])
            Box($"At {z}", new Vector3(0, 1, z), new Vector3(1, 1, 0.1f), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);

        runner.Mover.Move(new Vector3(0, 0, 12));

        Assert.Equal(["At 3", "At 6", "At 9"], runner.Entered);
    }

    [Fact]
    public void A_teleport_across_a_trigger_enters_nothing_but_one_into_it_does()
    {
        Box("Coin", new Vector3(0, 1, 10), new Vector3(1, 1, 1), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);

        runner.Transform.Position = new Vector3(0, 0, 20);
        Run(0.1f);
        Assert.Empty(runner.Entered);

        runner.Transform.Position = new Vector3(0, 0, 10);
        Run(0.1f);
        Assert.Equal(["Coin"], runner.Entered);
    }

    [Fact]
    public void Staying_inside_enters_once_and_coming_back_enters_again()
    {
        // The field spans z = 5 to 15. The runner stops inside at 10, leaves it for 22, and comes
        // back in to 12.
        Box("Field", new Vector3(0, 1, 10), new Vector3(4, 4, 10), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);

        runner.Velocity = new Vector3(0, 0, 10);
        Run(1);
        Assert.Equal(["Field"], runner.Entered);
        runner.Velocity = Vector3.Zero;
        Run(0.2f);
        Assert.Single(runner.Entered);

        runner.Velocity = new Vector3(0, 0, 10);
        Run(1.2f);
        runner.Velocity = new Vector3(0, 0, -10);
        Run(1);
        Assert.Equal(["Field", "Field"], runner.Entered);
    }

    [Fact]
    public void A_trigger_that_comes_to_a_standing_runner_is_noticed()
    {
        var coin = Box("Coin", new Vector3(0, 1, 10), new Vector3(1, 1, 1), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);

        Run(0.1f);
        // The runner has no velocity and so makes no move. The coin now spans z = 0 to 1, which
        // overlaps the capsule where it stands.
        coin.Transform.Position = new Vector3(0, 1, 0.5f);
        Run(0.1f);

        Assert.Equal(["Coin"], runner.Entered);
    }

    [Fact]
    public void A_trigger_switched_off_by_an_earlier_listener_is_not_entered()
    {
        var first = Box("First", new Vector3(0, 1, 3), new Vector3(1, 1, 0.1f), isTrigger: true);
        var second = Box("Second", new Vector3(0, 1, 6), new Vector3(1, 1, 0.1f), isTrigger: true);
        var runner = MakeRunner(Vector3.Zero);
        runner.Owner.Add(new Hider(first.Owner, second.Owner));

        // One move passes both triggers, so whether Second is still on must be checked when its
        // turn comes, after First has been delivered.
        runner.Mover.Move(new Vector3(0, 0, 12));

        Assert.Equal(["First"], runner.Entered);
    }

    [Fact]
    public void Triggers_obey_the_layer_matrix()
    {
        const int Player = 8, Terrain = 10;
        Box("Coin", new Vector3(0, 1, 5), new Vector3(1, 1, 0.1f), isTrigger: true, layer: Terrain);
        var runner = MakeRunner(Vector3.Zero, Player);
        PhysicsWorld.SetLayersCollide(Player, Terrain, false);

        // The path to z = 10 runs through the coin at 5, so only the layer setting keeps it from
        // being entered.
        runner.Mover.Move(new Vector3(0, 0, 10));

        Assert.Empty(runner.Entered);
    }

    /// <summary>Switches one object off when the runner enters the trigger of another, as a pickup hides its neighbour.</summary>
    private sealed class Hider(SceneObject when, SceneObject hide) : Component, ITriggerListener
    {
        public void OnTriggerEntered(BoxShape trigger)
        {
            if (trigger.Owner == when)
                hide.SetActive(false);
        }
    }
}
