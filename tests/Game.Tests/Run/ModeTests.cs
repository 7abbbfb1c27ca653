/*
 * Plays the parts of the game that sit around plain running and checks what they pay out or leave
 * behind. The football and pet tests use a RunStage; the idle-turn test stays at the home and
 * changes the runner's states directly. Most checks compare a count taken before with one taken
 * after, so the first reading has to come before the action that changes it.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>The football and its goal's prize, the pet, the home's idle turns, and what the end of a run gives back.</summary>
[Collection(RunStage.Collection)]
public sealed class ModeTests
{
    private const int NoSuchPrizeTable = 99;

    /// <summary>Award 843 is one diamond, 844 two: the prizes of table 2 for the outer lanes and the middle.</summary>
    [Theory]
    [InlineData(2, -1, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(NoSuchPrizeTable, 0, 0)]
    public void A_shot_at_the_goal_pays_the_prize_of_its_lane_or_nothing_when_there_is_no_prize(int table, int lane, int diamonds)
    {
        using var stage = RunStage.Start();
        if (lane != 0)
            stage.Game.Press(lane < 0 ? Key.Left : Key.Right);
        long before = stage.Game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Diamond));
        stage.Game.Inside(() =>
        {
            // The prize table is set before the events are placed. The ball is met 3 ahead and the
            // shot 12 ahead, so the runner has the ball before it shoots. Both events are 12 wide
            // and reach the outer lanes at X = -4 and 4.
            TerrainManagerV3.GetInstance().footballRewardType = table;
            _ = RunStage.Event(BIEventType.Event_KeepBall, RunStage.At.Z + 3);
            _ = RunStage.Event(BIEventType.Event_ShootBall, RunStage.At.Z + 12);
        });
        // The ball must first be seen to exist. Waiting only for a count of 0 would succeed at
        // once, before any shot was made.
        stage.Game.RunUntil(static () => World.FindAll<FootBall>().Count == 1, timeoutSeconds: 1);
        stage.Game.RunUntil(static () => World.FindAll<FootBall>().Count == 0, timeoutSeconds: 5);
        stage.Game.RunSeconds(0.5);

        Assert.Equal(before + diamonds, stage.Game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Diamond)));
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
    }

    [Fact]
    public void The_pet_trots_behind_its_role_and_goes_with_its_shadow_when_the_run_is_released()
    {
        const int Xiaohu = 2006;
        using var stage = RunStage.Start(roleId: Xiaohu);
        stage.Game.RunSeconds(1);
        var (pet, runner) = stage.Game.Inside(static () => (World.FindAll<Pet>().Single().Transform.Position, RunStage.At));
        // The pet keeps about 2 behind the runner, with 1 allowed either way, and within 1.1 to
        // each side.
        Assert.Equal(runner.Z - 2, pet.Z, 1);
        Assert.InRange(pet.X, runner.X - 1.1f, runner.X + 1.1f);
        int shadows = stage.Game.Inside(static () => World.Roots.Count(root => root.Owner.Name.Contains("Shadow") && root.Owner.IsActive));
        Assert.True(shadows >= 2, $"{shadows} shadows");

        stage.Game.Inside(static () => PlayerManager.GetInstance().ReleaseGame());
        stage.Game.RunFrames(2);
        // Inactive objects are searched as well, so a pet that was only hidden would still be
        // found.
        Assert.Empty(stage.Game.Inside(static () => World.FindAll<Pet>(includeInactive: true).Select(found => found.Owner.Name).ToList()));
        // Exactly two shadows have to go with the release, and any others stay active.
        Assert.Equal(shadows - 2, stage.Game.Inside(static () =>
            World.Roots.Count(root => root.Owner.Name.Contains("Shadow") && root.Owner.IsActive)));
    }

    /// <summary>The home's idle turns: a stretch, a ball, and a map that comes out after 1.4 s.</summary>
    [Theory]
    [InlineData(2, EffectId.piqiu)]
    [InlineData(3, EffectId.UI_lookmap)]
    public void A_runner_released_during_an_idle_turn_gives_its_ball_or_map_back(int turns, EffectId effect)
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
        game.Inside(() =>
        {
            // Each pass through the two states brings the next idle turn, so two passes end on the
            // ball and three on the map.
            for (int turn = 0; turn < turns; turn++)
            {
                RunStage.Runner.ChangeState(PlayerEntityFree.Instance);
                RunStage.Runner.ChangeState(PlayerEntitySpecialFree.Instance);
            }
        });
        // Longer than the 1.4 s after which the map comes out, so either effect is showing when it
        // is counted.
        game.RunSeconds(1.5);
        Assert.Equal(1, game.Inside(() => ShownEffects(effect)));

        game.Inside(static () => PlayerManager.GetInstance().ReleaseGame());
        game.RunFrames(2);
        Assert.Equal(0, game.Inside(() => ShownEffects(effect)));
    }

    /// <summary>
    /// An effect without its Inf matches no id, and one under an inactive parent does not count as
    /// shown.
    /// </summary>
    private static int ShownEffects(EffectId id) =>
        World.FindAll<EffectBase>().Count(effect => effect.Inf?.id == (int)id && effect.Owner.IsActiveInTree);
}
