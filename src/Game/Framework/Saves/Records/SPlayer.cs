namespace LanternRun.Game.Framework;

/// <summary>What the player has of one role.</summary>
public sealed class SPlayer
{
    public int id;
    public int helmetLv;
    public int planeLv;
    public int magnetLv;
    public int doubleGoldLv;
    public bool isLock;

    /// <summary>When the running try-out ends.</summary>
    public long tryTime;

    public long tryCooldwonTime;

    /// <summary>The day that <see cref="tryCount"/> counts for.</summary>
    public long tryStemp;

    /// <summary>Try-outs left.</summary>
    public int tryCount;

    public long playTime;
    public long bedTime;
}
