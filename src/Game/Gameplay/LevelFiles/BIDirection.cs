namespace LanternRun.Game.Gameplay;

/// <summary>Where a dynamic element moves. The sides are those of something that faces the runner.</summary>
public enum BIDirection
{
    /// <summary>Along the track, toward the runner.</summary>
    None = 0,

    /// <summary>Toward +x.</summary>
    Left = 1,

    /// <summary>Toward -x.</summary>
    Right = 2,
}
