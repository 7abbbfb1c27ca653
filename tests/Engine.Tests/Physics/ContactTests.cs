/*
 * Runs a capsule runner into walls, floors, ramps and edges and checks the points of contact it
 * records, measured from the runner itself. Stage builds the surroundings for a named case and
 * returns the runner with the name of the box to look at. The theory then runs the world and
 * compares each point on that box with the expected zone. Two more tests check how often and when
 * hits are reported.
 */
namespace LanternRun.Engine.Tests.Physics;

/// <summary>Where on the body a move is blocked decides between a crash, a stagger and nothing: the point must tell them apart.</summary>
public sealed class ContactTests : PhysicsTest
{
    private const float Gravity = 18;

    /// <summary>Contacts below this are the floor or a roof's edge.</summary>
    private const float Foot = 0.2f;

    /// <summary>A side contact lies at least this far out, clear of the front corners.</summary>
    private const float Side = 0.8f;

    public enum Contact
    {
        Front,
        Right,
        Left,
        Foot,
    }

    /// <summary>
    /// The texts are also the keys that Stage switches on, so a case renamed here must be renamed
    /// there. An unknown text falls through to the kerb.
    /// </summary>
    public static TheoryData<string, Contact> Cases => new()
    {
        { "a wall ahead", Contact.Front },
        { "a wall ahead met while changing lanes", Contact.Front },
        { "a wall on the right", Contact.Right },
        { "a wall on the left", Contact.Left },
        { "the floor", Contact.Foot },
        { "a ramp", Contact.Foot },
        { "the front edge of a roof landed on", Contact.Foot },
        { "the back edge of a roof run off", Contact.Foot },
        { "a low kerb ahead", Contact.Foot },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_contact_is_reported_where_it_touches_the_body(string what, Contact expected)
    {
        var (runner, box) = Stage(what);

        Run(0.6f);

        // Assert.All passes on an empty list, so a runner that never touched the box has to be
        // caught here.
        Assert.NotEmpty(runner.LocalHitPointsOn(box));
        Assert.All(runner.LocalHitPointsOn(box), point =>
        {
            switch (expected)
            {
                case Contact.Front:
                    // A flat wall ahead is touched at the middle of the body, even when the runner
                    // is also moving sideways.
                    Assert.InRange(point.X, -0.01f, 0.01f);
                    Assert.True(point.Y >= Foot, $"front contact at y = {point.Y}");
                    break;
                case Contact.Right or Contact.Left:
                    // The sign mirrors the left side onto the right: a contact at x = -0.85 on the
                    // left is checked as 0.85.
                    Assert.True(point.X * (expected == Contact.Right ? 1 : -1) >= Side, $"side contact at x = {point.X}");
                    Assert.True(point.Y >= Foot, $"side contact at y = {point.Y}");
                    break;
                default:
                    Assert.True(point.Y < Foot, $"foot contact at y = {point.Y}");
                    break;
            }
        });
    }

    [Fact]
    public void A_move_into_a_corner_reports_one_hit_after_the_runner_has_got_there()
    {
        Floor();
        Box("Ahead", new Vector3(0, 1.5f, 5.5f), new Vector3(8, 3, 1));
        Box("Right", new Vector3(2.5f, 1.5f, 0), new Vector3(1, 3, 20));
        var runner = MakeRunner(new Vector3(0, 0.01f, 2));

        // The move asks for x = 3 and z = 6, but the walls' faces stand at x = 2 and z = 5, so
        // both block it, and the floor does too.
        runner.Mover.Move(new Vector3(3, -1, 4));

        var hit = Assert.Single(runner.Hits);
        // The position noted inside the hit callback equals the final one, so listeners are told
        // after the whole move and not halfway through.
        Assert.Equal(runner.Position, runner.PositionsAtHits[0]);
        AssertNear(new Vector3(2 - Radius, 0, 5 - Radius), runner.Position, 0.05f);
        // Which of the two walls gets reported is left open.
        Assert.Contains(hit.Shape.Owner.Name, new[] { "Ahead", "Right" });
    }

    [Fact]
    public void Pushing_against_a_wall_reports_it_in_every_move()
    {
        Floor();
        Box("Wall", new Vector3(0, 1.5f, 5), new Vector3(4, 3, 1));
        var runner = MakeRunner(new Vector3(0, 0, 3.5f));
        runner.Velocity = new Vector3(0, -Gravity, 10);

        Run(0.5f);

        // Half a second makes 30 moves. The wall's face at z = 4.5 is near enough to be met in the
        // first, and each move must report it anew.
        Assert.Equal(30, runner.Hits.Count(hit => hit.Shape.Owner.Name == "Wall"));
        Assert.True(runner.Mover.IsGrounded);
    }

    private static (Runner Runner, string Box) Stage(string what)
    {
        Floor();
        switch (what)
        {
            case "a wall ahead":
                Box("Wall", new Vector3(0, 1.5f, 4), new Vector3(4, 3, 1));
                // The wall's face is at z = 3.5, and 0.6 s at 13 a second would carry the runner
                // 7.8, so it is surely met.
                return (Started(Vector3.Zero, new Vector3(0, -Gravity, 13)), "Wall");
            case "a wall ahead met while changing lanes":
                // Wide enough that the runner, drifting sideways at 8 a second, meets the flat
                // face and not a corner.
                Box("Wall", new Vector3(0, 1.5f, 4), new Vector3(20, 3, 1));
                return (Started(Vector3.Zero, new Vector3(8, -Gravity, 13)), "Wall");
            case "a wall on the right":
                // The face stands at x = 2, and the wall runs from z = -10 to 30, so its ends stay
                // out of reach.
                Box("Wall", new Vector3(3, 1.5f, 10), new Vector3(2, 3, 40));
                return (Started(Vector3.Zero, new Vector3(8, -Gravity, 13)), "Wall");
            case "a wall on the left":
                Box("Wall", new Vector3(-3, 1.5f, 10), new Vector3(2, 3, 40));
                return (Started(Vector3.Zero, new Vector3(-8, -Gravity, 13)), "Wall");
            case "the floor":
                return (Started(new Vector3(0, 2, 0), new Vector3(0, -Gravity, 13)), "Floor");
            case "a ramp":
                Box("Ramp", new Vector3(0, 0, 8), new Vector3(4, 1, 8), pitch: -15);
                return (Started(Vector3.Zero, new Vector3(0, -Gravity, 13)), "Ramp");
            case "the front edge of a roof landed on":
                Box("Roof", new Vector3(0, 1, 15), new Vector3(4, 2, 20));
                // The roof's top is at y = 2 and begins at z = 5. Falling 0.5 at 18 a second takes
                // about 0.03 s, in which the runner gets to z = 4.76, so its rounded bottom comes
                // down on the edge.
                return (Started(new Vector3(0, 2.5f, 4.4f), new Vector3(0, -Gravity, 13)), "Roof");
            case "the back edge of a roof run off":
                Box("Roof", new Vector3(0, 1, 0), new Vector3(4, 2, 10));
                // The roof ends at z = 5, which the runner passes after 0.25 s, so the run covers
                // both standing on it and slipping off its edge.
                return (Started(new Vector3(0, 2, 4), new Vector3(0, -Gravity, 4)), "Roof");
            default:
                // The kerb is 0.2 high, the same as Foot, so this is the limit of what still
                // counts as underfoot.
                Box("Kerb", new Vector3(0, 0.1f, 4), new Vector3(4, 0.2f, 1));
                return (Started(Vector3.Zero, new Vector3(0, -Gravity, 13)), "Kerb");
        }
    }

    private static Runner Started(Vector3 position, Vector3 velocity)
    {
        var runner = MakeRunner(position);
        runner.Velocity = velocity;
        return runner;
    }
}
