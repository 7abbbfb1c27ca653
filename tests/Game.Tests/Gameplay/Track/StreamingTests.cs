/*
 * Pins the runner positions at which track pieces are added and dropped, by moving the runner
 * inside one game and reading the pieces' Z values back after each move.
 */
using static LanternRun.Game.Tests.Gameplay.Track.TrackStage;

namespace LanternRun.Game.Tests.Gameplay.Track;

public class StreamingTests
{
    [Fact]
    public void A_run_lays_three_pieces_then_one_ahead_and_one_behind_as_the_runner_crosses_the_lines()
    {
        using var game = TrackGame.Start();
        game.Inside(static () =>
        {
            PutRunner(0);
            StartRun();
            Assert.Equal([21f, 71f, 121f], PieceZs());

            RollAt(10);
            Assert.Equal(3, PieceZs().Length);
            RollAt(68);
            Assert.Equal([21f, 71f, 121f, 171f], PieceZs());

            // The first piece is still there at 202.9 and gone at 203, which brackets the line.
            RollAt(202.9f);
            Assert.Equal(21f, PieceZs()[0]);
            RollAt(203);
            Assert.Equal(71f, PieceZs()[0]);
        });
    }
}
