/*
 * Splits the runner's work between a frame loop and a physics loop, both of which return at once
 * until TakeControl has set _hasControl. In each loop the state machine steps first, whatever the
 * game's phase, and the movement and ground checks that belong to a run follow. Swipes arrive
 * through two notifications and the Global.gamePushSwipe delegate, which is tied to enabling and
 * disabling. BindingCompent must have filled the body's references before anything drives them.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>
/// The runner: the host of the runner's state machine and the body that its states drive. Every copy of a role's template
/// carries one, but previews and pooled copies stay inert; only the one given <see cref="TakeControl"/> plays.
/// </summary>
public sealed partial class PlayerController : DynamicBaseGameEntity, ITriggerListener, IMoverListener
{
    /// <summary>The side of the box that the ground-check gizmo draws.</summary>
    public float checkGroupdBoxSize = 0.5f;

    public CapsuleMover character = null!;
    public Transform? hatRoot;

    /// <summary>
    /// Built for inert copies too, but its first state comes from InitData, so CurrentState can be
    /// null before TakeControl.
    /// </summary>
    private readonly StateMachine<PlayerController> mStateMachine;
    private PlayerInfoPO? _curPlayerInf;
    private PlayerPlaneInfoPO? playerPlaneInf;
    private Animator? _animator;
    private Transform bipRoot = null!;
    private Transform bipHead = null!;
    private Transform planeParent = null!;
    private Transform parachuteParent = null!;
    private Transform handLeftRoot = null!;
    private Transform motorT = null!;
    private bool isFreeToRun;
    private bool isChangeHomeHeroMoveValue;
    /// <summary>
    /// Set once by TakeControl and not lowered again here. OnEnable, OnFrame and OnPhysicsStep all
    /// depend on it.
    /// </summary>
    private bool _hasControl;

    public PlayerController() => mStateMachine = new StateMachine<PlayerController>(this);

    public PlayerInfoPO? CurPlayerInf { get => _curPlayerInf; set => _curPlayerInf = value; }

    public Transform BipRoot => bipRoot;

    public Transform BipHead { get => bipHead; set => bipHead = value; }

    public Transform HandLeftRoot => handLeftRoot;

    public State<PlayerController>? CurrentState => mStateMachine.CurrentState;

    private static TerrainManagerV3 Track => TerrainManagerV3.GetInstance();

    private static GameManager Flow => GameManager.GetInstance();

    private static CameraController RunCamera => Flow.CameraContrl;

    /// <summary>Makes this copy the game's runner: from now on it idles, observes, takes input and moves.</summary>
    public void TakeControl()
    {
        // Raised before the subscriptions, so that a later OnEnable knows to add the swipe handler
        // again. Call this once per copy: a second call on a running one would add the delegate
        // twice, and OnDisable takes away only one.
        _hasControl = true;
        var center = NotificationCenter.DefaultCenter();
        center.AddObserver(this, NotifPlayerSwipe, NotifName.GAME_CTRL_MOVE_LR);
        center.AddObserver(this, NotifTeachGame, NotifName.UI_TEACH_GAME);
        // A copy that is already running went through OnEnable without control and so without this
        // handler; one that is not running gets it from its next OnEnable.
        if (IsRunning)
            Global.gamePushSwipe += GamePlayerSwipe;
        InitData();
    }

    public void SetPlayerPlaneInf(PlayerPlaneInfoPO? record) => playerPlaneInf = record;

    public void ChangeState(State<PlayerController> state) => mStateMachine.ChangeState(state);

    public Vector3 GetPlayerPos() => Transform.Position;

    public Transform GetT() => Transform;

    /// <summary>
    /// Lowers the flag that SetFreeToRun raises, so IsFreeToRun answers false afterwards.
    /// </summary>
    public void FreeStart() => isFreeToRun = false;

    public void SetFreeToRun() => isFreeToRun = true;

    public bool IsFreeToRun() => isFreeToRun;

    public void ChangeHomeHeroMove() => isChangeHomeHeroMoveValue = true;

    public void ChangeHomeHeroMoveEnd() => isChangeHomeHeroMoveValue = false;

    public bool isChangeHomeHeroMove() => isChangeHomeHeroMoveValue;

    /// <summary>The runner itself has nothing to do when a buff starts: the game manager's flags carry the buffs.</summary>
    public void CallAddBuffer(BufferState state) { }

    /// <summary>See <see cref="CallAddBuffer"/>.</summary>
    public void CallRemoveBuffer(BufferState state) { }

    protected override void BindingCompent(DllManager dllManager)
    {
        // Each index must keep pointing at a reference of the type its field expects: 1 yields the
        // Animator, the others Transforms. The mover has no index and is looked up on the owner.
        dllManager.BindingCompent(Transform, 0, out bipRoot);
        dllManager.BindingCompent(Transform, 1, out _animator);
        dllManager.BindingCompent(Transform, 2, out bipHead);
        dllManager.BindingCompent(Transform, 3, out planeParent);
        dllManager.BindingCompent(Transform, 4, out parachuteParent);
        dllManager.BindingCompent(Transform, 5, out hatRoot);
        dllManager.BindingCompent(Transform, 6, out handLeftRoot);
        dllManager.BindingCompent(Transform, 7, out motorT);
        character = Owner.Require<CapsuleMover>();
    }

    protected override void OnEnable()
    {
        if (_hasControl)
            Global.gamePushSwipe += GamePlayerSwipe;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing in C#, so inert copies need no test here.
    /// </summary>
    protected override void OnDisable() => Global.gamePushSwipe -= GamePlayerSwipe;

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    protected override void OnFrame()
    {
        if (!_hasControl)
            return;
        mStateMachine.OnFrame();
        if (GameManager.IsRun())
        {
            // The sideways step belongs to exactly one loop, chosen by isUseFixedUpdate; running
            // it in both would move the runner twice.
            if (!Constant.isUseFixedUpdate)
                PlayerLRMove();
            UpdateAccelerate();
            TaskManager.GetInstance().UpdateLockAction();
        }
        else if (GameManager.IsGameOver())
        {
            // The physics step stops short of its own ground check outside a run, so after a game
            // over the check is made here.
            CheckGrounded();
        }

        UpdateColCurrency();
        UpdateSaveJumpSwipe();
        ReadDevelopmentKeys();
    }

    protected override void OnPhysicsStep()
    {
        if (!_hasControl)
            return;
        mStateMachine.OnPhysicsStep();
        if (!GameManager.IsRun())
            return;
        if (Constant.isUseFixedUpdate)
            PlayerLRMove();
        // Must come before heroGrounded is read below, so that the choice between landing and
        // falling rests on this step's check.
        CheckGrounded();
        UpdateCol();
        if (heroGrounded)
            NoteLanding();
        else
            CheckChangeDownState();
    }

    private static void Post(string name, object? payload = null) => NotificationCenter.DefaultCenter().PostNotification(name, payload);

    private void InitData()
    {
        isSetDown = false;
        _isTeachPause = false;
        numberLaneNew = lastnumberLane = 0;
        addGravity = 0;
        flyMoveSpeed = NORMAL_SPEED_MOVE_M;
        // Comes last, so the free state starts with the lanes, gravity and flight speed already
        // reset.
        mStateMachine.SetCurrentState(PlayerEntityFree.Instance);
    }

    private void ReadDevelopmentKeys()
    {
        if (Controls.WentUp(Key.J))
            ThroughSpeedField();
        if (Controls.WentUp(Key.U))
            BufferManager.GetInstance().AddBuffer(BufferType.Prop_Helmet);
        if (Controls.WentUp(Key.M))
            SetMotorState(true);
    }
}
