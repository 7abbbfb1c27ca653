namespace LanternRun.Game.Framework;

/// <summary>The timers of the normal and the free box.</summary>
public sealed class SBox
{
    public int id;
    public int normalboxstatus;
    public int freeboxstatus;
    public long normalboxStamp;
    public long freeboxStamp;
}
