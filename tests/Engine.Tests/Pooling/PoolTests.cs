/*
 * Checks how pools stock, lend, take back and trim the instances of a template. A pool is got by
 * name, may be given a stocking for a template, and then spawns and despawns; the tests step
 * frames where it spreads or delays its work. Two records show what happened: the journal to which
 * the probe in each coin writes its hooks, and a list of meshes filled from the Mesh.Wanted event.
 */
namespace LanternRun.Engine.Tests.Pooling;

public class PoolTests : EngineTest
{
    /// <summary>
    /// All coins of a test write into this one list. xUnit makes a new test object for each test,
    /// so it starts empty.
    /// </summary>
    private readonly List<string> _journal = [];
    private readonly Template _coin;

    /// <summary>
    /// The probe sits on a child, so its hooks show that the tree under the root is switched with
    /// it. The scale of 2 is there to be found unchanged after a respawn.
    /// </summary>
    public PoolTests() => _coin = new Template("coin", root =>
    {
        root.Transform.LocalScale = new Vector3(2, 2, 2);
        root.AddChild("shine").Add(new Probe(_journal, "coin") { SkipsFrames = true });
    });

    [Fact]
    public void A_pool_is_found_by_name_and_survives_scene_loads_with_its_instances()
    {
        SceneLoader.Register("level", _ => { });
        var pool = Pools.GetOrCreate("coins");
        var coin = pool.Spawn(_coin);

        SceneLoader.Load("level");

        Assert.Same(pool, Pools.GetOrCreate("coins"));
        Assert.Same(pool, Pools.Find("coins"));
        Assert.Null(Pools.Find("gems"));
        Assert.True(pool.IsAlive() && coin.IsAlive());
    }

    [Fact]
    public void A_preload_is_spread_over_frames_and_gets_its_creation_hooks_switched_off()
    {
        var pool = Pools.GetOrCreate("coins");
        pool.Add(_coin, new Stocking(Preload: 10, PreloadFrames: 5));
        // The template is stocked already, so this second stocking changes nothing: the count ends
        // at 10, not 99.
        pool.Add(_coin, new Stocking(Preload: 99));

        // Ten over five frames is two at a time. The first two are made within Add, so four steps
        // fill the stock and the fifth adds none.
        var idle = new List<int> { pool.CountIdle(_coin) };
        for (int i = 0; i < 5; i++)
        {
            Step();
            idle.Add(pool.CountIdle(_coin));
        }

        Assert.Equal([2, 4, 6, 8, 10, 10], idle);
        Assert.Equal(10, _journal.Count);
        // A coin made ahead is never switched on, so it notes neither an Enable nor a Disable.
        Assert.All(_journal, entry => Assert.Equal("coin.Create", entry));
        Assert.Empty(World.FindAll<Probe>());
    }

    [Fact]
    public void A_stock_that_waits_for_its_first_spawn_wants_its_meshes_then_and_only_then()
    {
        var road = new Mesh(() => new Geometry([], []));
        var sign = new Mesh(() => new Geometry([], []));
        var shared = new Mesh(() => new Geometry([], []));
        var stretch = new Template("stretch", root =>
        {
            root.Add(new MeshView { Mesh = road });
            root.AddChild("sign").Add(new MeshView { Mesh = sign });
        });
        var wanted = new List<Mesh>();
        void Record(Mesh mesh) => wanted.Add(mesh);
        // The event is static and would go on calling Record after the test, so the finally block
        // takes it off again.
        Mesh.Wanted += Record;
        try
        {
            var pool = Pools.GetOrCreate("stretches");
            pool.Add(stretch, new Stocking(Preload: 3, PreloadFrames: 3, ArtAtFirstSpawn: true));
            // This mesh is outside the pool and is wanted as usual, which shows that only the
            // stock's meshes are held back.
            new SceneObject("beside").Add(new MeshView { Mesh = shared });
            for (int i = 0; i < 3; i++)
                Step();
            Assert.Equal([shared], wanted);

            var first = pool.Spawn(stretch);
            Assert.True(road.IsComingSoon && sign.IsComingSoon);
            pool.Despawn(first);
            pool.Spawn(stretch);
            pool.Spawn(stretch);

            // Each held mesh is wanted once, at the first spawn, however many instances show it.
            Assert.Equal(3, wanted.Count);
            // Sorted, because the order of the two meshes within one spawn is left open.
            Assert.Equal([road, sign], wanted.Skip(1).OrderBy(mesh => mesh == road ? 0 : 1));
            _ = road.Geometry;
            Assert.False(road.IsComingSoon);
        }
        finally
        {
            Mesh.Wanted -= Record;
        }
    }

