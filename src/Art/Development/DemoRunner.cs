using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Game.Gameplay.PlayerController;

namespace LanternRun.Art.Development;

/// <summary>
/// Runs the figure along the street on a fixed plan for each stretch: up the ramp and off it, across to the left lane for the
/// coins, a slide, and back. It moves a capsule against the street's boxes, as the game's runner does.
/// </summary>
internal sealed class DemoRunner : Component
{
    public const float Speed = 14;
    public const float JumpSpeed = 12;
    public const float Gravity = 38;
    public const float RampStart = 8;

    private const float LaneWidth = 4;
    private const float LaneSpeed = 13;

    /// <summary>A small downward push while on the ground, which keeps the capsule in touch with a slope as it runs over it.</summary>
    private const float Stick = 2;

    private const float LeftFrom = 31, LeftUntil = 42;
    private const float SlideFrom = 34.5f, SlideUntil = 38.5f;

    private float _upward;
    private float _lane;
    private bool _isAirborne;
    private bool _isSliding;

    public required CapsuleMover Mover { get; init; }

    public required Animator Figure { get; init; }

    public required ParticleEmitter Dust { get; init; }

    public required ParticleEmitter LandingPuff { get; init; }

    public required ParticleEmitter Glint { get; init; }

    public int Jumps { get; private set; }

    public int Landings { get; private set; }

    public int Coins { get; private set; }

    public float Highest { get; private set; }

    public void Collect()
    {
        Coins++;
        Glint.Stop();
        Glint.Play();
    }

    protected override void OnFirstFrame() => Figure.Play(ACTION_HERO_START);

    protected override void OnFrame()
    {
        float delta = Time.Delta;
        var position = Transform.Position;

        // The start is held in the game until the run begins; here it runs on as soon as it is over.
        if (Figure.IsIn(ACTION_HERO_START) && !Figure.IsPlaying)
            Figure.Play(ACTION_HERO_RUN, fade: 0.1f);
        float along = Scalar.Wrap(position.Z, TownScenery.Length);
        Steer(along);
        Slide(along);

        if (Mover.IsGrounded)
        {
            if (_isAirborne)
                Land();
            _upward = -Stick;
            bool isAtRampTop = along is > RampStart + Ramp.Length - 0.9f and < RampStart + Ramp.Length && position.Y > Ramp.Height * 0.6f;
            if (isAtRampTop)
                Launch();
        }
        else
        {
            _upward -= Gravity * delta;
            _isAirborne |= position.Y > 0.3f;
        }

        float sideways = Math.Clamp(_lane * LaneWidth - position.X, -LaneSpeed * delta, LaneSpeed * delta);
        Mover.Move(new Vector3(sideways, _upward * delta, Speed * delta));
        Highest = MathF.Max(Highest, Transform.Position.Y);
        Dust.IsEmitting = Mover.IsGrounded;
    }

    private void Steer(float along)
    {
        float lane = along is >= LeftFrom and < LeftUntil ? -1 : 0;
        if (lane == _lane)
            return;
        Figure.Play(lane < _lane ? ACTION_HERO_MOVE_LEFT : ACTION_HERO_MOVE_RIGHT, restart: true, fade: 0.08f);
        _lane = lane;
    }

    private void Slide(float along)
    {
        bool slides = along is >= SlideFrom and < SlideUntil;
        if (slides == _isSliding)
            return;
        _isSliding = slides;
        Figure.Play(slides ? ACTION_HERO_SHOVEL : ACTION_HERO_RUN, restart: true, fade: 0.1f);
    }

    private void Launch()
    {
        _upward = JumpSpeed;
        _isAirborne = true;
        Jumps++;
        Figure.Play(ACTION_HERO_JUMP, restart: true, fade: 0.05f);
    }

    private void Land()
    {
        _isAirborne = false;
        Landings++;
        Figure.Play("hero_setdown_slide", restart: true, fade: 0.05f);
        LandingPuff.Stop();
        LandingPuff.Play();
    }
}
