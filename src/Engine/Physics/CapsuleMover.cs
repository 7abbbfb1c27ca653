namespace LanternRun.Engine.Physics;

/// <summary>The sides on which a move was blocked.</summary>
[Flags]
public enum Contacts
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>An upright capsule that is moved by hand: it slides along walls, climbs ramps and stands on floors.</summary>
public sealed partial class CapsuleMover : Component
{
    /// <summary>The gap kept to what was hit, so that running along a floor does not catch on its seams.</summary>
    private const float Skin = 0.02f;

    /// <summary>A surface whose normal points up at least this much can be stood on: slopes of up to 60 degrees.</summary>
    private const float FloorNormal = 0.5f;

    private const int MaxSlides = 5;

    private readonly List<BoxShape> _near = [];
    private Vector3 _position;
    private Vector3 _heading;
    private Contacts _contacts;
    private CastHit? _blocker;
    private CastHit? _footing;

    public Vector3 Center { get; set; } = Vector3.UnitY;

    public float Height { get; set; } = 2;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The downward part of the last move was blocked. A move of zero leaves this as it is.</summary>
    public bool IsGrounded => Contacts.HasFlag(Contacts.Below);

    public Contacts Contacts { get; private set; }

    private Capsule Body
    {
        get
        {
            var reach = Vector3.UnitY * MathF.Max(Height / 2 - Radius, 0);
            return new Capsule(_position + Center - reach, _position + Center + reach, Radius);
        }
    }

    /// <summary>Moves as far as the boxes allow. Listeners hear of triggers and of the hit once the new position stands.</summary>
    public Contacts Move(Vector3 motion)
    {
        if (!IsRunning || motion == Vector3.Zero)
            return Contacts;

        (_heading, _contacts, _blocker, _footing) = (motion with { Y = 0 }, Contacts.None, null, null);
        _touches.Clear();
        // Climbing, sliding and being pushed out all end within about this far of the start.
        Begin(reach: motion.Length() * 2 + Height);
        LeaveOverlaps(motion);
        if (motion.Y > 0)
            Slide(Vector3.UnitY * motion.Y);
        Slide(_heading);
        if (motion.Y < 0)
            Slide(Vector3.UnitY * motion.Y);

        Transform.Position = _position;
        Contacts = _contacts;
        var hit = _blocker ?? _footing;
        DeliverTriggers();
        DeliverCollisions();
        if (hit is { Shape.IsRunning: true } blocked)
        {
            Owner.Notify<IMoverListener, CastHit>(
                blocked with { Point = blocked.Point + Transform.Position }, static (listener, what) => listener.OnMoverHit(what));
        }

        return Contacts;
    }

    private void Begin(float reach)
    {
        _position = Transform.Position;
        _near.Clear();
        PhysicsWorld.Overlap(Body.Bounds.Grown(reach), PhysicsWorld.MaskFor(Owner.Layer), _near);
        // Boxes that travel with the capsule, such as a reach for pickups, are never in its way.
        for (int i = _near.Count - 1; i >= 0; i--)
        {
            if (_near[i].Transform.IsUnder(Transform))
                _near.RemoveAt(i);
        }
    }

    /// <summary>A box may have moved into the capsule, or the capsule been put into a box.</summary>
    private void LeaveOverlaps(Vector3 motion)
    {
        for (int i = _near.Count - 1; i >= 0; i--)
        {
            var shape = _near[i];
            if (shape.IsTrigger || !shape.Bounds.Overlaps(Body.Bounds) || shape.Box.Separate(Body) is not { Gap: < 0 } overlap)
                continue;
            if (overlap.Normal.Y < -FloorNormal)
            {
                // Giving way downward would go through the floor; the capsule passes under the box instead.
                _near.RemoveAt(i);
                continue;
            }

            _position += overlap.Normal * (Skin - overlap.Gap);
            if (Vector3.Dot(motion, overlap.Normal) < 0)
                Record(new CastHit(shape, overlap.Point, overlap.Normal, 0));
        }
    }

    /// <summary>Makes a move that is either level or vertical.</summary>
    private void Slide(Vector3 motion)
    {
        bool isLevel = motion.Y == 0;
        bool isFalling = motion.Y < 0;
        for (int i = 0; i < MaxSlides && motion.Length() > 1e-6f; i++)
        {
            var direction = Vector3.Normalize(motion);
            // A fall that ends within the skin has reached the floor, or standing still would flicker between air and ground.
            if (!PhysicsWorld.Sweep(Body, direction, motion.Length() + (isFalling ? Skin : 0), _near, out var hit))
            {
                Advance(motion);
                return;
            }

            Advance(direction * hit.Distance);
            Record(hit);
            var rest = direction * MathF.Max(motion.Length() - hit.Distance, 0);
            bool isFloor = hit.Normal.Y >= FloorNormal;
            if (!isLevel && (isFloor || !isFalling))
            {
                _contacts |= isFalling ? Contacts.Below : Contacts.Above;
                _position.Y += isFalling ? Skin : -Skin;
                return;
            }

            if (isFloor)
            {
                // A slope costs no headway: the rest of the move is lifted onto it.
                _position.Y += Skin;
                motion = rest with { Y = -(rest.X * hit.Normal.X + rest.Z * hit.Normal.Z) / hit.Normal.Y };
                continue;
            }

            // A level move treats any steep contact as an upright wall, so that it never rides up a low obstacle.
            var away = isLevel ? (hit.Normal with { Y = 0 }).Normalized() : hit.Normal;
            _contacts |= Contacts.Sides;
            _position += away * Skin;
            motion = rest - away * Vector3.Dot(rest, away);
        }
    }

    private void Advance(Vector3 step)
    {
        SweepTriggers(step);
        _position += step;
    }

    /// <summary>Keeps the point relative to the capsule: the move may slide on, and listeners ask where on the body it was hit.</summary>
    private void Record(CastHit hit)
    {
        Touch(hit);
        var onBody = hit.Point - _position;
        bool slipsOffEdge = hit.Normal.Y > 0.01f && Vector3.Dot(_heading, hit.Normal) >= 0;
        // Floor and roof-edge contacts are reported at foot level: any higher and they would count as a crash.
        if (hit.Normal.Y >= FloorNormal || slipsOffEdge)
            _footing ??= hit with { Point = onBody with { Y = Center.Y - Height / 2 } };
        else
            _blocker ??= hit with { Point = onBody };
    }
}
