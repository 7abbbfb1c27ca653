/*
 * Builds a scene of two thousand running, animated and colliding objects, with coins, posts,
 * particles and trails around them, and measures the bytes allocated over a stretch of frames. The
 * scene first warms up, then each measured frame is stepped and painted, and the total must be
 * zero. Counts of triangles and of events prove that the scene was really drawn and busy
 * meanwhile. The small components at the end move the camera and the runners.
 */
namespace LanternRun.Engine.Tests.Performance;

/// <summary>A busy run's worth of objects must not feed the collector, or the game stutters every few seconds.</summary>
public sealed class AllocationBenchmark : WorldTest
{
    /// <summary>
    /// 50 rows of 40 make the two thousand runners, on a field 120 wide.
    /// </summary>
    private const int Rows = 50, Columns = 40, Spacing = 3;
    private const float Speed = 12;

    /// <summary>Long enough for every list to have grown to what the scene needs, and for effects to have come and gone.</summary>
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 60;

    /// <summary>
    /// One mesh serves the body and the arm of every runner.
    /// </summary>
    private static readonly Mesh Cube = new(CubeGeometry);

    [Fact]
    public void A_steady_frame_of_two_thousand_moving_animated_objects_allocates_nothing()
    {
        BuildScene();
        var painter = new Painter();
        for (int i = 0; i < WarmUpFrames; i++)
        {
            Runtime.Step(Frame);
            painter.Paint();
        }

        var runners = World.FindAll<Runner>();
        // Taken before the allocation count starts, since the query and the sum may allocate
        // themselves.
        int metBefore = runners.Sum(runner => runner.Hits);
        // Counts this thread only, so work on other threads would not show here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int triangles = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            Runtime.Step(Frame);
            triangles += painter.Paint().Triangles;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(triangles > 0);
        Assert.Equal(Rows * Columns, runners.Count);
        // The listeners heard of hits, coins or clip events while it was measured.
        Assert.True(runners.Sum(runner => runner.Hits) > metBefore);
        Assert.Equal(0, allocated);
    }

    private static void BuildScene()
    {
        // The camera keeps pace with the runners, as in a run, so the picture stays as busy as it is.
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Owner.Add<Follower>();
        camera.Transform.Position = new Vector3(Columns * Spacing / 2f, 30, -20);
        camera.Transform.EulerAngles = new Vector3(25, 0, 0);
        Atmosphere.FogEnabled = true;

        // The top lies at y = 0, where the runners stand, and it reaches from z = -50 to 450. The
        // last row starts at z = 147 and covers 48 in the 4 s of the test, so nobody runs off the
        // end.
        Box("Floor", new Vector3(Columns * Spacing / 2f, -0.5f, 200), new Vector3(Columns * Spacing + 20, 1, 500), isTrigger: false);
        for (int i = 0; i < 40; i++)
        {
            // The remainder keeps x within the field: post 18 would stand at 126 and wraps round
            // to 6.
            Box($"Coin {i}", new Vector3(i * 3 % (Columns * Spacing), 1, 20 + i * 7), Vector3.One, isTrigger: true);
            Box($"Post {i}", new Vector3(i * 7 % (Columns * Spacing), 1.5f, 40 + i * 5), new Vector3(0.5f, 3, 0.5f), isTrigger: false);
        }

        var graph = Graph();
        for (int row = 0; row < Rows; row++)
        {
            // Row times 40 plus column gives each runner its own index from 0 to 1999.
            for (int column = 0; column < Columns; column++)
                AddRunner(graph, new Vector3(column * Spacing, 0, row * Spacing), row * Columns + column);
        }

        var sparks = new ParticleStyle { Material = new Material { Blend = Blend.Additive }, Rate = 40, Loops = true, Speed = (1, 3), Lifetime = 1 };
        for (int i = 0; i < 20; i++)
        {
            var effect = new SceneObject("Sparks");
            effect.Transform.Position = new Vector3(i * 5, 1, 30);
            effect.Add(new ParticleEmitter(sparks));
            effect.Add<Trail>();
            effect.Transform.TweenPosition(Axis.X, i * 5 + 3, 0.7f).Repeated(Tween.Forever, backAndForth: true);
        }
    }

