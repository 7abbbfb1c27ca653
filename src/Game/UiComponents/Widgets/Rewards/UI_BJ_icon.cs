/*
 * Shows a condition's icon with either its progress or a tick. SetData fills it without animation,
 * and UpdateValue refreshes it later.
 */
namespace LanternRun.Game.UiComponents;

/// <summary>One condition of the daily task, with its progress or a tick.</summary>
public sealed partial class UI_BJ_icon
{
    public void SetData(ConditionInfoPO condition, int plan, int maxPlan)
    {
        m_icon.Url = condition.iconName is { } icon ? UiIcons.Global(icon) : null;
        UpdateValue(condition, plan, maxPlan, playAction: false);
    }

    public void UpdateValue(ConditionInfoPO condition, int plan, int maxPlan, bool playAction)
    {
        m_tick.Visible = plan >= maxPlan;
        m_Text_Count.Visible = !m_tick.Visible;
        if (m_tick.Visible && playAction)
            m_tick.t_action.Play();
        // Comes after the visibility is set, because UpdateCount leaves the text alone while it is
        // hidden.
        UpdateCount(condition, plan, maxPlan);
    }

    public void UpdateCount(ConditionInfoPO condition, int plan, int maxPlan)
    {
        if (!m_Text_Count.Visible)
            return;
        // Timed and distance tasks show only the goal; the others show progress too, such as
        // "3/10" for a plan of 3 out of 10.
        m_Text_Count.Text = (TaskType)condition.type switch
        {
            TaskType.lockAction => $"{maxPlan}秒",
            TaskType.traveled => $"{maxPlan}米",
            _ => $"{plan}/{maxPlan}",
        };
    }
}
