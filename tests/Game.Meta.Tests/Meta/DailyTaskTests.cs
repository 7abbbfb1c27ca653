/*
 * Runs the daily task inside a started home game and checks how it is drawn, counted, finished,
 * replaced and shown. Most tests first write a known task into the save with GiveTask, then send
 * reports, move-free time or run ends to TaskManager, and read the saved record back as one line
 * through Progress. The order matters: progress counts only while the tutorial is over, and a
 * change of tutorial step needs a frame before it is seen. Each test starts its own game, so no
 * progress carries over between them.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class DailyTaskTests
{
    /// <summary>Gives the player a saved task of the template with the chosen candidates and targets, and loads it.</summary>
    private static void GiveTask(TestGame game, int templateId, int[] positions, float[] targets)
    {
        game.Inside(() =>
        {
            // The three lists run in parallel by position, so positions and targets must have the
            // same length. Positions [0, 1] with targets [2, 3] start from progress [0, 0].
            var task = UserDataManager.GetInstance().GetCurTask();
            task.randomTaskId = templateId;
            task.conditionIndex = [.. positions];
            task.taskPlan = [.. targets.Select(_ => 0f)];
            task.taskMaxPlan = [.. targets];
            task.taskState = TaskManager.TaskData.Running;
            // Loading comes after the fields are written, so that the manager works from this task
            // and not from the one drawn at the start.
            TaskManager.GetInstance().GetTask();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
        });

        // The tutorial's end is seen from the next frame on.
        game.RunFrames(1);
    }

    /// <summary>
    /// Gives a line such as "2,1 state 1 day 1": progress in the order of the conditions, then the
    /// state, where 1 is running and 2 finished, then the day count.
    /// </summary>
    private static string Progress(TestGame game) => game.Inside(static () =>
    {
        var task = TaskManager.GetInstance().GetCurTask().stask;
        return $"{string.Join(",", task.taskPlan)} state {task.taskState} day {task.dayCount}";
    });

    [Fact]
    public void A_first_start_draws_a_task_of_distinct_conditions_with_targets_in_range_that_lasts_until_midnight()
    {
        using var game = AtHome.Start();
        string problems = game.Inside(static () =>
        {
            var task = TaskManager.GetInstance().GetCurTask();
            List<string> wrong = [];
            // A condition drawn twice lowers the distinct count below maxCount, while the second
            // test catches a position that did not lead to a loaded condition.
            if (task.stask.conditionIndex.Distinct().Count() != task.inf.maxCount || task.conditions.Count != task.inf.maxCount)
                wrong.Add($"conditions {string.Join(",", task.stask.conditionIndex)} of {task.inf.maxCount}");
            foreach (var (i, condition) in task.conditions.Index())
            {
                // Targets are whole multiples of a unit that depends on the condition's type. With
                // type 3 and a range of 2 to 5, the check accepts multiples of 100 from 200 up to
                // 600, as the upper bound is one unit above value3.
                int unit = condition.type is 3 or 5 ? 100 : condition.type == 9 ? 10 : 1;
                float target = task.stask.taskMaxPlan[i];
                if (target % unit != 0 || target < condition.value2 * unit || target > (condition.value3 + 1) * unit)
                    wrong.Add($"target {target} of condition {condition.id}");
            }
            var midnight = OrmoDateUtil.DateTimeToMs(Time.LocalNow.Date.AddDays(1));
            if (task.stask.refreshTimeLong != midnight || task.stask.taskState != 1 || task.stask.dayCount != 1)
                wrong.Add($"expiry {task.stask.refreshTimeLong} state {task.stask.taskState} day {task.stask.dayCount}");
            return string.Join("; ", wrong);
        });
        Assert.Equal("", problems);
    }

    [Fact]
    public void Only_matching_reports_count_each_up_to_its_target_and_not_in_the_tutorial()
    {
        using var game = AtHome.Start();
        // Template 2 picks up double gold (5) and helmets (6) among others.
        GiveTask(game, 2, [0, 1], [2, 3]);
        game.Inside(static () =>
        {
            var tasks = TaskManager.GetInstance();
            // Of these six reports, prop 7 matches no condition and gather is the wrong type. Prop
            // 5 is reported three times but stops at its target of 2, and prop 6 reaches 1.
            tasks.AddTaskPlan(TaskType.useProp, 5);
            tasks.AddTaskPlan(TaskType.useProp, 7);
            tasks.AddTaskPlan(TaskType.gather, 5);
            tasks.AddTaskPlan(TaskType.useProp, 6);
            tasks.AddTaskPlan(TaskType.useProp, 5);
            tasks.AddTaskPlan(TaskType.useProp, 5);
            TeachManager.GetInstance().SetTeachId(TeachId.InTreasureBox);
        });
        game.RunFrames(1);
        // Prop 6 stands at 1 of 3 here, so a report wrongly counted in the tutorial would show as
        // 2 and could not be hidden by the target.
        game.Inside(static () => TaskManager.GetInstance().AddTaskPlan(TaskType.useProp, 6));
        Assert.Equal("2,1 state 1 day 1", Progress(game));
    }

    [Fact]
    public void The_last_condition_met_finishes_the_task_once_and_its_reward_is_booked_at_the_end_of_one_run_only()
    {
        using var game = AtHome.Start();
        GiveTask(game, 2, [0, 1], [1, 1]);
        int updates = game.Inside(static () =>
        {
            int posted = 0;
            var listener = new object();
            NotificationCenter.DefaultCenter().AddObserver(listener, _ => posted++, NotifName.UI_GAME_TASKUPDATE);
            var tasks = TaskManager.GetInstance();
            tasks.AddTaskPlan(TaskType.useProp, 5);
            tasks.AddTaskPlan(TaskType.useProp, 6);
            // The task is already finished by the report before, so this one must add no progress
            // and post no further update.
            tasks.AddTaskPlan(TaskType.useProp, 6);
            tasks.ReleaseGame();
            tasks.ReleaseGame();
            NotificationCenter.DefaultCenter().RemoveObserver(listener);
            return posted;
        });
        // Finishing moves the day from 1 to 2 by itself. The extra report and the second end of
        // run must not move it again or log another finish event.
        Assert.Equal("1,1 state 2 day 2", Progress(game));
        Assert.Equal(2, updates);
        Assert.Equal(1, game.Inside(static host => host.Analytics.Reports.Count(report => report.StartsWith("Event TASK_FINISH", StringComparison.Ordinal))));
    }

    [Fact]
    public void The_end_of_a_run_clears_the_kinds_that_must_be_met_in_one_run_and_keeps_the_others()
    {
        using var game = AtHome.Start();
        // Template 5: a coin count within one run (3) and two props over any number of runs (11, 13).
        GiveTask(game, 5, [0, 1, 2], [100, 3, 3]);
        game.Inside(static () =>
        {
            // The targets of 100, 3 and 3 stay out of reach, so the run ends with the task still
            // running and the clearing applies to unfinished progress.
            var tasks = TaskManager.GetInstance();
            tasks.AddTaskPlan(TaskType.getGold, 4);
            tasks.AddTaskPlan(TaskType.useProp, 5);
            tasks.AddTaskPlan(TaskType.useProp, 7);
            tasks.ReleaseGame();
        });
        Assert.Equal("0,1,1 state 1 day 1", Progress(game));
        // Reading the same line after a restart shows that both the cleared and the kept progress
        // were saved.
        game.Restart();
        AtHome.ReachHome(game);
        Assert.Equal("0,1,1 state 1 day 1", Progress(game));
    }

    [Fact]
    public void A_move_free_stretch_counts_scaled_time_so_a_pause_adds_nothing_and_the_forbidden_move_starts_it_over()
    {
        using var game = AtHome.Start();
        // Template 6 has "no slide" (move 1) first.
        GiveTask(game, 6, [0], [1000]);
        string seen = game.Inside(static () =>
        {
            var tasks = TaskManager.GetInstance();
            tasks.UpdateLockAction();
            // Progress starts at 0 and grows by one frame's scaled time, so exact equality holds.
            // The target of 1000 keeps the task from finishing on the way.
            return $"{tasks.GetCurTask().stask.taskPlan[0] == Time.Delta}";
        });
        Assert.Equal("True", seen);
        game.Inside(static () => Time.Scale = 0);
        // A frame has to pass before the zero scale shows in the frame's delta time.
        game.RunFrames(1);
        game.Inside(static () => TaskManager.GetInstance().UpdateLockAction());
        float paused = game.Inside(static () => TaskManager.GetInstance().GetCurTask().stask.taskPlan[0]);
        // Move 2 is not the one this condition forbids, so the stretch must survive it.
        game.Inside(static () => { Time.Scale = 1; TaskManager.GetInstance().ObstructLockAction(2); });
        Assert.Equal(paused, game.Inside(static () => TaskManager.GetInstance().GetCurTask().stask.taskPlan[0]));
        Assert.True(paused > 0);
        game.Inside(static () => TaskManager.GetInstance().ObstructLockAction(1));
        // The space after the 0 matters: it rules out a small remainder such as 0.02, which also
        // starts with a 0.
        Assert.StartsWith("0 ", Progress(game));
    }

    [Fact]
    public void Two_move_free_conditions_met_in_the_same_call_finish_the_task_once()
    {
        using var game = AtHome.Start();
        // Template 6 holds both move-free conditions; a task may be given both.
        GiveTask(game, 6, [0, 1], [0.001f, 0.001f]);
        game.RunFrames(1);
        game.Inside(static () => TaskManager.GetInstance().UpdateLockAction());
        // Only the ending is compared, since the progress depends on the frame's length. Finishing
        // once per condition would give day 3.
        Assert.EndsWith("state 2 day 2", Progress(game));
    }

    [Fact]
    public void A_new_task_is_drawn_after_midnight_only_once_the_player_is_back_between_runs()
    {
        using var game = AtHome.Start();
        long expiry = game.Inside(static () => TaskManager.GetInstance().GetCurTask().stask.refreshTimeLong);
        // Outside the Stage state the expired task must stay, even though the clock passes
        // midnight and three frames run.
        game.Inside(static () => GameManager.GetInstance().SetState(GameState.Pause));
        game.PassTime(TimeSpan.FromDays(1));
        game.RunFrames(3);
        Assert.Equal(expiry, game.Inside(static () => TaskManager.GetInstance().GetCurTask().stask.refreshTimeLong));
        game.Inside(static () => GameManager.GetInstance().SetState(GameState.Stage));
        game.RunFrames(3);
        long next = game.Inside(static () => TaskManager.GetInstance().GetCurTask().stask.refreshTimeLong);
        // One day on, the next midnight is exactly one day after the old expiry. The day count
        // stays at 1 because the old task was never finished.
        Assert.Equal(expiry + OrmoDateUtil.DAY, next);
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().GetCurTask().dayCount));
    }

    /// <summary>
    /// A finished task has already moved the day count on, so the strip still shows the day before:
    /// day 6 finished is cell 4 of the block from day 1, while day 6 running is cell 0 of the block
    /// from day 6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(5, false, 4, 1)]
    [InlineData(6, true, 4, 1)]
    [InlineData(6, false, 0, 6)]
    [InlineData(7, false, 1, 6)]
    // Past the table's last day the rewards start over.
    [InlineData(11, false, 0, 1)]
    public void The_reward_strip_shows_the_block_of_five_days_of_the_current_task(int dayCount, bool finished, int cell, int firstDay)
    {
        using var game = AtHome.Start();
        string seen = game.Inside(() =>
        {
            var task = TaskManager.GetInstance().GetCurTask().stask;
            (task.dayCount, task.taskState) = (dayCount, finished ? 2 : 1);
            var strip = TaskManager.GetInstance().GetTaskUIData(5);
            return $"{strip.awardIndex} {strip.awardList.Count} {strip.awardList[0]?.id}";
        });
        Assert.Equal($"{cell} 5 {firstDay}", seen);
    }
}
