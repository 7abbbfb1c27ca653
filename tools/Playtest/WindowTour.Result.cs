using LanternRun.Art.Roles;

namespace LanternRun.Playtest;

// The result screen with each role on its stand, to see that none reaches up into the score.
internal sealed partial class WindowTour
{
    /// <summary>The screen's own model, given back after the line-up.</summary>
    private static UiModelHolder? s_resultModel;

    private static WindowStep[] ResultRoleSteps =>
    [
        .. RoleTemplates.RoleIds.SelectMany(static roleId => (WindowStep[])
        [
            new(null, () => true, () => ShowResultRole(roleId), SettleFrames: 30),
            new($"ResultUI_{roleId}", () => true, null, SettleFrames: 1),
        ]),
        new(null, () => true, () => ShowResultRole(null), SettleFrames: 1),
    ];

    /// <summary>Puts the role on the result screen's stand in its winning pose, or the screen's own back.</summary>
    private static void ShowResultRole(int? roleId)
    {
        var holder = FUIManager.Instance.GetWindowById<FUIWindow_ResultUIVO>(FUIWindowId.ResultUI)!.View.m_renwu.m_role;
        var shown = holder.Model;
        s_resultModel ??= shown;
        if (roleId is { } id && PlayerManager.GetInstance().UICreateDefPlayer(id) is { } role)
        {
            holder.Model = new UiModelHolder(role.Owner);
            role.SetAniActionName("hero_win", false);
        }
        else
        {
            holder.Model = s_resultModel;
        }

        if (shown != s_resultModel)
            shown?.Dispose();
    }
}
