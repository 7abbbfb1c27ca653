namespace LanternRun.Game.Meta;

public sealed partial class TaskManager
{
    /// <summary>A task: its template, its save record and its conditions, which run parallel to the record's lists.</summary>
    public sealed record TaskData(TaskRandomInfoPO inf, STask stask, List<ConditionInfoPO> conditions)
    {
        public const int Running = 1;
        public const int Finished = 2;

        public bool IsFinished => stask.taskState == Finished;

        public bool HasExpired => stask.refreshTimeLong <= OrmoDateUtil.CurrentMs();

        public float SecondsLeft => (stask.refreshTimeLong - OrmoDateUtil.CurrentMs()) / 1000f;

        /// <summary>False for a task without conditions, which would otherwise pay for nothing.</summary>
        public bool IsEveryConditionMet
        {
            get
            {
                for (int i = 0; i < conditions.Count; i++)
                {
                    if (!IsMet(i))
                        return false;
                }
                return conditions.Count > 0;
            }
        }

        public TaskType TypeOf(int condition) => (TaskType)conditions[condition].type;

        public bool IsMet(int condition) => stask.taskPlan[condition] >= stask.taskMaxPlan[condition];

        public bool Counts(int condition, TaskType type, int subject) =>
            TypeOf(condition) == type && conditions[condition].value1 == subject;
    }

    /// <summary>What the task popup shows. <paramref name="awardIndex"/> is the current task's cell of the reward strip.</summary>
    public sealed record TaskUIData(string taskName, TaskData taskData, int awardIndex, List<TaskAwardInfoPO?> awardList)
    {
        public List<ConditionInfoPO> GetConditions() => taskData.conditions;

        public bool IsTaskFinish() => taskData.IsFinished;

        public float GetCurSurplusTime() => taskData.SecondsLeft;
    }
}
