/*
 * Checks the movement helpers: Catmull-Rom paths and the tween that follows one, spherical
 * interpolation and damping of vectors, and the collision reports of a capsule mover. The path and
 * vector tests call the maths directly, while the tween needs Step because it advances with time.
 * The mover reacts to explicit Move calls, and the Listener on the same object gathers what it
 * reports.
 */
namespace LanternRun.Engine.Tests.Development;

public sealed class MotionAidTests : EngineTest
{
    [Fact]
    public void A_path_runs_through_every_point_at_an_even_pace()
    {
        var path = new CatmullRomPath([Vector3.Zero, new(0, 0, 10), new(0, 0, 20)], subdivisions: 10);

        Assert.Equal(20, path.Length, 3);
        Assert.Equal(new Vector3(0, 0, 10), path.PointAt(0.5f));
        // PointAt takes a share of the path's length: a quarter of 20 is 5. Shares above 1 stay at
        // the last point.
        Assert.Equal(new Vector3(0, 0, 5), path.PointAt(0.25f));
        Assert.Equal(new Vector3(0, 0, 20), path.PointAt(2));

        var bent = new CatmullRomPath([Vector3.Zero, new(5, 0, 5), new(0, 0, 10)], subdivisions: 10);
        Assert.Equal(new Vector3(5, 0, 5), bent.PointAt(0.5f));
        // A straight line would be at 2.5 here, so the lower bound proves that the path bulges
        // outwards.
        Assert.InRange(bent.PointAt(0.25f).X, 2.6f, 4.5f);
    }

    [Fact]
    public void A_path_tween_carries_its_object_through_its_waypoints_in_its_time()
    {
        // The waypoints leave out the start: the path begins where the object stands, at zero, and
        // is 12 long, so 30 of 60 frames bring it to 6.
        var mover = new SceneObject("mover").Add(new PathTween { Waypoints = [new(0, 0, 6), new(0, 0, 12)], Duration = 1 });
        mover.Play();
        Step(30);
        Assert.Equal(6, mover.Transform.Position.Z, 1);
        // One frame more than the second needs, so rounding in the summed frame times cannot leave
        // the tween short of its end.
        Step(31);
        Assert.Equal(new Vector3(0, 0, 12), mover.Transform.Position);
        Assert.False(mover.Playing!.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.5f, 0.7071f, 0.7071f)]
    [InlineData(1f, 0f, 1f)]
    public void Slerp_turns_along_the_great_circle(float t, float x, float y)
    {
        var turned = Vectors.Slerp(Vector3.UnitX, Vector3.UnitY, t);
        Assert.Equal((x, y, 1f), (MathF.Round(turned.X, 4), MathF.Round(turned.Y, 4), MathF.Round(turned.Length(), 4)));
    }

    [Fact]
    public void Slerp_between_opposite_directions_and_lengths_stays_on_the_sphere_between()
    {
        var half = Vectors.Slerp(Vector3.UnitZ * 2, -Vector3.UnitZ * 4, 0.5f);
        // Halfway between lengths 2 and 4 is 3. Opposite directions have no single great circle
        // between them, so any direction at right angles to Z is accepted.
        Assert.Equal(3, half.Length(), 4);
        Assert.Equal(0, half.Z, 4);
    }

    [Fact]
    public void Damping_a_vector_damps_each_axis_and_settles_on_the_target()
    {
        var (value, velocity, target) = (Vector3.Zero, Vector3.Zero, new Vector3(10, -4, 2));
        value = Vectors.Damp(value, target, ref velocity, 0.25f, FrameTime);
        // Dividing by the target turns each axis into the share covered in one frame, comparable
        // even for the negative one.
        Assert.All([value.X / 10, value.Y / -4, value.Z / 2], share => Assert.InRange(share, 0.001f, 0.2f));
        // 240 frames are four seconds, 16 times the smoothing time. The velocity must be carried
        // from call to call.
        for (int i = 0; i < 240; i++)
            value = Vectors.Damp(value, target, ref velocity, 0.25f, FrameTime);
        Assert.InRange(Vector3.Distance(target, value), 0, 1e-4f);
    }

    [Fact]
    public void A_mover_hears_of_a_box_once_when_it_begins_to_touch_it_with_the_point_of_contact()
    {
        var wall = new SceneObject("wall");
        wall.Add(new BoxShape { Center = new Vector3(0, 1, 5), Size = new Vector3(4, 2, 1) });
        var body = new SceneObject("body");
        var mover = body.Add(new CapsuleMover { Center = Vector3.UnitY, Height = 2, Radius = 0.5f });
        var heard = body.Add<Listener>();

        // The wall's near face is at 5 - 0.5 = 4.5, so the later moves of this loop keep pushing
        // against it and must not be reported again.
        for (int i = 0; i < 10; i++)
            mover.Move(new Vector3(0, 0, 1));
        // Backing away ends the contact, so the next push counts as a new one and makes the second
        // collision.
        mover.Move(new Vector3(0, 0, -2));
        mover.Move(new Vector3(0, 0, 3));

        Assert.Equal(2, heard.Collisions.Count);
        var first = heard.Collisions[0];
        Assert.Same(wall.Get<BoxShape>(), first.Shape);
        Assert.Equal(4.5f, first.Contacts[^1].Z, 1);
        Assert.True(mover.Contacts.HasFlag(Contacts.Sides));
    }

    private sealed class Listener : Component, ICollisionListener
    {
        public List<Collision> Collisions { get; } = [];

        public void OnCollisionEntered(Collision collision) => Collisions.Add(collision);
    }
}
