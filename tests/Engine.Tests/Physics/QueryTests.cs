/*
 * Checks rays and capsule casts against boxes placed by hand, with distances worked out from the
 * boxes' faces. Each test places its boxes and then asks PhysicsWorld without running a frame, so
 * a box must be found as soon as it is added. Layers, reach and triggers decide which boxes may
 * answer, and the nearest of those does.
 */
namespace LanternRun.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private const int Barrier = 9, Terrain = 10;
    private static readonly Ray AlongZ = new(new Vector3(0, 1, 0), Vector3.UnitZ);

    [Fact]
    public void A_ray_meets_the_nearest_box_on_its_layers()
    {
        Box("Far", new Vector3(0, 1, 20), Vector3.One, layer: Barrier);
        Box("Near", new Vector3(0, 1, 10), Vector3.One, layer: Barrier);
        Box("Nearest", new Vector3(0, 1, 5), Vector3.One, layer: Terrain);
        Box("Coin", new Vector3(0, 1, 3), Vector3.One, isTrigger: true, layer: Barrier);

        Assert.True(PhysicsWorld.Raycast(AlongZ, 100, Layers.Mask(Barrier), out var hit, includeTriggers: false));
        Assert.Equal(("Near", 9.5f, -Vector3.UnitZ), (hit.Shape.Owner.Name, hit.Distance, hit.Normal));
        AssertNear(new Vector3(0, 1, 9.5f), hit.Point, 1e-4f);

        // Triggers count unless they are left out, so the coin at 3 now comes before Near.
        Assert.True(PhysicsWorld.Raycast(AlongZ, 100, Layers.Mask(Barrier), out hit));
        Assert.Equal("Coin", hit.Shape.Owner.Name);
        Assert.True(PhysicsWorld.Raycast(AlongZ, 100, Layers.Everything, out hit, includeTriggers: false));
        Assert.Equal("Nearest", hit.Shape.Owner.Name);
        // Near's face is at 10 - 0.5 = 9.5, out of a reach of 9.
        Assert.False(PhysicsWorld.Raycast(AlongZ, 9, Layers.Mask(Barrier), out _, includeTriggers: false));
    }

    [Fact]
    public void A_ray_from_inside_a_box_passes_out_of_it_and_a_pitched_box_turns_its_normal()
    {
        Box("Around", new Vector3(0, 1, 0), new Vector3(4, 4, 4));
        Box("Ramp", new Vector3(0, 0, 10), new Vector3(4, 1, 8), pitch: -30);

        Assert.True(PhysicsWorld.Raycast(new Ray(new Vector3(0, 10, 10), -Vector3.UnitY), 100, Layers.Everything, out var hit));

        Assert.Equal("Ramp", hit.Shape.Owner.Name);
        // The pitch of -30 tips the upward normal towards -Z, to about (0, 0.87, -0.5).
        AssertNear(Vector3.Normalize(new Vector3(0, MathF.Cos(MathF.PI / 6), -MathF.Sin(MathF.PI / 6))), hit.Normal, 1e-4f);
        // The ray starts inside Around and ends at z = 5, short of the ramp, so a hit could only
        // be Around's far side.
        Assert.False(PhysicsWorld.Raycast(AlongZ, 5, Layers.Everything, out _));
    }

    [Fact]
    public void A_capsule_cast_meets_the_first_solid_box_in_reach_on_its_layers()
    {
        // These are the centres of the round ends, so with the radius the body reaches from y = 0
        // to 3.
        var (foot, head) = (new Vector3(0, 0.9f, 0), new Vector3(0, 2.1f, 0));
        Box("Coin", new Vector3(0, 1, 2), Vector3.One, isTrigger: true, layer: Barrier);
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), layer: Terrain);
        Box("Train", new Vector3(1.2f, 1.5f, 6), new Vector3(1, 3, 2), layer: Barrier);

        Assert.True(PhysicsWorld.CapsuleCast(foot, head, Radius, Vector3.UnitZ, 10, Layers.Mask(Barrier), out var hit));
        Assert.Equal("Train", hit.Shape.Owner.Name);
        // The capsule grazes the train's corner: its edge at x = 0.7 is 0.7 off the axis, so the body meets it 0.57 short of the face.
        Assert.Equal(5 - MathF.Sqrt(Radius * Radius - 0.7f * 0.7f), hit.Distance, 0.01f);
        Assert.False(PhysicsWorld.CapsuleCast(foot, head, Radius, Vector3.UnitZ, 4, Layers.Mask(Barrier), out _));
        Assert.False(PhysicsWorld.CapsuleCast(foot, head, Radius, -Vector3.UnitZ, 10, Layers.Mask(Barrier), out _));
        // The lower end already touches the ground at y = 0, and touching counts as a hit at
        // distance 0.
        Assert.True(PhysicsWorld.CapsuleCast(foot, head, Radius, -Vector3.UnitY, 0.5f, Layers.Mask(Terrain), out hit));
        Assert.Equal(0, hit.Distance, 0.01f);
    }
}
