namespace LanternRun.Game.Framework;

/// <summary>The rows of the table of help pages.</summary>
public enum GameInfoStringId
{
    help = 1,

    /// <summary>About the developers.</summary>
    kfs,
}
