/*
 * Decides which daily task is current, by restoring the saved one or drawing another. GetTask
 * tries LoadTask first and falls back to DrawTask when that returns null. NewTask refills the
 * existing save record in place, so DrawTask only has to save afterwards, and the record's
 * dayCount carries over to the new task.
 */
namespace LanternRun.Game.Meta;

// Loading the saved task and drawing a new one.
public sealed partial class TaskManager
{
    /// <summary>Makes the saved task the current one, or a new one when it has expired or no longer fits the tables.</summary>
    public TaskData GetTask()
    {
        curTask = LoadTask(UserDataManager.GetInstance().GetCurTask()) ?? DrawTask();
        // A task that is already finished when loaded counts as rewarded, so ReleaseGame does not
        // report it a second time.
        isCurFinishAward = curTask.IsFinished;
        return curTask;
    }

    private static TaskData? LoadTask(STask saved)
    {
        if (saved.refreshTimeLong <= OrmoDateUtil.CurrentMs()
            || PropertyManager.GetInstance().GetPrototypeValue<TaskRandomInfoPO>(saved.randomTaskId) is not { } template)
            return null;
        List<ConditionInfoPO> conditions = [.. saved.conditionIndex.Select(i => ConditionAt(template, i)).OfType<ConditionInfoPO>()];
        // A condition missing from the tables was dropped above, so three saved positions with two
        // conditions found do not fit, and a new task is drawn.
        bool fits = saved.conditionIndex.Count == conditions.Count
            && saved.taskPlan.Count == conditions.Count
            && saved.taskMaxPlan.Count == conditions.Count;
        return fits ? new TaskData(template, saved, conditions) : null;
    }

    private static TaskData DrawTask()
    {
        var saves = UserDataManager.GetInstance();
        var templates = Config.Rows<TaskRandomInfoPO>();
        var template = templates.ElementAtOrDefault(Dice.Range(0, templates.Count)) ?? new TaskRandomInfoPO();
        var task = NewTask(template, saves.GetCurTask());
        saves.SoleSaveTask();
        return task;
    }

    private static TaskData NewTask(TaskRandomInfoPO template, STask saved)
    {
        List<int> candidates = [.. Enumerable.Range(0, template.conditionId.Count)];
        List<ConditionInfoPO> conditions = [];
        saved.conditionIndex = [];
        while (conditions.Count < template.maxCount && candidates.Count > 0)
        {
            int position = candidates[Dice.Range(0, candidates.Count)];
            // Removed before the lookup, so no position is drawn twice and the loop ends even if
            // rows are missing.
            candidates.Remove(position);
            if (ConditionAt(template, position) is not { } condition)
                continue;
            // Saves the position within the template's conditionId, not the id, so reordering that
            // list changes what a saved task means.
            saved.conditionIndex.Add(position);
            conditions.Add(condition);
        }
        saved.randomTaskId = template.id;
        saved.taskPlan = [.. conditions.Select(_ => 0f)];
        saved.taskMaxPlan = [.. conditions.Select(DrawTarget)];
        // Expires at the next local midnight: a task drawn at 23:50 lasts ten minutes.
        saved.refreshTimeLong = OrmoDateUtil.DateTimeToMs(Time.LocalNow.Date.AddDays(1));
        saved.taskState = TaskData.Running;
        return new TaskData(template, saved, conditions);
    }

    private static ConditionInfoPO? ConditionAt(TaskRandomInfoPO template, int position)
    {
        int id = template.conditionId.ElementAtOrDefault(position);
        var condition = PropertyManager.GetInstance().GetPrototypeValue<ConditionInfoPO>(id);
        if (condition is null)
            Log.Error($"inf:{id}");
        return condition;
    }

    private static float DrawTarget(ConditionInfoPO condition)
    {
        int unit = (TaskType)condition.type switch
        {
            TaskType.traveled or TaskType.getGold => 100,
            TaskType.flyGetGold => 10,
            _ => 1,
        };
        // The cast cuts the fraction, so the + 1 lets value3 itself be drawn: 3 to 5 gives 3, 4 or
        // 5, which for traveled means 300, 400 or 500.
        return unit * (int)Dice.Range(condition.value2, condition.value3 + 1);
    }
}
