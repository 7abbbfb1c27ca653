/*
 * Holds the runner in the idle clip until IsFreeToRun allows the change to PlayerEntityRun.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Idling in the home.</summary>
public sealed class PlayerEntityFree : RunnerState<PlayerEntityFree>
{
    public override void Enter(PlayerController entity)
    {
        // Zeroed on each entry, so also on coming back from a walk or from
        // PlayerEntitySpecialFree.
        HomeManager.GetInstance().freeTime = 0;
        entity.FreeStart();
        entity.SetAniBoolParam(PlayerController.hero_free_to_run, false);
        entity.SetAniActionName(PlayerController.ACTION_HERO_FREE, false);
    }

    public override void Execute(PlayerController entity)
    {
        if (!entity.IsFreeToRun())
            return;
        entity.ChangeState(PlayerEntityRun.Instance);
        entity.SetAniBoolParam(PlayerController.hero_free_to_run, true);
    }
}