    [Fact]
    public void Art_asked_for_ahead_is_wanted_once_and_not_again_at_the_first_spawn()
    {
        var road = new Mesh(() => new Geometry([], []));
        var stretch = new Template("stretch", root => root.Add(new MeshView { Mesh = road }));
        var unknown = new Template("unknown", root => root.Add(new MeshView { Mesh = new Mesh(() => new Geometry([], [])) }));
        var wanted = new List<Mesh>();
        void Record(Mesh mesh) => wanted.Add(mesh);
        Mesh.Wanted += Record;
        try
        {
            var pool = Pools.GetOrCreate("stretches");
            pool.Add(stretch, new Stocking(Preload: 2, PreloadFrames: 2, ArtAtFirstSpawn: true));
            // Halfway through the preload: what is made after it is not held back any more.
            Step();
            Assert.Empty(wanted);
            pool.WantArt(stretch);
            // The pool was not given this template: asking for its art wants nothing and does not
            // add it either.
            pool.WantArt(unknown);
            Assert.Equal([road], wanted);
            Assert.False(pool.Has(unknown));

            Step();
            pool.Spawn(stretch);
            pool.WantArt(stretch);
            Assert.Equal([road], wanted);
        }
        finally
        {
            Mesh.Wanted -= Record;
        }
    }

    [Fact]
    public void Every_spawn_enables_the_instance_at_its_pose_and_the_pool_grows_when_it_runs_out()
    {
        var pool = Pools.GetOrCreate("coins");
        pool.Add(_coin, new Stocking(Preload: 1));
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(0, 0, 100);

        var first = pool.Spawn(_coin, new Vector3(4, 1, 120), Quaternion.CreateFromYawPitchRoll(1, 0, 0), holder.Transform);
        // The position given is in world space: z = 120 under a holder at 100 is 20 locally.
        Assert.Equal(new Vector3(4, 1, 20), first.Transform.LocalPosition);
        var second = pool.Spawn(_coin);
        Assert.True(pool.Despawn(first));
        Assert.False(pool.Despawn(first));
        var again = pool.Spawn(_coin, new Vector3(-4, 0, 0));

        Assert.Same(first, again);
        Assert.NotSame(first, second);
        // The first Create is the preload and the second the growth for a second coin. The refused
        // despawn leaves no Disable, and the reused coin is enabled without a new Create.
        Assert.Equal(
            ["Create", "Enable", "Create", "Enable", "Disable", "Enable"],
            _journal.Select(entry => entry["coin.".Length..]));
        // With no parent given, the coin goes under the pool and does not stay with its former
        // holder.
        Assert.Same(pool.Transform, again.Transform.Parent);
        Assert.Equal(new Vector3(-4, 0, 0), again.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 2), again.Transform.Scale);
        Assert.True(again.IsActiveInTree);
        Assert.Equal(2, pool.Spawned.Count());
    }

    [Fact]
    public void An_instance_destroyed_with_its_parent_is_forgotten_and_replaced()
    {
        var pool = Pools.GetOrCreate("coins");
        pool.Add(_coin, new Stocking(Preload: 1));
        var piece = new SceneObject("piece");
        var lost = pool.Spawn(_coin, parent: piece.Transform);
        piece.Destroy();
        Step();

        Assert.False(lost.IsAlive());
        // A dead instance is refused, so it cannot become idle stock; the count of 1 below is the
        // fresh coin alone.
        Assert.False(pool.Despawn(lost));
        Assert.Empty(pool.Spawned);
        var fresh = pool.Spawn(_coin);
        Assert.True(fresh.IsAlive() && fresh != lost);
        Assert.True(pool.Despawn(fresh));
        Assert.Equal(1, pool.CountIdle(_coin));
    }

    [Fact]
    public void A_surplus_of_idle_instances_is_trimmed_after_its_delay()
    {
        var pool = Pools.GetOrCreate("coins");
        pool.Add(_coin, new Stocking(Preload: 1, TrimAfter: 1));
        // ToList is needed: Select is lazy, and each later pass over it would spawn four more
        // coins.
        var spawned = Enumerable.Range(0, 4).Select(_ => pool.Spawn(_coin)).ToList();
        foreach (var coin in spawned)
            pool.Despawn(coin);
        Step(30);
        Assert.Equal(4, pool.CountIdle(_coin));

        // The delay runs out between 30 and 70 frames after the despawns. The trim stops at the
        // preload of 1, so 4 - 1 = 3 coins are destroyed.
        Step(40);
        Assert.Equal(1, pool.CountIdle(_coin));
        Assert.Equal(3, spawned.Count(coin => !coin.IsAlive()));
    }
}
