namespace LanternRun.Game.Meta;

/// <summary>A note on a part of a building: how late in its build animation the part appears.</summary>
public sealed class HomeLvNodeDelayTime : Component
{
    public float delayTime { get; set; }
}
