namespace LanternRun.Engine.Tests.Physics;

/// <summary>A runner-sized capsule that moves each frame, and boxes to put in its way.</summary>
public abstract class PhysicsTest : WorldTest
{
    /// <summary>The proportions of a runner: feet at its object's origin.</summary>
    protected const float Radius = 0.9f;
    protected const float Height = 3;

    protected static BoxShape Box(string name, Vector3 center, Vector3 size, bool isTrigger = false, float pitch = 0, int layer = Layers.Default)
    {
        var box = new SceneObject(name) { Layer = layer };
        box.Transform.Position = center;
        box.Transform.EulerAngles = new Vector3(pitch, 0, 0);
        return box.Add(new BoxShape { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>A floor whose top is at y = 0, from z = -50 to 450.</summary>
    protected static BoxShape Floor() => Box("Floor", new Vector3(0, -0.5f, 200), new Vector3(40, 1, 500));

    protected static Runner MakeRunner(Vector3 position, int layer = Layers.Default)
    {
        var body = new SceneObject("Runner") { Layer = layer };
        body.Transform.Position = position;
        body.Add(new CapsuleMover { Center = new Vector3(0, Height / 2, 0), Height = Height, Radius = Radius });
        return body.Add<Runner>();
    }

    /// <summary>Moves its capsule by <see cref="Velocity"/> in every frame, and notes what it met.</summary>
    protected sealed class Runner : Component, IMoverListener, ITriggerListener
    {
        public Vector3 Velocity { get; set; }

        public CapsuleMover Mover => Owner.Require<CapsuleMover>();

        public Vector3 Position => Transform.Position;

        public List<CastHit> Hits { get; } = [];

        /// <summary>Where the runner stood when each hit was delivered.</summary>
        public List<Vector3> PositionsAtHits { get; } = [];

        public List<string> Entered { get; } = [];

        /// <summary>The hit points in the runner's own frame, as a game tells front from side.</summary>
        public IEnumerable<Vector3> LocalHitPoints => LocalHitPointsOn(null);

        /// <summary>Those of the hits on the box of that name.</summary>
        public IEnumerable<Vector3> LocalHitPointsOn(string? box) =>
            Hits.Zip(PositionsAtHits, (hit, at) => (hit, at)).Where(each => box is null || each.hit.Shape.Owner.Name == box)
                .Select(each => each.hit.Point - each.at);

        public void OnMoverHit(CastHit hit)
        {
            Hits.Add(hit);
            PositionsAtHits.Add(Transform.Position);
        }

        public void OnTriggerEntered(BoxShape trigger) => Entered.Add(trigger.Owner.Name);

        protected override void OnFrame()
        {
            if (Velocity != Vector3.Zero)
                Mover.Move(Velocity * Time.Delta);
        }
    }
}
