namespace LanternRun.Game.Gameplay;

/// <summary>A crash. The state only starts its sequence; a revive or the end of the run leaves it.</summary>
public abstract class LoseState<TSelf>(string petAction, string action, Action<PlayerController> startSequence) : RunnerState<TSelf>
    where TSelf : LoseState<TSelf>, new()
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(petAction);
        entity.SetAniActionName(action, false);
        startSequence(entity);
    }
}

/// <summary>A crash in mid-air.</summary>
public sealed class PlayerEntityLose1()
    : LoseState<PlayerEntityLose1>(Pet.lost1Animation1, PlayerController.ACTION_HERO_LOSE1_01, runner => runner.Lose1Start());

/// <summary>A crash on foot.</summary>
public sealed class PlayerEntityLose2()
    : LoseState<PlayerEntityLose2>(Pet.lost2Animation, PlayerController.ACTION_HERO_LOSE2, runner => runner.Lose2Start());

/// <summary>A crash into something that moves.</summary>
public sealed class PlayerEntityLose3()
    : LoseState<PlayerEntityLose3>(Pet.lost3Animation, PlayerController.ACTION_HERO_LOSE3, runner => runner.Lose3Start());

/// <summary>A fall down a burrow.</summary>
public sealed class PlayerEntityLose4()
    : LoseState<PlayerEntityLose4>(Pet.lost4Animation, PlayerController.ACTION_HERO_LOSE4, runner => runner.Lose4Start());
