/*
 * Starts the drop and the parachute once; DescentState then handles steering and landing.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Coming straight down by parachute.</summary>
public sealed class PlayerEntityFlyFlayParachute : DescentState<PlayerEntityFlyFlayParachute>
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(Pet.ParachuteAnimation);
        entity.DropStart();
        entity.ParachuteStart();
    }
}