    private static AnimatorGraph Graph()
    {
        var run = new Clip("run", 0.6f, loops: true)
            .Turn("Arm", (0, Vector3.Zero), (0.5f, new Vector3(60, 0, 0)), (1, Vector3.Zero))
            .Move("Arm", (0, Vector3.Zero), (0.5f, Vector3.UnitY * 0.2f), (1, Vector3.Zero))
            .Event(0.5f, "step");
        var jump = new Clip("jump", 0.4f).Scale("Arm", (0, Vector3.One), (1, new Vector3(1.2f)));
        var graph = new AnimatorGraph(run, jump) { StartState = "run" };
        // The trigger leads from run to jump, and the end of jump leads back, so a runner can jump
        // again and again.
        return graph.When("run", "jump", Condition.Trigger("jump")).After("jump", "run");
    }

    private static void AddRunner(AnimatorGraph graph, Vector3 position, int index)
    {
        var body = new SceneObject($"Runner {index}");
        body.Transform.Position = position;
        body.Add(new MeshView { Mesh = Cube });
        // The name must match the tracks of the clips and the lookup for the tween below.
        body.AddChild("Arm", new Vector3(0.6f, 1.5f, 0)).Add(new MeshView { Mesh = Cube }).Transform.LocalScale = new Vector3(0.3f, 1, 0.3f);
        body.Add(new CapsuleMover());
        body.Add(new Animator(graph));
        // Added after the mover and the animator, which its OnCreate requires to be on the same
        // object.
        body.Add(new Runner { Index = index });
        // The remainder spreads the tweens over seven lengths from 0.5 to 1.1 s, so they do not
        // all turn round in the same frame. Index 9 gets 0.7 s.
        body.Transform.Find("Arm")!.TweenScale(new Vector3(0.4f, 1.2f, 0.4f), 0.5f + index % 7 * 0.1f).Repeated(Tween.Forever, backAndForth: true);
    }

    private static void Box(string name, Vector3 center, Vector3 size, bool isTrigger)
    {
        var box = new SceneObject(name);
        box.Transform.Position = center;
        box.Add(new BoxShape { Size = size, IsTrigger = isTrigger });
    }

    private sealed class Follower : Component
    {
        /// <summary>
        /// Moves at the runners' forward speed, after the frame's ordinary updates.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position += Vector3.UnitZ * (Speed * Time.Delta);
    }

    /// <summary>Runs forward with a sway and a jump now and then.</summary>
    private sealed class Runner : Component, IMoverListener, ITriggerListener, IMessageReceiver
    {
        private const float Gravity = 18;

        private CapsuleMover _mover = null!;
        private Animator _animator = null!;
        private float _clock;

        public int Index { get; init; }

        /// <summary>
        /// Mover hits, triggers and messages all count here, so a rise shows that listeners were
        /// called, not which kind.
        /// </summary>
        public int Hits { get; private set; }

        public void OnMoverHit(CastHit hit) => Hits++;

        public void OnTriggerEntered(BoxShape trigger) => Hits++;

        public void Receive(string message, string argument) => Hits++;

        protected override void OnCreate() => (_mover, _animator) = (Owner.Require<CapsuleMover>(), Owner.Require<Animator>());

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            // The index shifts the phase, so neighbours sway differently, at up to 4 units a
            // second to either side.
            float sway = MathF.Sin(_clock * 3 + Index) * 4;
            // Gravity is used as a steady downward speed and does not build up. It presses the
            // runner on the floor in each move.
            _mover.Move(new Vector3(sway, -Gravity, Speed) * Time.Delta);
            // Each runner jumps once in 90 frames, and the index staggers them so that about 22
            // start in any one frame. The warm-up spans two such rounds.
            if ((Time.FrameCount + Index) % 90 == 0)
                _animator.SetTrigger("jump");
        }
    }

    /// <summary>A unit cube standing on its base.</summary>
    private static Geometry CubeGeometry()
    {
        var corners = new Vertex[8];
        // The three low bits of i choose x, y and z. Corner 5 is binary 101, so it lies at (0.5,
        // 0, 0.5).
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new Vertex(new Vector3((i & 1) - 0.5f, i >> 1 & 1, (i >> 2 & 1) - 0.5f), Vector2.Zero, uint.MaxValue);
        // Two triangles for each of the six sides. In each triangle the cross product of its edges
        // points out of the cube, so changing the order of corners turns a face inside out.
        uint[] faces = [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5];
        return new Geometry(corners, faces);
    }
}
