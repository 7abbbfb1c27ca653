/*
 * Gives a first player a task of distance and coins, starts a run from the home and lets
 * RealRun.Play steer it for 20 seconds, sampling the task panel's alpha after each frame. It
 * passes when at least 20 coins were counted while the panel showed for under 60 frames, one
 * second's worth.
 */
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Run;

/// <summary>
/// The daily task's panel lies over the middle of the road. A first player's task counts the distance and the coins; the
/// coins, which come several a second, must not keep it there.
/// </summary>
[Collection(RunStage.Collection)]
public sealed class TaskPanelTests
{
    private const int FramesPerSecond = 60;

    [Fact]
    public void Coins_of_a_task_that_also_counts_the_distance_leave_the_road_in_view()
    {
        using var game = TestGame.Start(Saves.FirstStart, seed: 5);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
        game.Inside(static () =>
        {
            var task = UserDataManager.GetInstance().GetCurTask();
            task.randomTaskId = 1;
            // The arrays run in parallel: slot 0 is the distance, 0 of 1700, and slot 1 the coins,
            // 0 of 100; slot 1 is read back after the run.
            task.conditionIndex = [0, 1];
            task.taskPlan = [0, 0];
            task.taskMaxPlan = [1700, 100];
            task.taskState = TaskManager.TaskData.Running;
            TaskManager.GetInstance().GetTask();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
        });
        game.RunUntilShown("Btn_kaishi", 30);
        game.Click("Btn_kaishi");
        game.RunUntil(static () => GameManager.IsRun() && Time.Scale > 0 && PlayerManager.GetInstance().GetPlayerCtrl()?.CurrentState is PlayerEntityRun, 30);

        var (coins, framesShown, frames) = game.Inside(static host =>
        {
            var panel = Find(((FUIWindow_GameUIVO)FUIManager.Instance.GetWindow(FUIWindowId.GameUI)!).View, "renwu_di")!;
            int shown = 0;
            int looked = 0;
            RealRun.Play(host, FramesPerSecond, 20, everyFrame: () =>
            {
                looked++;
                // A panel faded to 0.05 or less counts as gone.
                if (panel.Alpha > 0.05f)
                    shown++;
            });
            return ((int)TaskManager.GetInstance().GetCurTask().stask.taskPlan[1], shown, looked);
        });

        // Without coins nothing would call the panel up, and the next check would pass for
        // nothing.
        Assert.True(coins >= 20, $"only {coins} coins were counted");
        Assert.True(framesShown < FramesPerSecond, $"the panel stood over the road {framesShown} of {frames} frames");
    }

    /// <summary>
    /// Searches depth first: a child's own name is tried before its descendants, and null means no
    /// match.
    /// </summary>
    private static UiElement? Find(UiPanel panel, string name)
    {
        foreach (var child in panel.ChildrenInDrawOrder)
        {
            if (child.Name == name)
                return child;
            if (child is UiPanel inner && Find(inner, name) is { } found)
                return found;
        }

        return null;
    }
}
