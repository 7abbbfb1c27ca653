namespace LanternRun.Game.Gameplay;

// Everything vertical: the jump and lane-hop curves, the fast drop ("set-down"), the fall and the slide ("shovel").
public sealed partial class PlayerController
{
    private const float SecondJumpRise = 0.7f;

    private readonly float saveJumpSaveTimeMax = 0.5f;
    /// <summary>The vertical speed that the jump curve's values are in units of, in metres a second.</summary>
    public const float jumpPower = 15;
    private readonly float setDownSpeed = 14;
    private readonly float setDownShovelTime = 0.28f;
    public const float shovelTime = 0.6f;
    private bool isSaveJumpSwipe;
    private float saveJumpTime;
    private Vector3 jumpVector;
    private bool animateJump;
    private float jumpTimeCount;
    private bool isJumpDrop;
    private bool isDropOver;
    private float setDownShovelCount;
    private bool isSetDown;
    private float shovelTimeCount;
    private float addGravity;

    public bool isShovelState { get; private set; }

    public bool IsJump() => true;

    public bool IsSetDown() => true;

    public bool IsShovel() => true;

    public void JumpStart()
    {
        StartCurve();
        isJumpDrop = false;
        PlayJumpSound();
        ResumeIfTaught(GameTeachType.Up);
        NoteJumpForPet();
    }

    public void JumpUpdate()
    {
        if (StepCurve(JumpCurve.Instance.curve) < 0)
            isJumpDrop = true;
        if (CurrentState is PlayerEntityJumpUpper && !isJumpDrop)
            jumpVector *= SecondJumpRise;
    }

    public bool IsJumpOver() => !animateJump;

    public void JumpOver()
    {
        EndCurve();
        isJumpDrop = false;
    }

    /// <summary>Takes up the interrupted jump where it was.</summary>
    public void JumpMoveStart() => animateJump = true;

    public void JumpMoveUpdate() => JumpUpdate();

    public void JumpMoveEnd() => EndCurve();

    /// <summary>Starts the hop of a lane change on the ground.</summary>
    public void TMoveStart() => StartCurve();

    public void TMoveUpdate() => StepCurve(TranslationCurve.Instance.curve);

    public void TMoveEnd() => EndCurve();

    /// <summary>Keeps a jump that cannot start now, in case the runner is back on its feet soon enough.</summary>
    public void SaveJumpSwipe()
    {
        isSaveJumpSwipe = true;
        saveJumpTime = 0;
    }

    public bool IsSaveJumpSwipe() => isSaveJumpSwipe;

    public void EndJumpSwipe() => isSaveJumpSwipe = false;

    public void UpdateSaveJumpSwipe()
    {
        if (!isSaveJumpSwipe)
            return;
        saveJumpTime += Time.Delta;
        if (saveJumpTime >= saveJumpSaveTimeMax)
            EndJumpSwipe();
    }

    public void SetDownStart()
    {
        isSetDown = true;
        isDropOver = false;
        addGravity = setDownSpeed;
        AudioManager.PlaySound(SoundId.move_down2, 0);
        ResumeIfTaught(GameTeachType.Down);
    }

    public bool IsSetDownOver() => isDropOver;

    public void SetDownEnd()
    {
        addGravity = 0;
        isSetDown = false;
    }

    public void SetDownShovelStart()
    {
        setDownShovelCount = 0;
        PlayDownSSound();
    }

    /// <summary>Counts this frame towards the slide that follows a fast drop, so it is asked once a frame.</summary>
    public bool IsSetDownShovelTimeOver()
    {
        setDownShovelCount += Time.Delta;
        return setDownShovelCount >= setDownShovelTime;
    }

    public void DropStart() => isDropOver = false;

    public bool IsDropOver() => isDropOver;

    public void DropEnd() => addGravity = 0;

    public void ShovelStart()
    {
        shovelTimeCount = 0;
        isShovelState = Constant.isPlayerShovel = true;
        PlaySlideSound();
        ResumeIfTaught(GameTeachType.Down);
        ShovelBall(false);
    }

    public void ShovelUpdate() => shovelTimeCount += Time.Delta;

    public bool IsShovelOver() => shovelTimeCount >= shovelTime;

    public void ShovelOver()
    {
        InitCharacterColSize();
        ShovelBall(false);
    }

    /// <summary>Stands the runner up. The capsule never changes size: bars make way for a slide by themselves.</summary>
    public void InitCharacterColSize()
    {
        character.Owner.Layer = LayerId.Player;
        isShovelState = Constant.isPlayerShovel = false;
    }

    private void StartCurve()
    {
        jumpVector = Vector3.Zero;
        animateJump = true;
        jumpTimeCount = 0;
    }

    /// <summary>Sets this tick's rise from the curve, and returns the curve's value.</summary>
    private float StepCurve(Curve curve)
    {
        float value = curve.Evaluate(jumpTimeCount);
        jumpTimeCount += Time.Delta;
        jumpVector = new Vector3(0, value * jumpPower * Time.Delta, 0);
        return value;
    }

    private void EndCurve()
    {
        jumpVector = Vector3.Zero;
        animateJump = false;
    }
}
