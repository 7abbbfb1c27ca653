/*
 * Plays the parachute's animations and, once Move has been called, lets it drift back frame by
 * frame. Init clears both the discard flag and the drift, so it has to come before each new use.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The parachute: it opens, collapses on landing and is blown away behind the runner.</summary>
public sealed class ParachuteController : DynamicScriptBase
{
    public const string IS_DISCARD = "is_discard";
    public const string ACTION_HERO_PARACHUTE_OPEN = "hero_Parachute_open";

    private Animator? ani;
    private bool isRemoveTarget;

    public new void Init()
    {
        isRemoveTarget = false;
        ani?.SetBool(IS_DISCARD, false);
        ani?.Play(ACTION_HERO_PARACHUTE_OPEN, restart: true);
    }

    public void Discard() => ani?.SetBool(IS_DISCARD, true);

    public void Move() => isRemoveTarget = true;

    protected override void BindingCompent(DllManager dllManager) => dllManager.BindingCompent(Transform, 0, out ani);

    /// <summary>
    /// The drift uses the run's own step, so it pauses whenever the game is not running.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (isRemoveTarget && GameManager.IsRun())
            Transform.Translate(-Vector3.UnitZ * TerrainManagerV3.GameSpeedTimeNow);
    }
}
