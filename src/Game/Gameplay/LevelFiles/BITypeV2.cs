namespace LanternRun.Game.Gameplay;

/// <summary>Whether a placed element stands still or acts once the runner comes near.</summary>
public enum BITypeV2
{
    Static = 0,
    Dynamic = 1,
}
