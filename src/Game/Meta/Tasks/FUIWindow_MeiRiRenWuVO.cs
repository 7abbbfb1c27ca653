/*
 * Shows the current daily task in a popup, with its progress, the time left and a strip of
 * rewards. Init does the drawing from TaskManager's data, both on opening and on each
 * UI_REFRESH_TASK, which TaskManager posts after replacing an expired task. It can therefore run
 * many times on one window, so it rebuilds the icons and replaces the countdown.
 */
using System.Globalization;

namespace LanternRun.Game.Meta;

/// <summary>The daily task popup: its conditions, the strip of five days' rewards and the time to the next task.</summary>
public sealed class FUIWindow_MeiRiRenWuVO : FUIWindowBase<UI_MeiRiRenWu>
{
    private const int DaysShown = 5;

    private readonly List<UI_BJ_icon> _taskIcons = [];
    private Routine? _countdown;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_MeiRiRenWuVO>(UI_MeiRiRenWu.CreateInstance);

    public static string TimeFormat(float timeSpend)
    {
        var (hour, minute1, _, _) = Countdown.Of(timeSpend);
        return string.Format(CultureInfo.InvariantCulture, "下一个任务{0}小时{1}分钟", hour, minute1);
    }

    public override void InitOnAwake()
    {
        Observe(NotifName.UI_REFRESH_TASK, Init);
        WireBack(_fui.m_Renwu_1.m_Btn_Close, Event_Close);
        Init();
    }

    private static void ShowDay(UI_meirirenwu_tian cell, TaskAwardInfoPO day, bool isCurrent, bool isEarned)
    {
        cell.m_waifaguang.Visible = isCurrent;
        cell.m_title.Text = day.name ?? "";
        (isEarned ? cell.t_Ani_Finish : day.awardsId.Count > 1 ? cell.t_Ani_Two : cell.t_Ani_One).Play();
        // The cell has two slots: the first award fills one and any later award is written to the
        // other, so two awards are the most it can show.
        foreach (var (position, awardId) in day.awardsId.Index())
        {
            var award = Config.Row<AwardInfoPO>(awardId);
            var (amount, icon) = position == 0 ? (cell.m_Text_num1, cell.m_Loader_icon1) : (cell.m_Text_Num2, cell.m_Loader_icon2);
            amount.Text = award.value2.ToString();
            icon.Url = UiIcons.OfCurrency(award.value1);
        }
    }

    private void Event_Close() => Close();

    private void Init()
    {
        // With five cells and the seventh task current, awardIndex is (7 - 1) % 5 = 1 and the
        // strip holds rewards 6 to 10.
        var td = TaskManager.GetInstance().GetTaskUIData(DaysShown);
        _fui.m_Renwu_1.m_Text_taskName.Text = td.taskName;
        ResetIcons(td.taskData);
        // Without this, the old and new countdowns would both write to the same label.
        _countdown?.Stop();
        _countdown = StartRoutine(FreeTimer(td.GetCurSurplusTime()));
        foreach (var (i, cell) in _fui.m_Renwu_2.m_List_jiangli.Children.Index())
        {
            var day = td.awardList.ElementAtOrDefault(i);
            cell.Visible = day is not null;
            if (day is null)
                continue;
            Log.Info($"i:{i}, taskname:{day.name},td.awardIndex:{td.awardIndex}");
            bool isCurrent = i == td.awardIndex;
            // Cells before the current one count as earned, the current one only once its task is
            // finished.
            ShowDay((UI_meirirenwu_tian)cell, day, isCurrent, isEarned: i < td.awardIndex || (isCurrent && td.IsTaskFinish()));
        }
    }

    private void ResetIcons(TaskManager.TaskData task)
    {
        var list = _fui.m_Renwu_1.m_List_Prop;
        list.RemoveChildren(dispose: true);
        _taskIcons.Clear();
        foreach (var (i, condition) in task.conditions.Index())
        {
            var icon = list.AddChild(UI_BJ_icon.CreateInstance());
            // The index is shared by the conditions and both saved lists. The casts cut fractions,
            // so progress of 3.9 shows as 3 and does not look complete early.
            icon.SetData(condition, (int)task.stask.taskPlan[i], (int)task.stask.taskMaxPlan[i]);
            _taskIcons.Add(icon);
        }
    }

    private IEnumerator<Wait> FreeTimer(float time)
    {
        // Counts its own copy down and does not read the clock again: 2.5 is shown as 2.5, 1.5 and
        // 0.5 seconds' worth, then the loop ends.
        for (; time > 0; time--)
        {
            _fui.m_Renwu_1.m_Text_3.Text = TimeFormat(time);
            yield return Wait.Seconds(1);
        }
        Log.Info("FreeTimer倒计时结束");
    }
}
