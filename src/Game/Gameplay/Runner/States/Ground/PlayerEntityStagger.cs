namespace LanternRun.Game.Gameplay;

/// <summary>Reeling from a side hit. It breaks into any state without that state's exit.</summary>
public sealed class PlayerEntityStagger : OffFootState<PlayerEntityStagger>
{
    public TypeCollider TypeCol { get; set; }

    /// <summary>The hit throws the runner back to the lane it came from.</summary>
    public bool IsChangeLane { get; set; }

    public override bool AwaitsLanding => true;

    public override void Enter(PlayerController entity)
    {
        CameraShakeController.instance.ShakeStagger();
        entity.DropStart();

        // What the interrupted state's exit would have undone.
        entity.JumpMoveEnd();
        entity.SetDownEnd();
        entity.InitCharacterColSize();

        if (IsChangeLane)
            entity.GotoLastLane();
        entity.SetAniBoolParam(PlayerController.hero_stagger_to_run, false);
        PlayAction(entity);
    }

    public override void Execute(PlayerController entity)
    {
        if (entity.IsDropOver())
            entity.ChangeState(PlayerEntityRun.Instance);
    }

    public override void Exit(PlayerController entity)
    {
        entity.SetAniBoolParam(PlayerController.hero_stagger_to_run, true);
        entity.DropEnd();
    }

    /// <summary>Plays the clip for the side that was hit.</summary>
    public void PlayAction(PlayerController runner)
    {
        string? action = TypeCol switch
        {
            TypeCollider.right or TypeCollider.right_CornerB or TypeCollider.right_CornerD =>
                runner.isMotor ? PlayerController.motorStaggerR : PlayerController.ACTION_HERO_STAGGER_R,
            TypeCollider.left or TypeCollider.left_CornerA or TypeCollider.left_CornerC =>
                runner.isMotor ? PlayerController.motorStaggerL : PlayerController.ACTION_HERO_STAGGER_L,
            _ => runner.isMotor ? null : PlayerController.ACTION_HERO_TRIP,
        };
        if (action is not null)
            runner.SetAniActionName(action, false);
    }
}
