namespace LanternRun.Game.Framework;

/// <summary>The cool-down of an advertising placement.</summary>
public sealed class SAD
{
    public int id;
    public int cdIndex;
    public long cdTime;
}
