using LanternRun.Art.Homes;

namespace LanternRun.Art.Tests;

public class HomeTemplateTests : EngineTest
{
    [Fact]
    public void The_start_animation_knocks_the_car_over_starts_the_run_and_only_then_lets_the_rival_out()
    {
        var turnover = new SceneObject("Turnover");
        var animator = turnover.Add(new Animator(HomeTemplates.Turnover()));
        var heard = turnover.Add<Recorder>();
        Play(10);
        Assert.Empty(heard.Events);

        animator.Play("StartGameAnimation");
        Play(3 * 60);

        string[] expected =
        [
            NotifName.ANI_PlayCarDestroy, NotifName.ANI_StartGameAnimationOver,
            EnemyManager.NOTIF_ANI_ENEMY_RUSH_OUT, EnemyManager.NOTIF_ANI_ENEMY_RUN,
        ];
        Assert.Equal(expected, heard.Events);
        Assert.True(animator.IsIn("StartNormalAnimation"));
    }

    [Fact]
    public void A_building_grows_from_each_level_to_the_next_and_then_rests_at_the_new_one()
    {
        var building = new SceneObject("Building");
        building.AddChild("Model");
        var animator = building.Add(new Animator(HomeTemplates.PlotGraph()));
        Play(1);
        Assert.False(building.Transform.Find("Model")!.Owner.IsActiveInTree, "A plot at level 0 shows its building.");

        float lastHeight = 0;
        for (int level = 1; level <= FUIWindow_HomeUpgradeVO.LEVEL_MAX; level++)
        {
            animator.Play($"{level - 1}_to_{level}");
            Play(2 * 60);

            Assert.True(animator.IsIn($"level_{level}"), $"The step to level {level} ends in {animator.StateName}.");
            var model = building.Transform.Find("Model")!;
            Assert.True(model.Owner.IsActiveInTree);
            Assert.True(model.LocalScale.Y > lastHeight, $"Level {level} is no taller than the one before.");
            lastHeight = model.LocalScale.Y;
        }
    }

    private sealed class Recorder : Component, IMessageReceiver
    {
        public List<string> Events { get; } = [];

        public void Receive(string message, string argument) => Events.Add(argument);
    }
}
