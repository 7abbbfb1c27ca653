namespace LanternRun.Game.Framework;

/// <summary>How far the tutorial has come.</summary>
public sealed class STeach
{
    public int id;
    public int teachType;
}
