namespace LanternRun.Game.Gameplay;

// Lanes, the forward step, the ground check and speed fields.
public sealed partial class PlayerController
{
    /// <summary>The distance between two lanes.</summary>
    public const float moveLeftRight = 4;
    public const float moveTime = 0.3f;
    public const float NORMAL_SPEED_MOVE_M = 0.3f;
    public const float FLY_SPEED_MOVE_M = 0.2f;

    private const float SpeedFieldSeconds = 3;
    private const float SpeedFieldAcceleration = 500;

    /// <summary>How fast the runner closes on its lane: each second, this many times its gap times the move factor.</summary>
    public const float speedMove = 13.333333f;
    private readonly List<float> accelerateTimerAddCache = [];
    private readonly List<float> accelerateTimers = [];
    private float numberLaneNew;
    private float lastnumberLane;
    private float flyMoveSpeed;
    private SwipeDirection moveDir;
    private bool heroGrounded;
    private float accelerate = 15;
    private int accelerateCount;

    /// <summary>The lane that the runner is in or heading for: -1, 0 or 1.</summary>
    public float NumberLaneNew => numberLaneNew;

    private float LaneX => numberLaneNew * moveLeftRight;

    private bool IsOnALane => numberLaneNew is -1 or 0 or 1;

    public bool IsMoveLeft() => numberLaneNew > -1;

    public bool IsMoveRight() => numberLaneNew < 1;

    public void MoveLeft() => ShiftLane(-1, SwipeDirection.Left, GameTeachType.Left);

    public void MoveRight() => ShiftLane(1, SwipeDirection.Right, GameTeachType.Right);

    public bool IsMoveEnd() => IsOnALane && MathF.Round(Transform.Position.X) == LaneX;

    public bool IsMoveEnd(float limit) => IsOnALane && MathF.Abs(Transform.Position.X - LaneX) < limit;

    public void GotoLastLane() => numberLaneNew = lastnumberLane;

    public void ColBurrowSetLane(float lane) => numberLaneNew = lane;

    public void SetInHitEnemy() => numberLaneNew = 0;

    /// <summary>Puts the runner at the start of a new track.</summary>
    public void SetPlayerMoveCenter()
    {
        numberLaneNew = 0;
        Transform.Position = new Vector3(0, Transform.Position.Y, Config.Constants.rangeRunObj);
    }

    /// <summary>The whole movement of one tick: sideways, vertical and forward.</summary>
    public void PlayerLRMove()
    {
        TerrainManagerV3.GameSpeedTimeNow = MoveZValue();
        MoveTo(numberLaneNew, TerrainManagerV3.GameSpeedTimeNow);
    }

    /// <summary>Advances the speed and the run distance, and returns the forward step of this tick.</summary>
    public float MoveZValue()
    {
        if (RunCamera.isPause)
            return 0;
        var track = Track;
        track.MoveSpeed = accelerateCount < 1
            ? Scalar.Lerp(track.MoveSpeed, track.TargetSpeed + TerrainManagerV3.TGM.flyAddSpeed, Time.Delta / TerrainManagerV3.TGM.speedUpMultiple)
            : Scalar.MoveTowards(
                track.MoveSpeed, track.TargetSpeed + accelerate * accelerateCount, SpeedFieldAcceleration * Time.Delta);

        float step = Time.Delta * track.MoveSpeed;
        TerrainManagerV3.CurRunDistance += step;
        return TerrainManagerV3.IsCreateSpecial || TerrainManagerV3.IsNotRoll ? 0 : step;
    }

    public void MoveTo(float lane, float moveZ)
    {
        float gap = lane * moveLeftRight - Transform.Position.X;
        float moveX = isFlyTakeOff ? 0 : 2 * gap * speedMove * flyMoveSpeed * Time.Delta;
        float moveY = jumpVector.Y;
        if (!(animateJump || isFly) || isFlyParachute)
            moveY -= (Flow.Gravity + addGravity) * Time.Delta;

        character.Move(new Vector3(moveX, moveY, moveZ));
        if (UserDataManager.GetInstance().GetUser().selectHeroId == PetOwnerRoleId)
            UpdatePet();
    }

    public void CheckGrounded()
    {
        heroGrounded = character.IsGrounded;
        if (heroGrounded && GameManager.IsRun())
            GameManager.SetCameraTargetY(Transform.Position.Y);
    }

    /// <summary>Running off an edge starts a fall.</summary>
    public void CheckChangeDownState()
    {
        if (CurrentState is PlayerEntityRun)
            ChangeState(PlayerEntityDown.Instance);
    }

    public bool IsGrounded() => heroGrounded;

    public bool CheckNearGround() => heroGrounded;

    /// <summary>Whether the runner's height is steady enough for a camera to take it as its target.</summary>
    public bool IsCameraTargetY() => !animateJump && !isSetDown && (!isDropOver || heroGrounded || isFly);

    public void ThroughSpeedField()
    {
        accelerate = Config.Constants.accelerateSpeed;
        accelerateCount++;
        accelerateTimerAddCache.Add(SpeedFieldSeconds);
        RunCamera.SetupZValue(z: -5, t1: 0.25f, t2: 1);
    }

    public void UpdateAccelerate()
    {
        accelerateTimers.AddRange(accelerateTimerAddCache);
        accelerateTimerAddCache.Clear();
        for (int i = accelerateTimers.Count - 1; i >= 0; i--)
        {
            accelerateTimers[i] -= Time.Delta;
            if (accelerateTimers[i] > 0)
                continue;
            accelerateTimers.RemoveAt(i);
            accelerateCount--;
        }
    }

    private void ShiftLane(int step, SwipeDirection direction, GameTeachType lesson)
    {
        lastnumberLane = numberLaneNew;
        numberLaneNew += step;
        moveDir = direction;
        AudioManager.PlaySound(SoundId.move_rl, 0);
        ResumeIfTaught(lesson);
    }

    private void NoteLanding()
    {
        if (CurrentState is not RunnerState state)
            return;
        if (state.FollowsJumpCurve && isJumpDrop)
            animateJump = false;
        if (state.AwaitsLanding)
            isDropOver = true;
    }
}
