/*
 * Starts a game, waits for the home screen, then opens each egg row of the config many times and
 * checks the rewards. Faults are gathered as text inside the game and asserted outside it, so one
 * failure lists them together.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Meta;

/// <summary>Every egg that can be queued or dropped by the machine must open into a diamond reward and two other kinds.</summary>
public class EggDrawTests
{
    private const double BootSeconds = 30;
    private const int Draws = 300;

    [Fact]
    public void Every_egg_opens_into_three_rewards_of_different_kinds()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        // Exists is tested first, so Instance is not touched before the UI manager is there.
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        string[] faults = game.Inside(static () =>
        {
            List<string> found = [];
            int[] machineEggs = [.. Config.Constants.EggList];
            foreach (var egg in Config.Rows<EggAwardInfoPO>())
            {
                for (int i = 0; i < Draws; i++)
                {
                    var rewards = EggDraw.Rewards(egg);
                    if (rewards.Count != 3 || rewards.DistinctBy(reward => reward.value1).Count() != 3)
                        found.Add($"egg {egg.id}: {string.Join(",", rewards.Select(reward => reward.id))}");
                }
            }

            // The loop above goes by rows, so a machine egg without a row would go unnoticed
            // there.
            found.AddRange(machineEggs.Where(kind => Config.Rows<EggAwardInfoPO>().All(egg => egg.id != kind)).Select(kind => $"machine egg {kind} has no row"));
            // The same fault can turn up in many of the 300 draws, so repeats are folded into one.
            return found.Distinct().ToArray();
        });
        Assert.Empty(faults);
    }
}
