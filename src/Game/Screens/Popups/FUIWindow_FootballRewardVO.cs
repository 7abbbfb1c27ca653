/*
 * Turns a press on one of three targets into a shot by the player controller fetched when the
 * window awakes. The three handlers differ just in the sideways offset they pass to Shoot.
 */
namespace LanternRun.Game.Screens;

/// <summary>Three targets in the goal; pressing one shoots the run's football at it.</summary>
public sealed class FUIWindow_FootballRewardVO : FUIWindowBase<UI_FootballReward>
{
    private const float TargetSpacing = 4;
    private const float TargetHeight = 5;
    private const float GoalDistance = 85;

    private PlayerController? player;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_FootballRewardVO>(UI_FootballReward.CreateInstance);

    public override void InitOnAwake()
    {
        player = PlayerManager.GetInstance().GetPlayerCtrl();
        Wire(_fui.m_BalllReward1, OnLeftButtonClick);
        Wire(_fui.m_BalllReward2, OnMidButtonClick);
        Wire(_fui.m_BalllReward3, OnRightButtonClick);
    }

    private void OnLeftButtonClick() => Shoot(-TargetSpacing);

    private void OnMidButtonClick() => Shoot(0);

    private void OnRightButtonClick() => Shoot(TargetSpacing);

    /// <summary>
    /// The aim is relative to the player's position at the press: from (2, 0, 100) the left target
    /// gives (-2, 5, 185).
    /// </summary>
    private void Shoot(float across)
    {
        if (player.IsAlive())
            player.ShootAtTheGoal(player.GetPlayerPos() + new Vector3(across, TargetHeight, GoalDistance));
    }
}
