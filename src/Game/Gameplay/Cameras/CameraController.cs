/*
 * Hands the camera from the home animation to the code that follows the runner, and back.
 * CallCameraHome poses it and starts the animator; CallStart clears the follow state, fetches the
 * runner and triggers the animated move to the track. After HandOverSeconds, TakeOverFromAnimator
 * switches the animator off and sets isBeginStart, from when OnLateFrame moves the camera.
 * CallRelease ends the run's state and lets go of the runner. SetupZValue shifts originPoint,
 * which the follow rules add to their target.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The game's camera: posed and animated in the home, and following the runner during a run.</summary>
public sealed partial class CameraController : Component
{
    public const string ANI_HOME = "HomeCameraAni";
    public const string ANI_HOME_TO_GAME = "HomeToGameCameraAni";
    public const string ANI_PARAM_TO_GAME = "toGame";

    /// <summary>How long the animator has for the move from the home to the track.</summary>
    public const float HandOverSeconds = 1;

    private const float PullBackTolerance = 0.1f;

    public Vector3 originHomePoint;
    public Vector3 originHomeAnglePoint;
    public float originHomeFieldView = 45;

    /// <summary>The camera's offset from its target during a run.</summary>
    public Vector3 originPoint;

    public Vector3 originAngle;
    public float originFieldView = 60;

    /// <summary>
    /// Static, so it belongs to no single camera object and outlives one; CallRelease clears it.
    /// </summary>
    private static bool isInTunnel;

    private Camera _camera = null!;
    private Animator _cameraAnimator = null!;
    private PlayerController? playerController;
    private bool notFollow;
    private bool isBeginStart;
    private Vector3 defaultOrigin;
    private Routine? _handOver;
    private Routine? _pullBack;

    public Camera Camera => _camera;

    public bool isPause { get; private set; }

    public void CallCameraHome()
    {
        Transform.Position = originHomePoint;
        Transform.EulerAngles = originHomeAnglePoint;
        _camera.FieldOfView = originHomeFieldView;
        SetAnimEnable(true);
        PlayHomeAnimation();
    }

    public void CallStart()
    {
        isPause = notFollow = false;
        targetPos = Vector3.Zero;
        velocityX = velocityY = velocityZ = 0;
        playerController = PlayerManager.GetInstance().GetPlayerCtrl();
        SetAnimEnable(true);
        _cameraAnimator.SetBool(ANI_PARAM_TO_GAME, true);
        _handOver?.Stop();
        _handOver = StartRoutine(TakeOverFromAnimator());
    }

    public void CallRelease()
    {
        // A hand-over still waiting would otherwise set isBeginStart after the release.
        _handOver?.Stop();
        Tweens.KillOf(this);
        isBeginStart = isPause = isInTunnel = isInTunnelSetMovex = false;
        playerController = null;
        // Sets the animator's state but does not enable it; CallCameraHome does that after a run
        // has switched it off.
        PlayHomeAnimation();
    }

    /// <summary>
    /// Of the ways to die, only dynamicFront stops the following, and a later call with another one
    /// does not undo it; CallStart and CallGameRevive do.
    /// </summary>
    public void CallGameOver(PlayerDieAniType dieAniType) => notFollow |= dieAniType == PlayerDieAniType.dynamicFront;

    public void SetPause() => isPause = true;

    public void SetResume() => isPause = false;

    public void SetInTunnel() => isInTunnel = true;

    public void SetOutTunnel() => isInTunnel = false;

    public bool IsInTunnel() => isInTunnel;

    public void SetAnimEnable(bool enabled) => _cameraAnimator.Enabled = enabled;

    /// <summary>Shifts the offset by <paramref name="z"/> in <paramref name="t1"/> seconds, and back in <paramref name="t2"/>.</summary>
    public void SetupZValue(float z, float t1, float t2)
    {
        _pullBack?.Stop();
        // With z = -3, t1 = 0.5 and t2 = 1 the speeds are 6 and 3 units a second. The way out
        // starts from the current offset but the way back ends at defaultOrigin, so a call during
        // a shift still returns to the normal distance, though it can take longer than t2.
        _pullBack = StartRoutine(PullBack(originPoint.Z + z, MathF.Abs(z) / t1, MathF.Abs(z) / t2));
    }

    protected override void OnCreate()
    {
        _camera = Owner.Require<Camera>();
        _cameraAnimator = Owner.Require<Animator>();
        GameManager.GetInstance().CameraContrl = this;
    }

    /// <summary>
    /// Saves the normal offset for PullBack, so originPoint must have its value by then.
    /// </summary>
    protected override void OnFirstFrame() => defaultOrigin = originPoint;

    private void PlayHomeAnimation()
    {
        _cameraAnimator.SetBool(ANI_PARAM_TO_GAME, false);
        _cameraAnimator.Play(ANI_HOME);
    }

    private IEnumerator<Wait> TakeOverFromAnimator()
    {
        // Bound to this component so that CallRelease can end it through KillOf.
        Tweens.Between(_camera.FieldOfView, originFieldView, HandOverSeconds, angle => _camera.FieldOfView = angle).BoundTo(this);
        yield return Wait.Seconds(HandOverSeconds);
        // The animator has to be off once OnLateFrame moves the camera, or both could drive the
        // transform.
        SetAnimEnable(false);
        isBeginStart = true;
        Transform.EulerAngles = originAngle;
    }

    private IEnumerator<Wait> PullBack(float z, float outwardSpeed, float returnSpeed)
    {
        yield return Wait.For(ShiftOffset(z, outwardSpeed));
        yield return Wait.For(ShiftOffset(defaultOrigin.Z, returnSpeed));
    }

    private IEnumerator<Wait> ShiftOffset(float z, float speed)
    {
        do
        {
            yield return Wait.Frame;
            originPoint.Z = Scalar.MoveTowards(originPoint.Z, z, speed * Time.Delta);
        }
        while (MathF.Abs(originPoint.Z - z) > PullBackTolerance);
        // The loop stops within PullBackTolerance of the goal; this closes the rest, so that the
        // offset ends exactly on z.
        originPoint.Z = z;
    }
}
