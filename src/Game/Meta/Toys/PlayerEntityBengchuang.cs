namespace LanternRun.Game.Meta;

/// <summary>
/// The hero on the trampoline. A bounce is half a sine wave: holding the trampoline at a landing makes the next one higher,
/// a landing beside it is a fall, and a trampoline worked too long breaks.
/// </summary>
public sealed class PlayerEntityBengchuang : RunnerState<PlayerEntityBengchuang>
{
    public const string bengchuangAnim = "hero_home_jumpbad";
    public const string bengchuangChangeName = "int_bengchuang";

    /// <summary>The state that the hero stands in on the trampoline; the bounces follow from it through the animator's parameter.</summary>
    public const string LandingAnim = "hero_home_jumpbad1";

    private const int bengchuanMinTimes = 10;
    private const int bengchuangMaxTimes = 30;
    private const float halfPi = MathF.PI / 2;
    private const int Landed = 1, Rising = 2, Falling = 3, Trick = 4, NoClip = 5, LastTrick = 8, Fallen = 9;
    private const float LowestHeight = 1, TrickHeight = 3, HeavyHeight = 5, GreatestHeight = 6;
    private const float SecondsOnGround = 1;

    /// <summary>How far from the trampoline's middle a landing still counts, and how far the hero may drift in all.</summary>
    private const float LandingReach = 1.6f, DriftLimit = 2.2f;

    private PlayerController? _playerContorller;
    private BengchuangCtrl? bengchuangCtrl;
    private Vector3 bengchuangPos;
    private Vector3 oriPos;
    private Vector3 downPos;
    private Vector3 tmpPos;
    private int jumpTimes;
    private int jumpState;
    private int forwardState;

    /// <summary>The phase of the bounce in radians; after a fall, the seconds on the ground.</summary>
    private float jumpTimer;

    private float timerAdder;
    private float timeMulty;
    private float deltaZ;
    private bool isDraging;
    private bool isUp;
    private bool isJumping;
    private bool bengChuangIsPlay;
    private float _heightLevel;

    public Action? onReset { get; set; }

    public Action? onFailed { get; set; }

    /// <summary>The bounce height, <see cref="LowestHeight"/> to <see cref="GreatestHeight"/>.</summary>
    public float heightLevel
    {
        get => _heightLevel;
        private set
        {
            _heightLevel = Math.Clamp(value, LowestHeight, GreatestHeight);
            timerAdder = 6 / MathF.Sqrt(_heightLevel);
        }
    }

    public override void Enter(PlayerController entity)
    {
        _playerContorller = entity;
        oriPos = entity.Transform.LocalPosition;
        tmpPos = Vector3.Zero;
        jumpTimes = 0;
        bengChuangIsPlay = false;
        StartOver(entity);
    }

    public override void Execute(PlayerController entity)
    {
        if (FUIWindow_YuleVO.bengchuangIsBroken)
            return;
        if (!isJumping)
        {
            LieOnGround(entity);
            return;
        }

        jumpTimer += Time.Delta * timerAdder * timeMulty;
        tmpPos.Y = MathF.Sin(jumpTimer) * heightLevel;
        if (isUp)
            Rise(entity);
        else if (!Fall(entity))
            return;

        tmpPos.Z = Scalar.Lerp(0, deltaZ * heightLevel, jumpTimer / 2);
        var position = downPos + tmpPos;
        entity.Transform.LocalPosition = position with { Z = Math.Clamp(position.Z, oriPos.Z - DriftLimit, oriPos.Z + DriftLimit) };
    }

    public override void Exit(PlayerController entity) => entity.Transform.LocalPosition = oriPos;

    public void SetDraging(bool isDrag, Vector3 pos) => (isDraging, bengchuangPos) = (isDrag, pos);

    public void SetBengchuangAnim(BengchuangCtrl ctrl) => bengchuangCtrl = ctrl;

