namespace LanternRun.Game.Gameplay;

/// <summary>Walking in from the side of the home, until the home says that the walk is over.</summary>
public abstract class HomeWalkState<TSelf>(string action) : RunnerState<TSelf> where TSelf : HomeWalkState<TSelf>, new()
{
    public override void Enter(PlayerController entity)
    {
        entity.SetAniActionName(action, true);
        entity.ChangeHomeHeroMove();
    }

    public override void Execute(PlayerController entity)
    {
        if (!entity.isChangeHomeHeroMove())
            entity.ChangeState(PlayerEntityFree.Instance);
    }
}

/// <summary>The walk after a change to the home on the left.</summary>
public sealed class PlayerEntityHomeMoveL() : HomeWalkState<PlayerEntityHomeMoveL>(PlayerController.ACTION_HERO_MOVEL);

/// <summary>The walk after a change to the home on the right.</summary>
public sealed class PlayerEntityHomeMoveR() : HomeWalkState<PlayerEntityHomeMoveR>(PlayerController.ACTION_HERO_MOVER);
