namespace LanternRun.Game.Gameplay;

/// <summary>Running in a lane: the state that all others on the track come back to.</summary>
public sealed class PlayerEntityRun : OnFootState<PlayerEntityRun>
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.runAnimation);
        if (entity.IsSaveJumpSwipe())
            OnUp(entity);
    }
}
