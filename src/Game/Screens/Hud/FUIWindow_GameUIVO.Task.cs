namespace LanternRun.Game.Screens;

// The panel of the daily task, which also hands out the awards of a task that is finished in the run.
public sealed partial class FUIWindow_GameUIVO
{
    private const float TaskPanelOpeningSeconds = 0.8f;
    private const float TaskAwardDelay = 2.5f;

    private readonly List<UI_BJ_icon> _taskIcons = [];

    /// <summary>Each condition's progress as the panel last knew it, to tell what a change was made of.</summary>
    private float[] _knownPlans = [];

    /// <summary>The awards of finished tasks by the task's number, each until it has been granted.</summary>
    private readonly Dictionary<int, IReadOnlyList<int>> _taskAwards = [];

    /// <summary>Builds the panel, with one icon for each condition of the task.</summary>
    public void ResetIcons()
    {
        var task = TaskManager.GetInstance().GetCurTask();
        _fui.m_List_TaskInfo.RemoveChildren(dispose: true);
        _taskIcons.Clear();
        for (int i = 0; i < task.conditions.Count; i++)
            _taskIcons.Add(_fui.m_List_TaskInfo.AddChild(UI_BJ_icon.CreateInstance()));
        ForEachCondition(task, (icon, condition, plan, maxPlan) => icon.SetData(condition, plan, maxPlan));
        // The panel first shows when the task gets on, in the middle of the run.
        foreach (var icon in _taskIcons)
            icon.PreparePictures();
        _knownPlans = [.. task.stask.taskPlan];
    }

    private void NotifTaskUpdate(TaskManager.TaskData changed)
    {
        int ordinal = changed.stask.dayCount - 1;
        if (changed.IsFinished)
            _taskAwards.TryAdd(ordinal, TaskManager.GetTaskAward(ordinal)?.awardsId ?? []);
        StartRoutine(ShowTaskProgress(changed.IsFinished, ordinal));
    }

    private IEnumerator<Wait> ShowTaskProgress(bool isFinished, int ordinal)
    {
        // Gold comes in too often for the panel to open each time, so progress made of gold alone shows only the finish;
        // that holds for a gold condition beside others too, or the panel would stand over the road the whole run.
        var task = TaskManager.GetInstance().GetCurTask();
        bool countsGold = IsGoldOnly(task);
        _knownPlans = [.. task.stask.taskPlan];
        if (countsGold && !isFinished)
            yield break;
        if (countsGold)
            ForEachCondition(task, (icon, condition, plan, maxPlan) => icon.UpdateCount(condition, plan, maxPlan));
        _fui.t_Ani_ShowTask.Play();

        yield return Wait.Seconds(TaskPanelOpeningSeconds);
        ForEachCondition(task, (icon, condition, plan, maxPlan) => icon.UpdateValue(condition, plan, maxPlan, playAction: true));

        yield return Wait.Seconds(TaskAwardDelay);
        if (!isFinished)
            yield break;
        foreach (var award in GrantTaskAwards(ordinal))
            PushGameUIAddCurrencyEvent((Currency)award.value1, award.value2);
    }

    /// <summary>Whether the change since the panel last looked is gold and nothing else (or, not knowing, a gold task).</summary>
    private bool IsGoldOnly(TaskManager.TaskData task)
    {
        static bool IsGold(TaskType type) => type is TaskType.getGold or TaskType.flyGetGold;
        var plans = task.stask.taskPlan;
        if (_knownPlans.Length != plans.Count || task.conditions.Count < plans.Count)
            return task.conditions.Count > 0 && IsGold(task.TypeOf(0));
        // The distance and the move-free stretches grow every frame without a word; what was counted is the rest.
        var changed = Enumerable.Range(0, plans.Count)
            .Where(i => plans[i] != _knownPlans[i] && task.TypeOf(i) is not (TaskType.traveled or TaskType.lockAction)).ToList();
        return changed.Count > 0 ? changed.All(i => IsGold(task.TypeOf(i))) : task.conditions.Count > 0 && IsGold(task.TypeOf(0));
    }

    private void ForEachCondition(TaskManager.TaskData task, Action<UI_BJ_icon, ConditionInfoPO, int, int> draw)
    {
        for (int i = 0; i < Math.Min(_taskIcons.Count, task.conditions.Count); i++)
            draw(_taskIcons[i], task.conditions[i], (int)task.stask.taskPlan[i], (int)task.stask.taskMaxPlan[i]);
    }

    /// <summary>For a run that ends before the panel has come to the awards.</summary>
    private void GrantOwedTaskAwards()
    {
        foreach (int ordinal in _taskAwards.Keys.ToArray())
            GrantTaskAwards(ordinal);
    }

    /// <summary>Returns what it granted: nothing the second time.</summary>
    private List<AwardInfoPO> GrantTaskAwards(int ordinal)
    {
        var awards = _taskAwards[ordinal].Select(PropertyManager.GetInstance().GetPrototypeValue<AwardInfoPO>).OfType<AwardInfoPO>().ToList();
        _taskAwards[ordinal] = [];
        awards.ForEach(AwardManager.GetInstance().Award);

        // The task is already saved as finished, so its awards must not depend on the run's reaching its result.
        if (awards.Count > 0)
            UserDataManager.GetInstance().SoleSaveCurrency();
        return awards;
    }
}
