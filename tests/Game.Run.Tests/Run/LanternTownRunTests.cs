/*
 * Plays from a first start through the tutorial, then lets the autopilot steer by swipes for 70
 * seconds of counted frames, and checks that the runner is still up after enough distance,
 * different pieces, moves and coins.
 */
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;
using LanternRun.Playtest;

namespace LanternRun.Game.Tests.Run;

public sealed class LanternTownRunTests
{
    private const double PlaySeconds = 70;
    private const int FramesBetweenLooks = 3;
    private const float StartSpeed = 28;

    [Fact]
    public void Start_in_the_lantern_town_leads_through_the_tutorial_into_a_minute_and_more_of_track_that_can_be_run()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        FirstRun.ThroughTheTutorial(game);
        // Distance is the run's own count: a tunnel puts the runner back near the start of a rebuilt track.
        var (startZ, startGold) = game.Inside(static () => (TerrainManagerV3.CurRunDistance, Gold));
        var pieces = new HashSet<long>();
        int swipes = 0;
        // Each round counts 3/60 = 0.05 s, so the loop makes about 1400 looks.
        for (double played = 0; played < PlaySeconds; played += FramesBetweenLooks / 60.0)
        {
            game.RunFrames(FramesBetweenLooks);
            // ToArray runs the query inside the game; left lazy, it would be enumerated only after
            // Inside had returned. The set counts an id seen again once.
            pieces.UnionWith(game.Inside(static () => TerrainManagerV3.GetInstance().ShowTerrains.Select(piece => piece.terrain.TerrainId).ToArray()));
            if (game.Inside(static () => Autopilot.Next()) is var move && move != SwipeDirection.Non)
            {
                game.Swipe(move);
                swipes++;
            }
        }

        var (running, endZ, endGold) = game.Inside(static () => (GameManager.IsRun(), TerrainManagerV3.CurRunDistance, Gold));
        Assert.True(running, $"the runner crashed at {endZ:F0} m, {endZ - startZ:F0} m after the tutorial");
        // 70 s at 28 m/s asks for more than 1960 m.
        Assert.True(endZ - startZ > PlaySeconds * StartSpeed, $"it ran only {endZ - startZ:F0} m");
        Assert.True(pieces.Count >= 8, $"it met only {pieces.Count} different pieces");
        Assert.True(swipes >= 15, $"it needed only {swipes} moves");
        // Gold is the whole balance, so only the gain since the tutorial counts.
        Assert.True(endGold - startGold >= 100, $"it took only {endGold - startGold} coins");
    }

    private static long Gold => GameManager.GetInstance().GetGameCurrency(Currency.Gold);
}
