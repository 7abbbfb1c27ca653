namespace LanternRun.Engine.Particles;

/// <summary>
/// Emits and moves particles. It draws its own random numbers, so an effect never changes how the game plays; they follow
/// from the host's seed and the order in which emitters are made, so the same game shows the same sparks.
/// </summary>
public sealed partial class ParticleEmitter : View
{
    /// <summary>Spreads consecutive emitters' seeds over the whole range (the golden ratio in 32 bits).</summary>
    private const uint SeedStep = 2654435761u;

    private static uint s_lastSeed;

    private Particle[] _particles = [];
    private uint _noise = (s_lastSeed += SeedStep) | 1;
    private float _clock;
    private float _owed;
    private bool _burstIsDue;
    private Vector3 _lastPosition;

    public ParticleEmitter(ParticleStyle style) => (Style, SharedMaterial) = (style, style.Material);

    public ParticleStyle Style { get; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>While off, the emitter's clock runs on but no particle is born.</summary>
    public bool IsEmitting { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Starts emitting from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, _burstIsDue, _clock, _owed) = (true, true, -Style.Delay, 0);
        _lastPosition = Transform.Position;
    }

    /// <summary>Emits no more; the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    internal static void Reset(int seed) => s_lastSeed = (uint)seed;

    protected override void OnCreate() => _particles = new Particle[Style.Capacity];

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        float delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (delta == 0)
            return;
        if (Count > 0)
            Move(delta);
        if (IsPlaying)
            Emit(delta);
    }

    private void Move(float delta)
    {
        var pull = Style.Gravity * (Style.LeavesBehind ? Transform.Scale.Y * delta : delta);
        float kept = MathF.Exp(-Style.Drag * delta);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--Count];
        }
    }

    private void Emit(float delta)
    {
        // An emitter is often placed after it has been switched on; that jump is no movement to strew particles along.
        var travel = _burstIsDue ? Vector3.Zero : _lastPosition - Transform.Position;
        _lastPosition = Transform.Position;
        _clock += delta;
        if (_clock < 0)
            return;

        _owed += Style.Rate * delta;
        int births = (int)_owed + (_burstIsDue ? Style.Burst : 0);
        _owed %= 1;
        _burstIsDue = false;
        for (int i = 0; IsEmitting && i < births && Count < _particles.Length; i++)
            _particles[Count++] = Create(travel * i / births);

        if (_clock < Style.Duration)
            return;
        _clock -= Style.Duration;
        _burstIsDue = IsPlaying = Style.Loops;
    }

    private Particle Create(Vector3 worldOffset)
    {
        float cosine = float.Lerp(Cos(Style.Angle.Min), Cos(Style.Angle.Max), Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        float sine = MathF.Sqrt(MathF.Max(1 - cosine * cosine, 0));
        var direction = Vector3.Transform(new Vector3(cos * sine, sin * sine, cosine), Rotations.Facing(Style.Direction));
        var particle = new Particle
        {
            Position = Style.Area * new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) + direction * Pick(Style.Radius),
            Velocity = direction * Pick(Style.Speed),
            Lifetime = Pick(Style.Lifetime),
            Size = Pick(Style.Size),
            Rotation = Pick(Style.Rotation) * Scalar.DegreesToRadians,
            Spin = Pick(Style.Spin) * Scalar.DegreesToRadians,
            Color = Style.Colors[(int)(Next() * Style.Colors.Count)],
        };
        if (Style.LeavesBehind)
        {
            particle.Position = Transform.ToWorld(particle.Position) + worldOffset;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
        }

        return particle;

        static float Cos(float degrees) => MathF.Cos(degrees * Scalar.DegreesToRadians);
    }

    private float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

    /// <summary>From 0 up to but not including 1.</summary>
    private float Next()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise >> 8) / (float)(1 << 24);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
