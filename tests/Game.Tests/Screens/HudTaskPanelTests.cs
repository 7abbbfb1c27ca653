using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>
/// The daily task's panel opens over the middle of the road. Coins come several a second, so gold alone must not open
/// it, also when the gold condition stands beside others; anything else that counts does.
/// </summary>
public class HudTaskPanelTests
{
    private const double BootSeconds = 30;

    /// <summary>Template 1 draws the distance (0) and a coin count (1); template 2 double gold (0) and helmets (1).</summary>
    [Theory]
    [InlineData(1, TaskType.getGold, 4, false)]
    [InlineData(2, TaskType.useProp, 5, true)]
    public void Only_progress_other_than_gold_opens_the_panel(int template, TaskType type, int subject, bool opens)
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        game.Inside(() =>
        {
            var task = UserDataManager.GetInstance().GetCurTask();
            task.randomTaskId = template;
            task.conditionIndex = [0, 1];
            task.taskPlan = [0, 0];
            task.taskMaxPlan = [1700, 100];
            task.taskState = TaskManager.TaskData.Running;
            TaskManager.GetInstance().GetTask();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            Global.ChangeInterface(FUIInterfaceId.Game);
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);
        game.Inside(static () => ((FUIWindow_GameUIVO)FUIManager.Instance.GetWindow(FUIWindowId.GameUI)!).View.t_Ani_ShowTask.Stop());
        game.RunFrames(1);

        string progress = game.Inside(() =>
        {
            var tasks = TaskManager.GetInstance();
            for (int i = 0; i < 3; i++)
                tasks.AddTaskPlan(type, subject);
            return string.Join(",", tasks.GetCurTask().stask.taskPlan);
        });
        game.RunFrames(2);

        Assert.NotEqual("0,0", progress);
        Assert.Equal(opens, game.Inside(static () => ((FUIWindow_GameUIVO)FUIManager.Instance.GetWindow(FUIWindowId.GameUI)!).View.t_Ani_ShowTask.IsPlaying));
    }
}
