namespace LanternRun.Game.Framework;

/// <summary>Makes its object survive scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Owner.IsPersistent = true;
}
