namespace LanternRun.Game.Gameplay;

/// <summary>The football. In flight it chases a point that sinks onto the target, which bends its path into an arc.</summary>
public sealed class FootBall : Component
{
    public const string IDLE = "Idle";
    public const string FOLLOW_RUN = "FollowRun";
    public const string SLIDE_RUN = "SlideRun";
    public const string STAND_JUMP = "StandJump";
    public const string ROLL_JUMP = "RollJump";
    public const string BACK_JUMP = "BackJump";
    public const string LEFT_LANE = "LeftLane";
    public const string RIGHT_LANE = "RightLane";
    public const string TO_SHOOT = "ToShoot";

    /// <summary>How near its aim the ball has to come to have arrived.</summary>
    public float ballRadius = 5;

    public float speed = 5;
    public float elevation = 2;

    /// <summary>The distance over which a short shot loses its arc.</summary>
    public float falloffRange = 1;

    private float _eta;
    private float _effElevation;
    private double _shootTime;
    private Vector3 _offsetPos;
    private Vector3 _targetPos;
    private Action? _action;

    /// <summary>True while the ball is not flying.</summary>
    private bool _guard = true;

    private Animator? _animator;

    public void StartMove(Vector3 start, Vector3 targetPos, Action? action)
    {
        (_targetPos, _action) = (targetPos, action);
        Transform.Position = start;
        _shootTime = Time.Elapsed;
        float distance = Vector3.Distance(start, targetPos);
        _eta = distance / speed;
        _effElevation = elevation * Scalar.Clamp01((distance - falloffRange / 2) / falloffRange);
        _guard = false;
    }

    public void PlayAnimation(string p, bool isTrigger, bool value)
    {
        if (isTrigger)
            _animator?.SetTrigger(p);
        else
            _animator?.SetBool(p, value);
    }

    public void PlayAnimation(string name) => _animator?.Play(name);

    protected override void OnCreate() => _animator = Owner.GetInTree<Animator>();

    protected override void OnFrame()
    {
        if (_guard)
            return;
        float flown = Scalar.Progress(0, _eta, (float)(Time.Elapsed - _shootTime));
        _offsetPos = new Vector3(0, (1 - flown) * _effElevation, 0);
        var aim = _targetPos + _offsetPos;
        Transform.LookAt(aim);
        if (Vector3.Distance(Transform.Position, aim) > ballRadius)
        {
            Transform.Position = Vectors.MoveTowards(Transform.Position, aim, speed * Time.Delta);
            return;
        }

        var arrive = _action;
        Rest();
        arrive?.Invoke();
    }

    // A ball that is given back in mid-flight must not score for the next runner.
    protected override void OnDisable() => Rest();

    private void Rest() => (_guard, _action) = (true, null);
}
