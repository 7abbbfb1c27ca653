namespace LanternRun.Game.Meta;

/// <summary>The daily task: drawn at random, advanced by runs, replaced at local midnight.</summary>
public sealed partial class TaskManager : SingletonManagerBase<TaskManager>
{
    public const int LockAction_1 = 1;
    public const int LockAction_2 = 2;
    public const int LockAction_3 = 3;
    public const int LockAction_4 = 4;

    private TaskData? curTask;

    /// <summary>The finished task's reward is in the save files.</summary>
    private bool isCurFinishAward;

    /// <summary>The task, while it takes progress.</summary>
    private TaskData? OpenTask => curTask is { IsFinished: false } && IsCheckTask() ? curTask : null;

    public IEnumerator<Wait> Create()
    {
        GetTask();
        yield return Wait.Frame;
    }

    public TaskData GetCurTask() => curTask ?? GetTask();

    public float GetCurSurplusTime() => GetCurTask().SecondsLeft;

    public bool IsCheckTask() => !TeachManager.IsTeach();

    /// <summary>Counts one occurrence of the object or item <paramref name="value1"/>.</summary>
    public void AddTaskPlan(TaskType type, int value1)
    {
        if (OpenTask is not { } task)
            return;
        bool hasChanged = false;
        for (int i = 0; i < task.conditions.Count; i++)
        {
            if (!task.Counts(i, type, value1) || task.IsMet(i))
                continue;
            task.stask.taskPlan[i]++;
            hasChanged = true;
        }
        CheckCurTaskFinish(isPushUI: false);
        if (hasChanged)
            PostUpdate(task);
    }

    /// <summary>Sets the progress of every condition of a kind, such as the distance run.</summary>
    public void CoverTaskPlan(TaskType type, float value1)
    {
        if (OpenTask is not { } task)
            return;
        for (int i = 0; i < task.conditions.Count; i++)
        {
            if (task.TypeOf(i) == type)
                task.stask.taskPlan[i] = MathF.Min(value1, task.stask.taskMaxPlan[i]);
        }
        CheckCurTaskFinish();
    }

    /// <summary>The player made a move: the conditions that forbid it start over.</summary>
    public void ObstructLockAction(int value1)
    {
        if (OpenTask is not { } task)
            return;
        for (int i = 0; i < task.conditions.Count; i++)
        {
            if (task.Counts(i, TaskType.lockAction, value1))
                task.stask.taskPlan[i] = 0;
        }
    }

    public void UpdateLockAction()
    {
        if (OpenTask is not { } task)
            return;
        for (int i = 0; i < task.conditions.Count; i++)
        {
            if (task.TypeOf(i) == TaskType.lockAction)
                task.stask.taskPlan[i] += Time.Delta;
        }
        CheckCurTaskFinish();
    }

    public void CheckCurTaskFinish(bool isPushUI = true)
    {
        var task = GetCurTask();
        if (task.IsFinished || !task.IsEveryConditionMet)
            return;
        task.stask.taskState = TaskData.Finished;
        task.stask.dayCount++;
        if (isPushUI)
            PostUpdate(task);
    }

    public void ReleaseGame()
    {
        var task = GetCurTask();
        var saves = UserDataManager.GetInstance();
        if (!task.IsFinished)
        {
            for (int i = 0; i < task.conditions.Count; i++)
            {
                if (task.TypeOf(i) is TaskType.traveled or TaskType.getGold or TaskType.lockAction)
                    task.stask.taskPlan[i] = 0;
            }
        }
        else if (!isCurFinishAward)
        {
            saves.SoleSaveCurrency();
            isCurFinishAward = true;
            OrmoStatisticsManage.Instance.Event("TASK_FINISH", new Dictionary<string, string> { ["tId"] = task.stask.id.ToString() });
        }
        saves.SoleSaveTask();
    }

    /// <summary>The task with the block of <paramref name="showCount"/> daily rewards that it belongs to.</summary>
    public TaskUIData GetTaskUIData(int showCount = 10)
    {
        var task = GetCurTask();
        int ordinal = task.stask.dayCount - (task.IsFinished ? 1 : 0);
        int awardIndex = (ordinal - 1) % showCount;
        var awards = Enumerable.Range(ordinal - awardIndex, showCount).Select(GetTaskAward);
        return new TaskUIData(task.inf.name ?? "", task, awardIndex, [.. awards]);
    }

    /// <summary>The reward of the n-th task ever finished. The count never stops growing, so past the table's end it repeats.</summary>
    public static TaskAwardInfoPO? GetTaskAward(int ordinal)
    {
        var awards = PropertyManager.GetInstance();
        int count = Config.Rows<TaskAwardInfoPO>().Count;
        if (ordinal < 1 || count == 0)
            return null;
        return awards.GetPrototypeValue<TaskAwardInfoPO>(ordinal)
            ?? awards.GetPrototypeValue<TaskAwardInfoPO>((ordinal - 1) % count + 1);
    }

    protected override void OnFrame()
    {
        // The stage check comes first: it is free, while reading the local time is not, and a run never renews the task.
        if (!GameManager.IsStage() || curTask is not { HasExpired: true })
            return;
        GetTask();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_REFRESH_TASK);
    }

    private static void PostUpdate(TaskData task) =>
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_GAME_TASKUPDATE, task);
}