    /// <summary>Repairs the trampoline. The wait can end while the room is still loading, before there is a hero on it.</summary>
    public void SetState()
    {
        jumpTimes = 0;
        FUIWindow_YuleVO.bengchuangIsBroken = false;
        bengchuangCtrl.IfAlive()?.SetState(isBroke: false, playAnim: false);
        if (!_playerContorller.IsAlive())
            return;
        StartOver(_playerContorller);
        onReset?.Invoke();
    }

    private void StartOver(PlayerController hero)
    {
        (jumpTimer, timeMulty, heightLevel, deltaZ) = (0, 1, LowestHeight, 0);
        isJumping = isUp = true;
        hero.Transform.LocalPosition = downPos = oriPos;
        if (!FUIWindow_YuleVO.bengchuangIsBroken)
            hero.SetAniActionName(LandingAnim, false);
    }

    private void LieOnGround(PlayerController hero)
    {
        jumpTimer += Time.Delta;
        if (jumpTimer <= SecondsOnGround)
            return;
        StartOver(hero);
        onReset?.Invoke();
    }

    private void Rise(PlayerController hero)
    {
        isUp = jumpTimer <= halfPi;
        if (jumpTimer > MathF.PI / 20)
            SetJumpState(hero, Rising);
        if (heightLevel <= TrickHeight || jumpTimer <= 0.3f * MathF.PI)
            return;

        int trick;
        do
            trick = Dice.Range(Trick, LastTrick + 1);
        while (trick == NoClip || trick == forwardState);
        hero.SetInt(bengchuangChangeName, forwardState = trick);
        jumpState = Trick;
        timeMulty = 0.5f;
    }

    /// <summary>Returns whether the hero is still bouncing.</summary>
    private bool Fall(PlayerController hero)
    {
        bool isHeavy = heightLevel >= HeavyHeight;
        if (tmpPos.Y < (isHeavy ? -0.4f : -0.2f) && !Land(hero))
            return false;
        if (!bengChuangIsPlay && jumpTimer > MathF.PI)
        {
            bengchuangCtrl.IfAlive()?.normalAnim.Play(isHeavy ? "zhong" : "qing", restart: true);
            bengChuangIsPlay = true;
        }
        if (jumpTimer > 0.6f * MathF.PI && SetJumpState(hero, Falling))
            timeMulty = 1;
        return true;
    }

    private bool Land(PlayerController hero)
    {
        bengChuangIsPlay = false;
        isUp = true;
        jumpTimer = MathF.PI - jumpTimer;
        float step = heightLevel > TrickHeight ? 0.5f : 1;
        heightLevel += isDraging ? step : -step;
        if (isDraging && Dice.Range(bengchuanMinTimes, bengchuangMaxTimes) < ++jumpTimes)
        {
            Break(hero);
            return false;
        }

        var position = hero.Transform.LocalPosition;
        float miss = position.Z - bengchuangPos.Z;
        deltaZ = miss / 2;
        if (MathF.Abs(miss) < LandingReach)
        {
            SetJumpState(hero, Landed);
        }
        else if (SetJumpState(hero, Fallen))
        {
            hero.Transform.LocalPosition = position with { Y = oriPos.Y };
            (isJumping, jumpTimer) = (false, 0);
            onFailed?.Invoke();
            return false;
        }
        downPos.Z = position.Z;
        return true;
    }

    private void Break(PlayerController hero)
    {
        FUIWindow_YuleVO.bengchuangIsBroken = true;
        bengchuangCtrl.IfAlive()?.SetState(isBroke: true, playAnim: true);
        hero.SetInt(bengchuangChangeName, Fallen);
        hero.Transform.LocalPosition = hero.Transform.LocalPosition with { Y = 0 };
        FUIWindow_WanjuVO.Show().InitTime(Toy.Trampoline);
    }

    /// <summary>Returns whether the state is a new one.</summary>
    private bool SetJumpState(PlayerController hero, int state)
    {
        if (jumpState == state)
            return false;
        hero.SetInt(bengchuangChangeName, jumpState = state);
        return true;
    }
}
