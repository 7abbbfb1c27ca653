namespace LanternRun.Game.Framework;

/// <summary>The balance of one <see cref="Currency"/>.</summary>
public sealed class SCurrency
{
    public int id;
    public long number;
}
