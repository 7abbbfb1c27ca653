/*
 * Boots a game on the stage and returns it once the stage is ready. If the wait fails, the game is
 * disposed here, because no caller holds it yet.
 */
namespace LanternRun.Game.Gameplay.Tests.Track;

/// <summary>Starts a game on the <see cref="TrackStage"/>.</summary>
internal static class TrackGame
{
    public static TestGame Start()
    {
        var game = TestGame.StartWith(static () => TrackStage.Boot());
        try
        {
            game.RunUntil(static () => TrackStage.IsReady);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
