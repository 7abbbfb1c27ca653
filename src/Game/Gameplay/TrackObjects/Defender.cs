namespace LanternRun.Game.Gameplay;

/// <summary>An opponent on the track who shoves from where he stands, or steps into the runner's lane to bump.</summary>
public sealed class Defender : TerrainObject
{
    public const int SHOVER = 104501;
    public const int BUMPER = 104502;
    public const int FLUTTER = 104503;
    public const string SHOVE = "Shove";
    public const string BUMP = "Bump";
    public const string LEFT_ON = "LeftOn";
    public const string RIGHT_ON = "RightOn";

    /// <summary>The share of the way to the chosen lane that a bumper covers in a second.</summary>
    public const float SidestepRate = 5;
    public const float InLaneTolerance = 0.5f;

    /// <summary>The shove or bump has been made.</summary>
    private bool actGuard;

    /// <summary>The lane has been chosen.</summary>
    private bool posGuard;
    private float targetX;
    private Animator? _animator;
    private Transform thisT = null!;
    private PlayerController? player;
    private IReadOnlyList<float> actionDistance = [];
    private EffectBase? bumpEffect;
    private EffectBase? shoveEffect;

    public void Shove()
    {
        if (actGuard)
            return;
        actGuard = true;
        _animator?.SetTrigger(SHOVE);
        shoveEffect ??= SpawnDust();
    }

    public void BumpChangeLane()
    {
        player = player.IfAlive() ?? PlayerManager.GetInstance().GetPlayerCtrl();
        if (player is null)
            return;
        var position = thisT.Position;
        if (!posGuard)
        {
            posGuard = true;
            targetX = player.NumberLaneNew * Lanes.Width;
            _animator?.SetTrigger(position.X < targetX ? LEFT_ON : RIGHT_ON);
        }

        if (MathF.Abs(position.X - targetX) > InLaneTolerance)
        {
            thisT.Position = position with { X = Scalar.Lerp(position.X, targetX, SidestepRate * Time.Delta) };
        }
        else if (!actGuard)
        {
            actGuard = true;
            _animator?.SetTrigger(BUMP);
            bumpEffect = SpawnDust();
        }
    }

    public override void HideRenderer(bool isShow)
    {
        base.HideRenderer(isShow);
        ReleaseEffects();
    }

    public override void CallThisReleaseDelegate()
    {
        base.CallThisReleaseDelegate();
        ResetGuards();
        ReleaseEffects();
    }

    protected override void OnAwakeThis()
    {
        thisT = Transform;
        _animator = Owner.GetInTree<Animator>();
    }

    protected override void OnEnable() => ResetGuards();

    protected override void OnStart()
    {
        player = PlayerManager.GetInstance().GetPlayerCtrl();
        actionDistance = data.dataOriginId switch
        {
            SHOVER => Config.Constants.shoveDistance,
            BUMPER => Config.Constants.bumpDistance,
            FLUTTER => Config.Constants.flutterDistance,
            _ => [],
        };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _animator?.Speed = GameManager.IsRun() ? 1 : 0;
        // A step that the distances do not reach (the bake refuses such tables) leaves the defender idle, like one with none.
        int step = TerrainManagerV3.GetInstance().CurDifficulty - 1;
        if (_isInitiativeDie || step >= actionDistance.Count)
            return;
        if (thisT.Position.Z >= Lanes.RunnerZ + actionDistance[step])
            return;
        if (data.dataOriginId == BUMPER)
            BumpChangeLane();
        else if (data.dataOriginId == SHOVER)
            Shove();
    }

    private void ResetGuards() => (actGuard, posGuard, targetX) = (false, false, 0);

    private EffectBase? SpawnDust()
    {
        var dust = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.chanqiu_effect);
        if (dust is not null)
            Global.AddParentInitial(dust.Transform, thisT);
        return dust;
    }

    private void ReleaseEffects()
    {
        ReleaseIfStillOurs(shoveEffect);
        ReleaseIfStillOurs(bumpEffect);
        shoveEffect = bumpEffect = null;
    }

    /// <summary>An effect that has run out goes back to the pool by itself, and may be another defender's by now.</summary>
    private void ReleaseIfStillOurs(EffectBase? effect)
    {
        if (effect.IsAlive() && effect.Transform.Parent == thisT)
            effect.DestoryThis();
    }
}
