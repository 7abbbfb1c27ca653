namespace LanternRun.Game.Framework;

/// <summary>What the player has of one motorbike.</summary>
public sealed class SMotor
{
    public int id;
    public bool isLock;
    public bool isTryedInOneDay;
    public long tryStamp;
    public long cooldownStamp;
}
