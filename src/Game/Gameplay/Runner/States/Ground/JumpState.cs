/*
 * Starts a jump, advances it in the loop that isUseFixedUpdate selects, and runs on when it is
 * over. A sideways swipe hands the unfinished jump to a JumpMoveState.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A jump, in the next of four styles.</summary>
public abstract class JumpState<TSelf> : OffFootState<TSelf> where TSelf : JumpState<TSelf>, new()
{
    private static readonly (string OnFoot, string Riding, int BallMove)[] Styles =
    [
        (PlayerController.ACTION_HERO_JUMP, PlayerController.motorJump, 0),
        (PlayerController.ACTION_HERO_JUMP_HELLO, PlayerController.motorJump01, 1),
        (PlayerController.ACTION_HERO_JUMP_ROLL1, PlayerController.motorJump, 2),
        (PlayerController.ACTION_HERO_JUMP_ROLL2, PlayerController.motorJump01, 0),
    ];

    /// <summary>
    /// Kept on the state object, so it carries over from one jump to the next.
    /// </summary>
    private int jumpActionIndex;

    public override bool FollowsJumpCurve => true;

    public override void Enter(PlayerController entity)
    {
        entity.JumpStart();
        var style = Styles[jumpActionIndex];
        entity.SetAniActionName(entity.isMotor ? style.Riding : style.OnFoot, true);
        entity.AirDribbling(true, style.BallMove);
        // Wraps round after the last style: 0, 1, 2, 3, then (3 + 1) % 4 = 0. A rider hears of
        // only two animations, which alternate.
        jumpActionIndex = (jumpActionIndex + 1) % Styles.Length;
        entity.SetAniBoolParam(PlayerController.hero_jump_to_over, false);
        Report(RunnerAction.Jump);
    }

    public override void Execute(PlayerController entity)
    {
        if (!Constant.isUseFixedUpdate)
            entity.JumpUpdate();
        if (entity.IsJumpOver())
            entity.ChangeState(PlayerEntityRun.Instance);
    }

    public override void ExecuteFixed(PlayerController entity)
    {
        if (Constant.isUseFixedUpdate)
            entity.JumpUpdate();
    }

    public override void Exit(PlayerController entity)
    {
        // Asked before JumpOver, which runs on each exit, even when the jump goes on in another
        // state.
        if (entity.IsJumpOver())
            entity.SetAniBoolParam(PlayerController.hero_jump_to_over, true);
        entity.JumpOver();
    }

    protected override void OnSideways(PlayerController runner, Side side) =>
        runner.MoveInto(side, PlayerEntityJumpMoveLeft.Instance, PlayerEntityJumpMoveRight.Instance);
}
