/*
 * Changes only the animations and reports the move, since PlayerEntityFlyFlayParachute has already
 * started the drop and the parachute. Execute is inherited, so a glide does not return to the
 * straight descent but lasts until landing or another glide.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Steering the parachute to the next lane.</summary>
public abstract class GlideState<TSelf>(Side side) : DescentState<TSelf> where TSelf : GlideState<TSelf>, new()
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(side.Pick(Pet.GlideLeftAnimation, Pet.GlideRightAnimation));
        entity.SetAniActionName(
            side.Pick(PlayerController.ACTION_HERO_PARACHUTE_LEFT, PlayerController.ACTION_HERO_PARACHUTE_RIGHT), false);
        Report(side.Action);
    }
}

/// <summary>Gliding to the left.</summary>
public sealed class PlayerEntityFlyFlayLandLeft() : GlideState<PlayerEntityFlyFlayLandLeft>(Side.Left);

/// <summary>Gliding to the right.</summary>
public sealed class PlayerEntityFlyFlayLandRight() : GlideState<PlayerEntityFlyFlayLandRight>(Side.Right);
