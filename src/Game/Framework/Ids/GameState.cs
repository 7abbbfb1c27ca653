namespace LanternRun.Game.Framework;

/// <summary>Where the game is. <see cref="Stage"/> is the home, the menus and the result.</summary>
public enum GameState
{
    Cover = 1,
    Stage,
    Run,
    Pause,
    GameOver,
    HomeToRun,
}
