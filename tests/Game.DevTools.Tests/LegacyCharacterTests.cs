/*
 * Drives HeroCharacterController with real collision shapes, a capsule mover and held keys, and
 * checks where the character ends up and what it logs. Most tests lay a floor, place a hero
 * through the helpers, let it settle for a few frames and clear the log, so that only the action
 * under test is read back. Distances are worked out from speed times frame time.
 */
using LanternRun.Game.DevTools.Legacy;
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Tests;

public sealed class LegacyCharacterTests : IDisposable
{
    /// <summary>
    /// Matches the default frame time of DevWorld.Step, so that a speed times this gives the
    /// distance of one frame.
    /// </summary>
    private const float Frame = 1 / 60f;

    private readonly DevWorld _world = new();

    /// <summary>
    /// Height decides first: y of 0 or less is the bottom, 0.05 a bottom corner, and 0.1 already a
    /// hit on the body. Then x within 0.05 of the middle is the front, 0.5 out is a corner and 0.8
    /// or more a plain side, with the sign of x choosing left or right. At a corner, z of 0.1 gives
    /// A or B and z of 0 gives C or D.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, TypeCollider.bottom)]
    [InlineData(0f, 0f, 0f, TypeCollider.bottom)]
    [InlineData(0.5f, 0.05f, 1f, TypeCollider.bottom_Corner)]
    [InlineData(0f, 0.1f, 0f, TypeCollider.front)]
    [InlineData(-0.05f, 1f, 0f, TypeCollider.front)]
    [InlineData(0.05f, 1f, 0f, TypeCollider.front)]
    [InlineData(-0.5f, 1f, 0.1f, TypeCollider.left_CornerA)]
    [InlineData(-0.5f, 1f, 0f, TypeCollider.left_CornerC)]
    [InlineData(0.5f, 1f, 0.1f, TypeCollider.right_CornerB)]
    [InlineData(0.5f, 1f, 0f, TypeCollider.right_CornerD)]
    [InlineData(-0.8f, 1f, 1f, TypeCollider.left)]
    [InlineData(0.8f, 1f, 1f, TypeCollider.right)]
    [InlineData(-3f, 1f, 0f, TypeCollider.left)]
    [InlineData(3f, 1f, 0f, TypeCollider.right)]
    public void A_local_hit_point_is_classed_by_height_then_side(float x, float y, float z, TypeCollider side) =>
        Assert.Equal(side, HeroCharacterController.GetTypeCollider(new Vector3(x, y, z)));

    [Fact]
    public void With_no_key_held_the_character_sinks_until_the_ground_stops_it()
    {
        var hero = Hero(new Vector3(0, 6, 0));
        _world.Step(30);
        // Sinking at 10 a second for half a second takes the hero from 6 to 1, still above the
        // place where the floor is then laid.
        Assert.Equal(6 - 30 * 10 * Frame, hero.Transform.Position.Y, 3);

        Floor();
        _world.Step(60);
        Assert.Equal(0, hero.Transform.Position.Y, 1);
        Assert.True(hero.character.IsGrounded);
    }

    [Fact]
    public void Move_to_heads_for_its_lane_at_its_speed_and_logs_the_sides_that_touched()
    {
        Floor();
        var hero = Hero(new Vector3(0, 0.05f, 4.5f));
        // The hero starts 0.05 above the floor, and these frames let it come to rest, so the log
        // below shows only the contact with the ground.
        _world.Step(5);
        hero.numberLaneNew = 1;
        _world.ClearLog();

        hero.MoveTo(0, 0);
        Assert.Equal(20 * Frame, hero.Transform.Position.X, 2);
        Assert.Equal(["底部碰撞 | "], _world.Told);

        // One call covers 20 / 60, about 0.33, so 60 calls are far more than the way to the lane
        // at x = 4 needs. The extra call afterwards shows that a hero in its lane stays exactly
        // where it is.
        for (int i = 0; i < 60; i++)
            hero.MoveTo(0, 0);
        var arrived = hero.Transform.Position;
        hero.MoveTo(0, 0);
        Assert.Equal(4, arrived.X, 0);
        Assert.Equal(arrived, hero.Transform.Position);
    }

    [Fact]
    public void Releasing_u_carries_the_character_along_its_path_in_a_second()
    {
        var hero = Hero(new Vector3(0, 0, 0), waypoints: [new(0, 0, 5), new(3, 0, 10)]);
        // There is no floor in this test, so the mover is switched off to leave the path alone to
        // set the position.
        hero.character.Enabled = false;
        var input = Runtime.Host.Input;
        input.SetKey(Key.U, true);
        _world.Step();
        input.SetKey(Key.U, false);
        _world.Step();
        _world.Step(30);
        Assert.InRange(hero.Transform.Position.Z, 2, 8);

        // With the 30 frames before, this passes the full second, and the hero must stand exactly
        // on the last waypoint.
        _world.Step(31);
        Assert.Equal(new Vector3(3, 0, 10), hero.Transform.Position);
        Assert.Equal([new Vector3(0, 0, 5), new Vector3(3, 0, 10)], hero.points);
    }

    [Fact]
    public void Walking_into_a_barrier_logs_its_element_type_side_and_object_and_the_probe_logs_its_side()
    {
        Floor();
        var barrier = new SceneObject("Barrier", null);
        barrier.Transform.Position = new Vector3(0, 0, 3);
        barrier.Add(new DynamicScriptContainer());
        barrier.Add<TerrainObject>();
        // The shape sits two levels below the barrier, yet the log must name the object "Barrier"
        // and not "Box".
        var box = barrier.AddChild("Colliders").AddChild("Box");
        box.Layer = LayerId.Barrier;
        box.Add(new BoxShape { Center = new Vector3(0, 1, 0), Size = new Vector3(3, 2, 0.5f) });
        var hero = Hero(new Vector3(0, 0.05f, 0));
        hero.mKeyStrokeMoveStep = 0.1f;
        _world.Step(3);
        _world.ClearLog();

        var input = Runtime.Host.Input;
        input.SetKey(Key.Up, true);
        _world.Step(40);

        Assert.Equal("col Enter Type: Static | front from Barrier", Assert.Single(_world.Told, line => line.StartsWith("col Enter", StringComparison.Ordinal)));
        Assert.StartsWith("2 CapsuleCast typeCol | ", _world.Told[^1]);
        // The box's near face is at 3 - 0.25 = 2.75. The capsule's radius of 0.9 holds the hero's
        // centre at 1.85 or up to 0.05 short of it.
        Assert.InRange(hero.Transform.Position.Z, 2.75f - 0.9f - 0.05f, 2.75f - 0.9f);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top, the ground, lies at y = 0.
    /// </summary>
    private static void Floor()
    {
        var floor = new SceneObject("Floor", null) { Layer = LayerId.Terrain };
        floor.Add(new BoxShape { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
    }

    /// <summary>
    /// The capsule is 2 high with its centre at 1, so the hero's position is at its feet. The mover
    /// and the path are added before the controller that works with them.
    /// </summary>
    private static HeroCharacterController Hero(Vector3 at, Vector3[]? waypoints = null)
    {
        var hero = new SceneObject("Hero", null) { Layer = LayerId.Player };
        hero.Transform.Position = at;
        hero.Add(new CapsuleMover { Center = new Vector3(0, 1, 0), Height = 2, Radius = 0.9f });
        hero.Add(new PathTween { Waypoints = waypoints ?? [] });
        return hero.Add<HeroCharacterController>();
    }
}
