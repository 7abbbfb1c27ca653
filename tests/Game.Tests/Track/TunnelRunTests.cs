using LanternRun.Playtest;

namespace LanternRun.Game.Tests.Track;

/// <summary>
/// A whole run from the home through the tutorial and the lantern town into the first tunnel, which leads to the football
/// pitch, and on to the market, steered by swipes as a careful player would.
/// </summary>
public sealed class TunnelRunTests
{
    private const int Football = 104;
    private const int Market = 5;
    private const int LanternTown = 1;
    private const int FirstTunnelPiece = 12;
    private const int Certain = 99;
    private const int FramesBetweenLooks = 3;

    /// <summary>
    /// The first tunnel, made certain, comes after thirteen pieces, the market a hundred pieces into the pitch (a special level
    /// lasts as long as the longest stay in a home): about 330 s at the speeds of the five steps.
    /// </summary>
    private const double TimeoutSeconds = 480;

    private const string GoalBroken = "goal broken";

    [Fact]
    public void The_first_tunnel_leads_into_the_football_pitch_whose_pass_shot_and_goal_come_in_turn_and_then_out_to_the_market()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        FirstRun.ThroughTheTutorial(game);
        // The first tunnel is only a chance, so that most runs stay at home; here it is made certain, before its draw.
        game.Inside(static () =>
        {
            Assert.True(TerrainManagerV3.GetInstance().ShowTerrains.Max(static piece => piece.tIndex) < FirstTunnelPiece);
            var home = Config.Row<HomeInfoPO>(LanternTown);
            Assert.Equal(FirstTunnelPiece, home.spawnTunnel[0]);
            ((List<int>)home.entryTunnelOdds)[0] = Certain;
        });
        var seen = new List<string>();
        long purseWithBall = 0, purseAtGoal = 0;
        (float X, float Z)? putBack = null;
        for (double played = 0; !seen.Contains("market"); played += FramesBetweenLooks / 60.0)
        {
            Assert.True(played < TimeoutSeconds, $"after {played:F0} s only {string.Join(", ", seen)}");
            if (!game.Inside(static () => GameManager.IsRun() || TerrainManagerV3.IsCreateSpecial))
                Assert.Fail($"the run ended after {string.Join(", ", seen)}");
            game.RunFrames(FramesBetweenLooks);
            if (game.Inside(static () => Autopilot.Next()) is var move && move != SwipeDirection.Non)
                game.Swipe(move);
            var look = Look.From(game.Inside(static () => Look.Now()));
            Note(seen, look.Home != Football && look.Locked, "locked in the tunnel");
            Note(seen, look.Home == Football && look.Covered, "covered");
            if (Note(seen, look.Home == Football && !look.Covered, "on the pitch"))
                putBack = (look.RunnerX, look.RunnerZ);
            Note(seen, look.Home == Football && !look.Locked && seen.Contains("on the pitch"), "free again");
            if (Note(seen, look.Home == Football && look.HasBall, "ball"))
                purseWithBall = look.Purse;
            if (Note(seen, look.Home == Football && look.IsGoalBroken, GoalBroken))
                purseAtGoal = look.Purse;
            Note(seen, look.Home == Market, "market");
        }

        Assert.Equal(["locked in the tunnel", "covered", "on the pitch", "free again", "ball", GoalBroken, "market"], seen);
        float rangeRunObj = game.Inside(static () => Config.Constants.rangeRunObj);
        Assert.Equal(0, putBack!.Value.X, 0.01f);
        Assert.InRange(putBack.Value.Z, rangeRunObj, rangeRunObj + 10);
        Assert.True(purseAtGoal > purseWithBall, "the goal paid nothing into the purse");
    }

    /// <summary>Records a sight the first time it is seen; says whether this was that time.</summary>
    private static bool Note(List<string> seen, bool isSeen, string sight)
    {
        if (!isSeen || seen.Contains(sight))
            return false;
        seen.Add(sight);
        return true;
    }

    private sealed record Look(int Home, bool Locked, bool Covered, bool HasBall, bool IsGoalBroken, long Purse, float RunnerX, float RunnerZ)
    {
        /// <summary>Looks cross out of the game's context as plain values.</summary>
        public static Look From((int, bool, bool, bool, bool, long, float, float) now) =>
            new(now.Item1, now.Item2, now.Item3, now.Item4, now.Item5, now.Item6, now.Item7, now.Item8);

        public static (int, bool, bool, bool, bool, long, float, float) Now()
        {
            var track = TerrainManagerV3.GetInstance();
            var runner = PlayerManager.GetInstance().GetPlayerCtrl()!.Transform.Position;
            bool isGoalBroken = track.ShowTerrains.SelectMany(piece => piece.terrain.ChildDic.Values)
                .Where(placed => placed.Data.dataOriginId == (int)TrackObjectId.GoalFrame)
                .Any(frame => frame.Owner.GetInTree<Animator>()?.StateName is "Broken" or "Gone");
            var purse = UserDataManager.GetInstance();
            return (
                track.GetCurHomeInf().id,
                GameManager.IsInTunnel(),
                TerrainManagerV3.IsCreateSpecial,
                World.FindAll<FootBall>().Count > 0,
                isGoalBroken,
                purse.GetCurrency(Currency.Gold) + purse.GetCurrency(Currency.Diamond),
                runner.X,
                runner.Z);
        }
    }
}
